/*
 * Gives a collider a solid box whose size is scaled by the node once, when the shape is made.
 */
using Jitter2.Collision.Shapes;

namespace Skarrow.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    internal override Bounds LocalBounds => Bounds.Around(Center, Size);

    private protected override RigidBodyShape CreateShape() => new BoxShape(Size * WorldScale);
}
