/*
 * Runs the local rider's fall and return. SetDislodged sends the flag through a remote call, and
 * OnCall stores it; OnFrame then compares it with the last handled value and starts either the
 * countdown or the rebike. HandleDislodged takes control from the bike and adds a ragdoll, and
 * HandleRebike undoes that and stands the bike up. Changes of onBike are noticed the same way but
 * move the side stand. OnStart must find isSpawned set, or the stand and the restart button stay
 * unprepared.
 */
using Skarrow.Engine.Physics;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Riding.Cameras;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding;

/// <summary>
/// Throws the rider off on a hard hit and puts them back on. Only the own bike does any of it; its copies on other
/// devices just keep the flag.
/// </summary>
public sealed partial class MotoStatus : SessionComponent, IContactListener
{
    public const float RagdollScale = 1.16f;

    const float UnreachableImpact = 99999;
    const float ControllerDelay = 0.25f;

    public bool dislodged;
    public bool onBike = true;

    /// <summary>A hit faster than this, in metres a second, throws the rider.</summary>
    public float impactThreshold = 15;

    /// <summary>Without one the rider is never thrown.</summary>
    public Func<Node>? ragdollPrefab;

    public Node? instantiatedRagdoll;

    /// <summary>Takes the place of the tyres while the bike tumbles.</summary>
    public Node? inactiveColliders;

    /// <summary>The seated rider, hidden during a fall.</summary>
    public Node? characterGeometry;

    bool prevDislodged;
    bool prevOnBike = true;
    /// <summary>
    /// Taken in degrees before the bike tumbles, so that HandleRebike can stand it up facing the
    /// way it did.
    /// </summary>
    float headingAtFall;

    MotoController motoController => field ??= Node.Require<MotoController>();

    Body rb => motoController.rb;

    public void OnContact(Contact contact)
    {
        // A second hit during a fall is ignored, and a hit exactly at the threshold, such as 15
        // against 15, leaves the rider seated.
        bool canFall = HasStateAuthority && ragdollPrefab is not null && onBike && !dislodged;
        if (!canFall || contact.RelativeVelocity.Length() <= impactThreshold)
            return;
        Log.Warning("Player is dislodged");
        SetDislodged(true);
    }

    public void SetDislodged(bool value)
    {
        RPC_UpdateDislodged(value);
        if (!HasStateAuthority)
            return;
        characterGeometry?.Active = !value;
        Log.Info($"After setting dislodged: {value}");
        if (value)
        {
            Log.Info("Player is dislodged");
            // Starts the fall at once instead of at the next OnFrame, whose own call then returns
            // early because the ragdoll exists.
            HandleDislodged();
        }
        else
            EndCountdown();
    }

    public void RPC_UpdateDislodged(bool value) => Call(new DislodgedCall(value));

    protected override void OnCall(RemoteCall call)
    {
        if (call is DislodgedCall update)
            dislodged = update.Dislodged;
    }

    protected override void OnStart()
    {
        if (!motoController.isSpawned)
            return;
        Initialize();
        Screen?.restartButton?.AddListener(ShowAdAndRestart);
    }

    protected override void OnFrame()
    {
        if (!motoController.isSpawned)
            return;
        if (dislodged != prevDislodged)
        {
            Log.Info("Dislodged changed in update");
            prevDislodged = dislodged;
            HandleDislodgedChange();
        }
        if (onBike != prevOnBike)
        {
            prevOnBike = onBike;
            // Getting on while a fall lasts still parks, since mounting would end by enabling the
            // controller.
            StartBikeStand(onBike && !dislodged ? Mount : Park);
        }
    }

    protected override void OnDestroy() => instantiatedRagdoll?.Destroy();

    void Initialize()
    {
        if (TutorialStateManager.IsTutorialRunning)
            impactThreshold = UnreachableImpact;
        // prevOnBike already starts true, so OnFrame would see no change that could start the
        // first mount.
        StartBikeStand(onBike ? Mount : Park);
    }

    void HandleDislodgedChange()
    {
        if (dislodged)
        {
            HandleDislodged();
            countdown = Run(ColorChangeNotification());
        }
        else
            HandleRebike();
        Node.Get<MotorCameraController>()?.Watch(instantiatedRagdoll?.GetBelow<Body>()?.Node);
    }

    void HandleDislodged()
    {
        if (instantiatedRagdoll is not null)
            return;
        headingAtFall = Node.Rotation.EulerAngles.Y;
        // A lift off the stand still in progress would enable the controller again and clear the
        // frozen axes during the fall.
        stand?.Stop();
        SetRidden(false);
        rb.CenterOfMass = motoController.HullCenter;
        if (ragdollPrefab?.Invoke() is not { } ragdoll)
            return;
        ragdoll.LocalScale = new Vector3(RagdollScale);
        instantiatedRagdoll = App.Scenes.Add(ragdoll.At(Node.Position, headingAtFall));
    }

    void HandleRebike()
    {
        SetRidden(true);
        instantiatedRagdoll?.Destroy();
        // HandleDislodged returns early while this is set, so the next fall needs it cleared.
        instantiatedRagdoll = null;
        motoController.StandUp(headingAtFall, onRoad: true);
    }

    void SetRidden(bool ridden)
    {
        // Without tumbling colliders the tyres stay as they are and only the controller is
        // switched, after a delay.
        if (inactiveColliders is null)
        {
            Run(MotocontrollerToggle(ridden));
            return;
        }
        var geometry = motoController.motoGeometry;
        geometry.fPhysicsWheel.Tyre.Enabled = geometry.rPhysicsWheel.Tyre.Enabled = ridden;
        inactiveColliders.Active = !ridden;
        motoController.Enabled = ridden;
    }

    IEnumerable<Wait> MotocontrollerToggle(bool toggle)
    {
        yield return Wait.Seconds(ControllerDelay);
        motoController.Enabled = toggle;
    }
}
