namespace Skarrow.Game.Riding;

public sealed class EngineSettings
{
    /// <summary>Each gear also spans this many metres a second.</summary>
    public required int numOfGears;

    /// <summary>On the rear wheel, at full throttle.</summary>
    public required float torque;

    /// <summary>
    /// Newtons on the body: by the gear ratio going forward, by the throttle axis braking and reversing.
    /// </summary>
    public required Curve accelerationCurve;

    public required float topSpeed;
    public required float reversingSpeed;

    /// <summary>How high the direction lies that a wheelie pulls the nose towards.</summary>
    public float wheelieRotation = 0.6f;

    /// <summary>The gear that drives: 0 during a change.</summary>
    public int currentGear = 1;

    /// <summary>Where the speed lies within the gear, from 0 to 1.</summary>
    public float gearRatio;
}
