using Jitter2.Dynamics;

namespace Skarrow.Engine.Physics;

// Before a step the solver is told what the game changed; after it the node is told where the body went.
public sealed partial class Body
{
    /// <summary>Nothing covers this much in a step, so a longer move is a jump and carries no speed.</summary>
    const float JumpDistance = 4;

    Vector3 knownPosition;
    Quaternion knownRotation;

    internal bool IsDynamic => SolverBody.MotionType == MotionType.Dynamic;

    bool NodeMoved => Node.Position != knownPosition || Node.Rotation != knownRotation;

    bool NodeJumped => Vector3.Distance(Node.Position, knownPosition) > JumpDistance;

    /// <returns>Whether the body moves in this step.</returns>
    internal bool BeginStep()
    {
        UpdateMass();
        bool moves = !IsKinematic || NodeMoved;
        if (IsKinematic)
            FollowNode();
        else
            ApplyForces();
        gainedVelocity = gainedSpin = Vector3.Zero;
        if (SolverBody.Friction != Friction)
            UpdateFriction();
        return moves;
    }

    internal void EndStep()
    {
        if (!IsDynamic)
            return;
        Quaternion rotation = SolverBody.Orientation;
        Node.Position = (Vector3)SolverBody.Position - rotation.Rotate(shiftedBy);
        Node.Rotation = rotation;
        (Velocity, AngularVelocity) = (SolverBody.Velocity, SolverBody.AngularVelocity);
        RememberPose();
    }

    /// <summary>Lets a query between steps see a jump. Smaller differences are only the blend between steps.</summary>
    internal void FollowJump()
    {
        if (NodeJumped)
            Place();
    }

    void ApplyForces()
    {
        const float dt = Clock.StepSeconds;
        var solver = SolverBody;
        SetMotion(MotionType.Dynamic);
        if (NodeMoved)
            Place();
        var allowed = MotionAxes.All & ~(MotionAxes)Frozen;
        if (solver.AllowedMotion != allowed)
            solver.AllowedMotion = allowed;
        solver.AffectedByGravity = UseGravity;
        var spin = (AngularVelocity + gainedSpin) * Scalar.Clamp01(1 - AngularDrag * dt);
        solver.Velocity = Velocity = (Velocity + gainedVelocity) * Scalar.Clamp01(1 - Drag * dt);
        solver.AngularVelocity = spin.Length() > MaxAngularSpeed ? spin.Normalized * MaxAngularSpeed : spin;
    }

    // Until it first moves, a kinematic body is static to the solver, and as cheap.
    void FollowNode()
    {
        var solver = SolverBody;
        if (!NodeMoved && solver.MotionType != MotionType.Kinematic)
        {
            SetMotion(MotionType.Static);
            return;
        }
        SetMotion(MotionType.Kinematic);
        FollowJump();
        solver.Orientation = Quaternion.Normalize(Node.Rotation);
        solver.Velocity = Velocity = (WorldCenterOfMass - (Vector3)solver.Position) / Clock.StepSeconds;
        solver.AngularVelocity = Vector3.Zero;
        RememberPose();
    }

    void SetMotion(MotionType motion)
    {
        if (SolverBody.MotionType == motion)
            return;
        SolverBody.MotionType = motion;
        SolverBody.SetActivationState(motion != MotionType.Static);
    }

    void UpdateFriction()
    {
        SolverBody.Friction = Friction;
        foreach (var contact in SolverBody.Contacts)
            contact.Handle.Data.Friction = MathF.Max(contact.Body1.Friction, contact.Body2.Friction);
    }

    void Place()
    {
        SolverBody.Position = Node.Position + Node.Rotation.Rotate(shiftedBy);
        SolverBody.Orientation = Quaternion.Normalize(Node.Rotation);
        RememberPose();
    }

    void RememberPose() => (knownPosition, knownRotation) = (Node.Position, Node.Rotation);
}
