namespace Skarrow.Engine.Animation;

/// <summary>Marks its node as a target that a rig draws some part of a body to.</summary>
public sealed class RigConstraint : Component
{
    /// <summary>From 0, where the target is ignored, to 1, where it is met.</summary>
    public float Weight { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>How the body part is turned against the target.</summary>
    public Quaternion Offset { get; init; } = Quaternion.Identity;

    /// <summary>The pose that the part is drawn to, in the world.</summary>
    public Pose Goal => new(Node.Position, Node.Rotation * Offset);
}
