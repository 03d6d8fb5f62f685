using Skarrow.Engine.Audio;
using Skarrow.Engine.Physics;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;

namespace Skarrow.Game.World.Breakables;

/// <summary>A prop that bursts, and pays once, when a collider tagged "Breaker" touches it.</summary>
public sealed class BreakableObject : Component, ITriggerListener
{
    public const string BreakerTag = "Breaker";

    // Debris never touches a bike, so the blow that it would get is given here. It outruns the bike, and so is seen.
    const float CarriedSpeedShare = 1.25f;
    const float MostSpread = 28, MostLift = 24;
    const float MostSpin = 9;

    /// <summary>The prop as one mesh. Its pieces stay switched off, and so cost nothing, until it breaks.</summary>
    public required Node whole;
    public required Node pieces;

    public float explosionForce = 4;
    public float explosionRadius = 4;
    public float destroyDelay = 3;
    public float defaultMass = 0.1f;
    public bool defaultUseGravity = true;
    public AudioClip? breakSound;
    public float volume = 0.1f;
    public int rewardAmount = 500;
    public string rewardKey = "BreakableObject_1";
    public float triggerResetDelay = 0.01f;

    AudioSource audioSource = null!;
    Body[] childRigidbodies = [];
    Collider[] childColliders = [];

    /// <summary>Raised after each break, with its reward.</summary>
    public static event Action<int>? OnBreak
    {
        add => Listeners.Current.Handlers += value;
        remove => Listeners.Current.Handlers -= value;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != BreakerTag || !whole.Active)
            return;
        if (breakSound is not null)
            audioSource.PlayOnce(breakSound);
        Explode(other);
        After(triggerResetDelay, () => SetPiecesSolid(true));
        After(destroyDelay, Node.Destroy);
        // Another rider's break is seen here too, but paid on their own device.
        if (other.Node.GetAbove<SessionObject>() is { HasStateAuthority: false })
            return;
        Pay();
        Listeners.Current.Handlers?.Invoke(rewardAmount);
    }

    protected override void OnStart()
    {
        audioSource = Node.Attach(new AudioSource { Volume = volume });
        childRigidbodies = [.. pieces.AllBelow<Body>()];
        childColliders = [.. pieces.AllBelow<Collider>()];
        foreach (var body in childRigidbodies)
        {
            body.IsKinematic = true;
            body.Mass = MathF.Max(body.Mass, defaultMass);
            body.UseGravity = defaultUseGravity;
        }
        SetPiecesSolid(false);
        if (!Prefs.Plain.Has(rewardKey))
            Prefs.Plain.SetInt(rewardKey, 0);
    }

    void Explode(Collider breaker)
    {
        (whole.Active, pieces.Active) = (false, true);
        var carried = (breaker.Body?.Velocity ?? Vector3.Zero) * CarriedSpeedShare;
        foreach (var body in childRigidbodies)
        {
            body.IsKinematic = false;
            float heading = carried.Heading + Chance.Between(-MostSpread, MostSpread);
            body.Velocity = Rotations.Euler(-Chance.Between(0, MostLift), heading, 0).Forward * carried.Length();
            body.AngularVelocity = Chance.InsideBall() * MostSpin;
            body.AddExplosionForce(explosionForce, breaker.Node.Position, explosionRadius);
        }
    }

    void SetPiecesSolid(bool solid)
    {
        foreach (var collider in childColliders)
            collider.IsTrigger = !solid;
    }

    void Pay()
    {
        Prefs.Plain.SetInt(rewardKey, Prefs.Plain.GetInt(rewardKey) + rewardAmount);
        if (!TutorialStateManager.IsTutorialRunning)
            PlayerOperations.Instance.AddMoney(rewardAmount, withoutMissionIncrease: false, withoutBonus: false);
    }

    internal sealed class Listeners
    {
        public Action<int>? Handlers;

        public static Listeners Current => App.Current.Slots.Get<Listeners>();
    }
}
