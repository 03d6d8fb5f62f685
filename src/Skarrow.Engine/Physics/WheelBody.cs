namespace Skarrow.Engine.Physics;

/// <summary>
/// A wheel that acts like a body of its own while being part of the one above it; wheels on real joints tear away on
/// landings. Its node is its axle and its frame, and also carries its tyre.
/// </summary>
public sealed class WheelBody : Component
{
    const float SolidSphereInertia = 0.4f;

    /// <summary>How much of the carrier's momentum a change of this wheel's velocity stands for.</summary>
    public required float Mass { get; set; }

    /// <summary>The most that the tyre can push with, as a share of the carrier's weight.</summary>
    public float Traction { get; set; } = 1;

    /// <summary>What the last <see cref="FindGround"/> found.</summary>
    public bool IsGrounded { get; private set; }

    public SphereCollider Tyre => field ??= Node.Require<SphereCollider>();

    public Vector3 Velocity
    {
        get => Carrier.VelocityAt(Node.Position);
        set => Carrier.Strike((value - Velocity) * Mass, Node.Position);
    }

    Body Carrier => field ??= Node.GetAbove<Body>()!;

    /// <summary>Looks straight down from the axle.</summary>
    public bool FindGround(float reach) =>
        IsGrounded = Query.Ray(Node.Position, -Vector3.UnitY, reach, out _, Query.Ground);

    public void AddForce(Vector3 force) => Carrier.AddForceAt(force, Node.Position);

    /// <summary>The torque about the axle that would spin the wheel up by so many radians a second squared.</summary>
    public float TorqueFor(float acceleration) => acceleration * SolidSphereInertia * Mass * Tyre.Radius * Tyre.Radius;

    /// <summary>Turns the step's whole torque about the axle into a push along the ground.</summary>
    public void Drive(float torque)
    {
        float limit = Traction * Carrier.Mass * PhysicsWorld.Gravity;
        if (IsGrounded)
            AddForce(Node.Forward * Math.Clamp(torque / Tyre.Radius, -limit, limit));
    }
}
