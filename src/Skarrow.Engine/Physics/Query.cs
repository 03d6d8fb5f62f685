using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skarrow.Engine.Physics;

/// <summary>Questions about the colliders of the current app. None of them sees a trigger.</summary>
public sealed class Query
{
    /// <summary>What a wheel can stand on.</summary>
    public const Layers Ground = Layers.Scenery | Layers.TrafficCar;

    readonly PhysicsWorld world = PhysicsWorld.Current;
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly HashSet<Collider> found = [];
    readonly DynamicTree.RayCastFilterPre rayMayHit;
    readonly DynamicTree.SweepCastFilterPre sweepMayHit;
    Layers wanted;

    public Query() => (rayMayHit, sweepMayHit) = (MayHit, MayHit);

    /// <summary>The nearest hit. A collider that the ray starts inside is passed over.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, float length, out RayHit hit, Layers layers = Layers.All)
    {
        var query = For(layers);
        direction = direction.Normalized;
        bool found = query.world.Solver.DynamicTree.RayCast(
            origin, direction, length, query.rayMayHit, static result => result.Normal != JVector.Zero,
            out var proxy, out var normal, out float distance);
        hit = found
            ? new RayHit(Collider.Of((RigidBodyShape)proxy!), origin + direction * distance, normal, distance)
            : default;
        return found;
    }

    /// <summary>The share of the way that a ball can travel before it touches something, from 0 to 1.</summary>
    public static float Sweep(Vector3 from, Vector3 to, float radius, Layers layers)
    {
        var query = For(layers);
        return query.world.Solver.DynamicTree.SweepCastSphere(
            radius, from, to - from, 1, query.sweepMayHit, static result => result.Lambda > 0,
            out _, out _, out _, out _, out float share) ? share : 1;
    }

    /// <summary>Counts the colliders in an axis-aligned box. It sees what has just been moved.</summary>
    public static int CountInBox(Vector3 center, Vector3 halfExtents, Layers layers)
    {
        var query = For(layers);
        query.world.FollowJumps();
        query.nearby.Clear();
        query.found.Clear();
        var reach = new JBoundingBox(center - halfExtents, center + halfExtents);
        query.world.Solver.DynamicTree.Query(query.nearby, reach);
        var box = SupportPrimitives.CreateBox(halfExtents);
        foreach (var proxy in query.nearby)
        {
            var shape = (RigidBodyShape)proxy;
            var body = shape.RigidBody;
            if (query.MayHit(shape)
                && NarrowPhase.Overlap(box, shape, JQuaternion.Identity, body.Orientation, center, body.Position))
            {
                query.found.Add(Collider.Of(shape));
            }
        }
        return query.found.Count;
    }

    static Query For(Layers layers)
    {
        var query = App.Current.Slots.GetOrCreate<Query>();
        query.wanted = layers;
        return query;
    }

    bool MayHit(IDynamicTreeProxy proxy) =>
        Collider.Of((RigidBodyShape)proxy) is { IsTrigger: false } collider && (collider.Layer & wanted) != 0;
}
