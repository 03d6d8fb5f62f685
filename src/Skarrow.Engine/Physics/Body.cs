namespace Skarrow.Engine.Physics;

/// <summary>
/// A rigid body made of the colliders at and below its node; switch it on and off with that node. The node holds the
/// pose: writing to it moves the body. Forces are gathered, and act in the next step after every write to a velocity.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 gainedVelocity;
    Vector3 gainedSpin;

    public float Mass
    {
        get;
        set { field = value; massChanged = true; }
    } = 1;

    /// <summary>About the node's x, y and z. Unless given, that of a solid box around the colliders.</summary>
    public Vector3? Inertia { get; init; }

    /// <summary>In metres along the node's axes. Until it is set, the middle of the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenter ?? extent.Center;
        set => chosenCenter = value;
    }

    /// <summary>Goes where its node is moved, best in steps, and pushes dynamic bodies without being pushed.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;
    public Axes Frozen { get; set; }

    /// <summary>Is swept along its way, so that it cannot pass through a wall.</summary>
    public bool IsFast { get; init; }

    /// <summary>Of two bodies in contact the rougher counts; static colliders have no friction of their own.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of the velocity that is lost in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = float.PositiveInfinity;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Speed => Velocity.Length();

    public Vector3 WorldCenterOfMass => Node.Position + Node.Rotation.Rotate(CenterOfMass);

    public Vector3 VelocityAt(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        gainedVelocity += force * Duration(mode) / (mode == ForceMode.Acceleration ? 1 : Mass);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        gainedSpin += (mode == ForceMode.Acceleration ? torque : SpinFrom(torque)) * Duration(mode);

    public void AddForceAt(Vector3 force, Vector3 worldPoint)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(worldPoint - WorldCenterOfMass, force));
    }

    /// <summary>A push away from <paramref name="origin"/> that fades to nothing at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius, ForceMode mode = ForceMode.Force)
    {
        var away = WorldCenterOfMass - origin;
        AddForce(away.Normalized * force * Scalar.Clamp01(1 - away.Length() / radius), mode);
    }

    /// <summary>Moves the body at rest to a new place, without being seen on the way.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        (Node.Position, Node.Rotation) = (position, rotation);
        Velocity = AngularVelocity = gainedVelocity = gainedSpin = Vector3.Zero;
        Node.Get<Interpolated>()?.Snap();
    }

    /// <summary>Changes the velocities at once, where forces wait for the step.</summary>
    internal void Strike(Vector3 impulse, Vector3 worldPoint)
    {
        Velocity += impulse / Mass;
        AngularVelocity += SpinFrom(Vector3.Cross(worldPoint - WorldCenterOfMass, impulse));
    }

    static float Duration(ForceMode mode) => mode == ForceMode.Impulse ? 1 : Clock.StepSeconds;

    Vector3 SpinFrom(Vector3 angularImpulse) =>
        Node.Rotation.Rotate(Node.Rotation.Inverted.Rotate(angularImpulse) / PrincipalInertia);
}
