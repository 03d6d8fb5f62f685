using Jitter2.Collision.Shapes;

namespace Skarrow.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public required float Radius { get; init; }

    /// <summary>Rolls over seams and kerbs as if they were flat, and makes a contact only with a wall.</summary>
    public bool IsTyre { get; init; }

    internal override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius));

    private protected override RigidBodyShape CreateShape() => new SphereShape(Radius * WorldScale.X);
}
