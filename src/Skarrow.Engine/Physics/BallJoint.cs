using Jitter2.Dynamics.Constraints;

namespace Skarrow.Engine.Physics;

/// <summary>
/// Pins the origin of its node's body to another body, with a muscle that works towards a pose. Twist counts from the
/// pose that the two have at their first step.
/// </summary>
public sealed class BallJoint : Component
{
    const float HingePlay = 6;

    readonly List<Constraint> constraints = [];
    AngularServo? muscle;

    public required Body Connected { get; init; }

    /// <summary>The direction of the limb, in the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>The rotation against the connected body that lies in the middle of the swing.</summary>
    public Quaternion Neutral { get; init; } = Quaternion.Identity;

    /// <summary>For a knee or an elbow: the one axis that it bends about, in the node's space.</summary>
    public Vector3? Hinge { get; init; }

    /// <summary>Degrees that the limb may swing away from the middle.</summary>
    public float SwingLimit { get; init; } = 60;

    /// <summary>Degrees that the limb may turn either way about its axis.</summary>
    public float TwistLimit { get; init; } = 30;

    /// <summary>The muscle's greatest torque, in newton metres.</summary>
    public float Strength { get; set; }

    /// <summary>The rotation wanted against the connected body; without one, the first pose is held.</summary>
    public Quaternion? TargetRotation { get; set; }

    protected internal override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected internal override void OnDisable()
    {
        var world = PhysicsWorld.Current;
        world.Joints.Remove(this);
        // The solver has already dropped the constraints of a body that was removed.
        foreach (var constraint in constraints.Where(each => each.IsValid))
            world.Solver.Remove(constraint);
        constraints.Clear();
        muscle = null;
    }

    internal void BeginStep()
    {
        muscle ??= Connect();
        muscle.MaximumTorque = Strength;
        if (TargetRotation is { } target)
            muscle.TargetRelativeOrientation = target;
    }

    AngularServo Connect()
    {
        var axis = Node.Rotation.Rotate(Axis).Normalized;
        Create<BallSocket>().Initialize(Node.Position);
        Confine(Axis, SwingLimit);
        if (Hinge is { } hinge)
            Confine(hinge, HingePlay);
        else
            Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        var servo = Create<AngularServo>();
        servo.Initialize();
        return servo;
    }

    void Confine(Vector3 axis, float degrees) => Create<ConeLimit>().Initialize(
        (Connected.Node.Rotation * Neutral).Rotate(axis).Normalized,
        Node.Rotation.Rotate(axis).Normalized,
        AngularLimit.FromDegree(0, degrees));

    T Create<T>() where T : Constraint, new()
    {
        var constraint = PhysicsWorld.Current.Solver
            .CreateConstraint<T>(Connected.SolverBody, Node.Require<Body>().SolverBody);
        constraints.Add(constraint);
        return constraint;
    }
}
