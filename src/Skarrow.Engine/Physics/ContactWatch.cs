using Jitter2.Dynamics;

namespace Skarrow.Engine.Physics;

/// <summary>
/// Finds the colliders that began to push each other in a step. The solver's own event will not do: it comes for near
/// misses too, and for a fast hit only once the speed is gone.
/// </summary>
sealed class ContactWatch
{
    /// <summary>The usage mask marks the four points that were solved in the bits above those of live points.</summary>
    const int SolvedShift = 4;

    readonly List<(Collider Own, Contact Contact)> begun = [];
    HashSet<(Collider, Collider)> touching = [];
    HashSet<(Collider, Collider)> touched = [];

    /// <summary>Must run while the bodies still hold their velocities from before the step.</summary>
    public void Gather(List<Body> bodies)
    {
        (touched, touching) = (touching, touched);
        touching.Clear();
        foreach (var body in bodies)
        {
            if (!body.IsDynamic)
                continue;
            foreach (var arbiter in body.SolverBody.Contacts)
                Inspect(arbiter);
        }
    }

    public void Announce()
    {
        foreach (var (own, contact) in begun)
            Listeners.Tell<IContactListener, Contact>(own, contact,
                static (listener, news) => listener.OnContact(news));
        begun.Clear();
    }

    void Inspect(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (PushingNormal(data) is not { } normal)
            return;
        var (a, b) = (ColliderOf(arbiter.Body1, data.Key), ColliderOf(arbiter.Body2, data.Key));
        var relative = (b.Body?.Velocity ?? default) - (a.Body?.Velocity ?? default);
        if (a is SphereCollider { IsTyre: true } || b is SphereCollider { IsTyre: true })
        {
            // A tyre rolls along whatever it touches: only its speed into a wall is an impact.
            if (MathF.Abs(normal.Y) >= ContactFilter.WallNormalY)
                return;
            relative = normal * Vector3.Dot(relative, normal);
        }
        Note(a, b, relative);
        Note(b, a, -relative);
    }

    void Note(Collider own, Collider other, Vector3 relativeVelocity)
    {
        if (touching.Add((own, other)) && !touched.Contains((own, other)))
            begun.Add((own, new Contact(other, relativeVelocity)));
    }

    static Collider ColliderOf(RigidBody side, ArbiterKey key) =>
        side.Tag is Body body ? body.FindCollider(key.Key1) ?? body.FindCollider(key.Key2)! : (Collider)side.Tag!;

    static Vector3? PushingNormal(in ContactData data)
    {
        uint solved = data.UsageMask >> SolvedShift;
        return Pushing(solved & ContactData.MaskContact0, data.Contact0)
            ?? Pushing(solved & ContactData.MaskContact1, data.Contact1)
            ?? Pushing(solved & ContactData.MaskContact2, data.Contact2)
            ?? Pushing(solved & ContactData.MaskContact3, data.Contact3);
    }

    static Vector3? Pushing(uint solved, in ContactData.Contact point) =>
        solved != 0 && point.Impulse > 0 ? (Vector3)point.Normal : null;
}
