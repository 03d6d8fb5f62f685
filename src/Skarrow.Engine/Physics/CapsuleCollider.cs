/*
 * Gives a collider a capsule. The solver's capsule stands along y, so ShapeRotation first turns y
 * onto Axis and then applies the node's rotation.
 */
using Jitter2.Collision.Shapes;

namespace Skarrow.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    const float ShortestShaft = 0.001f;

    public required float Radius { get; init; }

    /// <summary>From tip to tip.</summary>
    public required float Height { get; init; }

    /// <summary>The direction it lies along, in the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    internal override Bounds LocalBounds =>
        Bounds.Around(Center, Vector3.Abs(Axis.Normalized) * Shaft + new Vector3(2 * Radius));

    private protected override Quaternion ShapeRotation => Node.Rotation * Rotations.FromTo(Vector3.UnitY, Axis);

    /// <summary>
    /// Height 2 and radius 0.5 leave a shaft of 1; a height of no more than two radii gets the
    /// shortest one.
    /// </summary>
    float Shaft => MathF.Max(Height - 2 * Radius, ShortestShaft);

    private protected override RigidBodyShape CreateShape() =>
        new CapsuleShape(Radius * WorldScale.X, Shaft * WorldScale.X);
}
