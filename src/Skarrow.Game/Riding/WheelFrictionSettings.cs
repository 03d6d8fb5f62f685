namespace Skarrow.Game.Riding;

/// <summary>In each pair x is the static friction and y the dynamic.</summary>
public sealed class WheelFrictionSettings
{
    public required Vector2 fFriction;
    public required Vector2 rFriction;

    /// <summary>The share of its side grip that the rear tyre keeps while it skids. This makes the drift.</summary>
    public required float skidGrip;
}
