/*
 * Keeps the pairs that overlap in this step and in the last, each in both orders so that either
 * side is told. Gather must run once the bodies have moved; Announce then compares the two sets,
 * and a pair missing from the last one enters while another stays.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Skarrow.Engine.Physics;

/// <summary>Finds what overlaps the triggers. It searches around what moves, so a trigger at rest is free.</summary>
sealed class TriggerWatch
{
    readonly List<IDynamicTreeProxy> nearby = [];
    HashSet<(Collider, Collider)> overlapping = [];
    HashSet<(Collider, Collider)> overlapped = [];

    public void Gather(World solver, List<Collider> moving)
    {
        (overlapped, overlapping) = (overlapping, overlapped);
        overlapping.Clear();
        // Old pairs are tested again, since two colliders that have come to rest are no longer in
        // the moving list.
        foreach (var (a, b) in overlapped)
            Test(a, b);
        foreach (var collider in moving)
        {
            if (collider.Shape is not { } shape)
                continue;
            solver.DynamicTree.Query(nearby, shape.WorldBoundingBox);
            foreach (var proxy in nearby)
                Test(collider, Collider.Of((RigidBodyShape)proxy));
            nearby.Clear();
        }
    }

    public void Announce()
    {
        foreach (var (own, other) in overlapping)
        {
            Listeners.Tell<ITriggerListener, Collider>(own, other, overlapped.Contains((own, other))
                ? static (listener, each) => listener.OnTriggerStay(each)
                : static (listener, each) => listener.OnTriggerEnter(each));
        }
    }

    void Test(Collider a, Collider b)
    {
        // Shape is null for a mesh and for a disabled collider, so a pair with either drops out.
        if (!(a.IsTrigger || b.IsTrigger) || a.Shape is not { } first || b.Shape is not { } second)
            return;
        var (one, two) = (first.RigidBody, second.RigidBody);
        // Colliders of one body don't sense each other. Two moving ones find each other twice, and
        // the second find ends here.
        if (one == two || overlapping.Contains((a, b)))
            return;
        if (NarrowPhase.Overlap(first, second, one.Orientation, two.Orientation, one.Position, two.Position))
        {
            overlapping.Add((a, b));
            overlapping.Add((b, a));
        }
    }
}
