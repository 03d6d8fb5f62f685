using Skarrow.Engine.Animation;
using Skarrow.Engine.Input;
using Skarrow.Game.Platform.Sessions;

namespace Skarrow.Game.Riding.Riders;

/// <summary>Tells the rider's animator what the bike does, puts his foot down, and gets him off and on.</summary>
public sealed class MotoAnimController : SessionComponent
{
    /// <summary>Where he stands, from the bike's root, and how many degrees he is turned against it.</summary>
    public static readonly Vector3 StandingPlace = new(-0.5f, 0, 0.1f);

    public const float StandingYaw = 80;

    const float FastestDismount = 0.1f;
    const float SwitchSeconds = 1.5f;
    const float BlendRate = 3;

    public required MotoController motoController;
    public required MotoStatus motoStatus;
    public required RiderAnimator anim;
    public required RiderRig rig;
    public required RigConstraint leftFootIK, leftFootIdleIK;

    /// <summary>The seated rider, and the one who stands beside the parked bike.</summary>
    public required Node characterGeometry, externalCharacter;

    /// <summary>Metres a second along the bike.</summary>
    public float speed;

    public bool isAirborne;

    /// <summary>Seconds until he may get off or on again.</summary>
    public float waitTime;

    string clipInfoLast = RiderAnimator.Idle;

    /// <summary>Blends him onto the bike for an offset of 0, and off it for 1.</summary>
    public IEnumerable<Wait> AdjustRigWeight(int offset)
    {
        Run(LeftFootIK(1));
        if (offset == 0)
            ShowSeated(true);
        foreach (var frame in Blend(offset, weight => rig.Weight = weight))
            yield return frame;
        if (offset == 0)
            yield break;
        yield return Wait.Seconds(0.2f);
        ShowSeated(false);
    }

    /// <summary>Lifts the left foot onto its peg for an offset of 0, and sets it on the ground for 1.</summary>
    public IEnumerable<Wait> LeftFootIK(int offset) =>
        Blend(offset, weight => (leftFootIK.Weight, leftFootIdleIK.Weight) = (weight, 1 - weight));

    /// <summary>Plants the left foot for an offset of 0, and frees it to paddle for 1.</summary>
    public IEnumerable<Wait> LeftFootIdleIK(int offset) => Blend(offset, weight => leftFootIdleIK.Weight = weight);

    protected override void OnStart()
    {
        ShowSeated(motoStatus.onBike);
        leftFootIK.Weight = 0;
    }

    // Other riders' bikes are animated too, or they would ride by with a foot on the ground.
    protected override void OnFrame()
    {
        anim.Speed = speed = motoController.ForwardSpeed;
        anim.IsAirborne = isAirborne = motoController.isAirborne;
        if (!isAirborne)
            FollowClip();
        if (externalCharacter.Active)
            PlaceStanding();
        if (!HasStateAuthority || App.Clock.IsPaused)
            return;
        if (motoStatus.dislodged)
            OfferRemount();
        else if (WantsOnOrOff && CanStand && waitTime == 0)
            GetOnOrOff();
        waitTime = Math.Clamp(waitTime - Time.Delta, 0, SwitchSeconds);
    }

    // Half way through a flip the bike moves backwards too, and would be parked in the air.
    bool CanStand => speed <= FastestDismount && !isAirborne;

    // In the tutorial Return means "next", and must not leave a new player standing beside the bike.
    bool WantsOnOrOff => App.Input.WasPressed(Key.Return) && !TutorialStateManager.IsTutorialRunning;

    // The weight overshoots both ends a little, so that it is sure to arrive.
    static IEnumerable<Wait> Blend(int offset, Action<float> setWeight)
    {
        for (float progress = 0; progress <= 1;)
        {
            progress += Time.Delta * BlendRate;
            setWeight(-0.05f + 1.1f * MathF.Abs(offset - MathF.Min(progress, 1)));
            yield return Wait.Frame;
        }
    }

    void GetOnOrOff()
    {
        waitTime = SwitchSeconds;
        motoStatus.onBike = !motoStatus.onBike;
        Run(AdjustRigWeight(motoStatus.onBike ? 0 : 1));
    }

    // The same as the restart button: every so many revives bring an interstitial.
    void OfferRemount()
    {
        if (!App.Input.WasPressed(Key.R))
            return;
        motoStatus.ShowAdAndRestart();
        Log.Info("Rebiked");
    }

    void FollowClip()
    {
        var change = (clipInfoLast, anim.Clip) switch
        {
            (RiderAnimator.Idle or RiderAnimator.Reverse, RiderAnimator.IdleToStart) => LeftFootIK(0),
            (RiderAnimator.IdleToStart, RiderAnimator.Idle or RiderAnimator.Reverse) => LeftFootIK(1),
            (RiderAnimator.Reverse, RiderAnimator.Idle) => LeftFootIdleIK(0),
            (RiderAnimator.Idle, RiderAnimator.Reverse) => LeftFootIdleIK(1),
            _ => null,
        };
        if (change is not null)
            Run(change);
        clipInfoLast = anim.Clip;
    }

    void ShowSeated(bool seated)
    {
        characterGeometry.Active = seated && !motoStatus.dislodged;
        externalCharacter.Active = !seated;
        PlaceStanding();
    }

    // He stays upright while the bike tips onto its stand.
    void PlaceStanding()
    {
        var bike = motoController.Node;
        var heading = Rotations.Euler(0, bike.Forward.Heading, 0);
        externalCharacter.Position = bike.Position + heading.Rotate(StandingPlace);
        externalCharacter.Rotation = heading * Rotations.Euler(0, StandingYaw, 0);
    }
}
