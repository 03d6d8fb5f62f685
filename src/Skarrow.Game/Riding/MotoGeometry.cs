using Skarrow.Engine.Physics;

namespace Skarrow.Game.Riding;

/// <summary>The parts of a motorcycle that its controller moves.</summary>
public sealed class MotoGeometry
{
    /// <summary>The front wheel hangs below it, and so steers with it.</summary>
    public required Node handles;

    /// <summary>The front axle; its first child is the wheel that spins.</summary>
    public required Node fVisualWheel;

    public required Node rVisualWheel;
    public required WheelBody fPhysicsWheel;
    public required WheelBody rPhysicsWheel;

    /// <summary>A second front wheel takes part only when both of these are set.</summary>
    public Node? secondaryFVisualWheel;

    public WheelBody? secondaryFPhysicsWheel;
}
