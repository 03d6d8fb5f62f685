using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skarrow.Engine.Physics;

/// <summary>
/// Decides which shapes push each other, and smooths the road for tyres: left to itself, the solver meets the edge
/// between two flush slabs as a kerb, and launches the bike.
/// </summary>
sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A surface whose normal rises less than this is a wall.</summary>
    public const float WallNormalY = 0.5f;

    /// <summary>The highest step that a tyre takes as part of the road.</summary>
    const float StepHeight = 0.2f;

    readonly TriangleEdgeCollisionFilter triangleEdges = new();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Collider.Of((RigidBodyShape)proxyA) is { IsTrigger: false } a
        && Collider.Of((RigidBodyShape)proxyB) is { IsTrigger: false } b
        && CollisionMatrix.Collide(a.Layer, b.Layer);

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        bool firstIsTyre = shapeB.RigidBody.MotionType == MotionType.Static;
        var (wheel, ground) = firstIsTyre ? (shapeA, shapeB) : (shapeB, shapeA);
        if (Collider.Of(wheel) is SphereCollider { IsTyre: true } tyre && TryGetTop(ground, out var onTop, out var up))
        {
            var axle = wheel.RigidBody.Position
                + JVector.Transform(((TransformedShape)wheel).Translation, wheel.RigidBody.Orientation);
            if (up.Y < WallNormalY && ground.WorldBoundingBox.Max.Y < axle.Y - tyre.Radius + StepHeight)
                return false;
            float height = JVector.Dot(axle - onTop, up);
            if (height >= tyre.Radius - StepHeight && up.Y > 0)
            {
                var (onTyre, onGround) = (axle - up * tyre.Radius, axle - up * height);
                (pointA, pointB, normal) = firstIsTyre ? (onTyre, onGround, -up) : (onGround, onTyre, up);
                return true;
            }
        }
        return triangleEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
    }

    /// <summary>The plane of a static box's top, or of a triangle.</summary>
    static bool TryGetTop(RigidBodyShape ground, out JVector point, out JVector up)
    {
        var body = ground.RigidBody;
        switch (ground)
        {
            case BoxShape box:
                up = JVector.Transform(JVector.UnitY, body.Orientation);
                point = body.Position + up * (box.Size.Y / 2);
                return true;
            case TriangleShape triangle:
                up = JVector.Transform(triangle.Mesh.Indices[triangle.Index].Normal, body.Orientation);
                triangle.GetWorldVertices(out point, out _, out _);
                return true;
            default:
                point = up = default;
                return false;
        }
    }
}
