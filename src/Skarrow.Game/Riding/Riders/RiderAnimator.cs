namespace Skarrow.Game.Riding.Riders;

/// <summary>
/// The rider's own movement, before any target pulls at him: breathing, tucking in, paddling backwards.
/// </summary>
public sealed class RiderAnimator : Component
{
    public const string Idle = "MotoIdle", IdleToStart = "MotoIdleToStart", Reverse = "MotoReverse";

    /// <summary>
    /// Two speeds for each change of clip, so that a bike creeping along does not make the foot dither.
    /// </summary>
    const float StartsAbove = 1.2f, StopsBelow = 0.8f, ReversesBelow = -0.4f, StandsAbove = -0.2f;

    const float TuckFrom = 12, TuckedAt = 45;
    const float PaddlesPerMetre = 0.7f;

    /// <summary>Metres a second along the bike.</summary>
    public float Speed { get; set; }

    public bool IsAirborne { get; set; }
    public string Clip { get; private set; } = Idle;

    /// <summary>From 0, sitting up, to 1, flat behind the screen.</summary>
    public float Tuck { get; private set; }

    /// <summary>From 0, seated, to 1, up on the pegs for a landing.</summary>
    public float Rise { get; private set; }

    /// <summary>Radians through the step of the foot that walks the bike back.</summary>
    public float Paddle { get; private set; }

    /// <summary>From -1 to 1.</summary>
    public static float Breath => MathF.Sin(Time.Now * 1.7f);

    protected override void OnFrame()
    {
        Clip = Clip switch
        {
            Idle when Speed > StartsAbove => IdleToStart,
            Idle when Speed < ReversesBelow => Reverse,
            IdleToStart when Speed < StopsBelow && !IsAirborne => Idle,
            Reverse when Speed > StandsAbove => Idle,
            _ => Clip,
        };
        Tuck = Scalar.Approach(Tuck, IsAirborne ? 0 : Scalar.Fraction(TuckFrom, TuckedAt, Speed), Time.Delta * 3);
        Rise = Scalar.Approach(Rise, IsAirborne ? 1 : 0, Time.Delta * 6);
        Paddle = Scalar.Repeat(Paddle + Speed * PaddlesPerMetre * MathF.Tau * Time.Delta, MathF.Tau);
    }
}
