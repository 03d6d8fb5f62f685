using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skarrow.Engine.Physics;

/// <summary>The app's bodies and colliders, and the solver that moves them. Made when the first of them is.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;

    readonly List<Collider> moving = [];
    readonly ContactWatch contacts = new();
    readonly TriggerWatch triggers = new();

    public PhysicsWorld()
    {
        var filter = new ContactFilter();
        Solver = new World
        {
            Gravity = new JVector(0, -Gravity, 0),
            SolverIterations = (8, 4),
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
        };
    }

    public static PhysicsWorld Current => App.Current.Slots.GetOrCreate<PhysicsWorld>();

    /// <summary>The bodies and static colliders that the solver holds.</summary>
    public int BodyCount => Solver.RigidBodies.Count - 1; // The solver keeps one of its own.

    internal World Solver { get; }

    /// <summary>In the order they were enabled, which puts a body before those that hang below it.</summary>
    internal List<Body> Bodies { get; } = [];

    internal HashSet<Collider> Statics { get; } = [];
    internal List<BallJoint> Joints { get; } = [];

    public void Dispose() => Solver.Dispose();

    internal RigidBody CreateRigidBody(Component owner)
    {
        var body = Solver.CreateRigidBody();
        body.Tag = owner;
        body.Friction = 0;
        body.Damping = (0, 0);
        // Few bodies move at a time, and a sleeping one would not notice the road being taken from under it.
        body.DeactivationTime = TimeSpan.MaxValue;
        body.MotionType = MotionType.Static;
        return body;
    }

    internal void Step()
    {
        FollowStatics();
        foreach (var body in Bodies)
        {
            if (body.BeginStep())
                body.ListColliders(moving);
        }
        foreach (var joint in Joints)
            joint.BeginStep();
        Solver.Step(Clock.StepSeconds, multiThread: false);
        contacts.Gather(Bodies);
        foreach (var body in Bodies)
            body.EndStep();
        triggers.Gather(Solver, moving);
        moving.Clear();
        contacts.Announce();
        triggers.Announce();
    }

    /// <summary>Shows the solver what has been moved to a new place since the last step.</summary>
    internal void FollowJumps()
    {
        FollowStatics();
        foreach (var body in Bodies)
            body.FollowJump();
    }

    void FollowStatics()
    {
        foreach (var collider in Statics)
        {
            if (collider.FollowNode())
                moving.Add(collider);
        }
    }
}
