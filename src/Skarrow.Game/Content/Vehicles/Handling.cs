namespace Skarrow.Game.Content.Vehicles;

/// <summary>
/// The figures in which motorcycles differ. Derive a bike from the nearest of the three reference tunings.
/// </summary>
public sealed record Handling
{
    public static Handling Scooter { get; } = new()
    {
        TopSpeed = 25,
        Torque = 20,
        Gears = 4,
        Pull = 1000,
        PullAtGearEnd = 750,
        FrontGrip = 2.2f,
        Lean = 25,
    };

    public static Handling Street { get; } = new()
    {
        TopSpeed = 40,
        Torque = 40,
        Gears = 5,
        Pull = 1300,
        PullAtGearEnd = 900,
        FrontGrip = 1.2f,
        Lean = 30,
    };

    public static Handling Superbike { get; } = new()
    {
        TopSpeed = 70,
        Torque = 75,
        Gears = 6,
        Pull = 1700,
        PullAtGearEnd = 1250,
        FrontGrip = 0.7f,
        Lean = 30,
    };

    /// <summary>Metres a second.</summary>
    public required float TopSpeed { get; init; }

    public required float Torque { get; init; }

    /// <summary>
    /// Each spans as many metres a second as there are gears, so keep their square near the top speed or under.
    /// </summary>
    public required int Gears { get; init; }

    /// <summary>Newtons at the start of a gear, falling to <see cref="PullAtGearEnd"/>.</summary>
    public required float Pull { get; init; }

    public required float PullAtGearEnd { get; init; }

    /// <summary>
    /// The front tyre's static friction. More turns tighter, and needs a lower top speed to stay calm.
    /// </summary>
    public required float FrontGrip { get; init; }

    /// <summary>Degrees at full lean.</summary>
    public required float Lean { get; init; }

    /// <summary>The garage's handling figure.</summary>
    public float SteerAngle { get; init; } = 30;

    /// <summary>The garage's braking figure. The throttle brake grows with it.</summary>
    public float BrakeForce { get; init; } = StandardBrakeForce;

    internal const float StandardBrakeForce = 5500;
}
