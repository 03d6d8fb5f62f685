using Skarrow.Engine.Physics;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Riding;

// Suspension, steering and what the tyres do on the road.
public sealed partial class MotoController
{
    const float SuspensionTravel = 0.1f;
    const float SuspensionSpring = 5000;
    const float SuspensionDamper = 1000;
    const float LockAtRest = 30;
    const float LockAtTopSpeed = 2;

    /// <summary>
    /// The sideways pull, in metres a second squared, that full lock asks of the tyres once the bike is past walking
    /// pace: a rider leaning well into a corner, not the most that the tyres would give. The lock is less at speed,
    /// so a held key at town speed sweeps round a junction instead of spinning the bike onto the pavement.
    /// </summary>
    const float CorneringPull = 9;

    /// <summary>
    /// The tyres slip more the faster they go: past town speed the lock never drops below this share of the lock by
    /// pace, or a bike could not follow the arena's banked curve.
    /// </summary>
    const float LeastLockShare = 0.5f;

    /// <summary>The share of the lock that grows in step with the axis; the rest grows with its cube.</summary>
    const float LinearSteering = 0.5f;

    /// <summary>A tyre grips while its axle is no higher than this above the ground.</summary>
    const float GripReach = 0.5f;

    /// <summary>The deceleration off the throttle.</summary>
    const float RollingResistance = 0.6f;

    /// <summary>
    /// The tyres have no friction of their own, or they could not roll: this keeps a stopped bike on a slope.
    /// </summary>
    const float HoldingFriction = 1;

    const float RiderlessFriction = 0.8f;

    Quaternion initialHandlesRotation;
    float rearWheelMass;
    float frontSpin, rearSpin;

    /// <summary>The rear tyre is locked and sliding on the ground.</summary>
    public bool IsSkidding => IsRunning && isBraking && RearWheel.IsGrounded && currentSpeed > 1;

    float TopSpeedShare => Scalar.Clamp01(rb.Speed / engineSettings.topSpeed);

    float Steering => Lock * Response(customSteerAxis);

    float Lock
    {
        get
        {
            float wheelbase = Vector3.Distance(FrontWheel.Node.LocalPosition, RearWheel.Node.LocalPosition);
            float cornering = float.RadiansToDegrees(MathF.Atan(wheelbase * CorneringPull / (rb.Speed * rb.Speed)));
            float byPace = float.Lerp(LockAtRest, LockAtTopSpeed, TopSpeedShare);
            return MathF.Max(MathF.Max(LockAtTopSpeed, byPace * LeastLockShare), MathF.Min(byPace, cornering));
        }
    }

    /// <summary>Soft about the middle, so that a tap corrects a line; full at the end, so that a hold turns.</summary>
    static float Response(float axis) => axis * (LinearSteering + (1 - LinearSteering) * axis * axis);

    public static void ApplySuspension(WheelBody wheel, Vector3 position)
    {
        if (!Query.Ray(position, -Vector3.UnitY, SuspensionTravel, out var hit, Query.Ground))
            return;
        wheel.AddForce(Vector3.UnitY * (SuspensionTravel - hit.Distance) * SuspensionSpring);
        wheel.AddForce(-wheel.Velocity * SuspensionDamper);
    }

    /// <summary>Nobody rides: the bike scrapes to a halt, and its engine drops into neutral.</summary>
    protected override void OnDisable()
    {
        rb.Friction = RiderlessFriction;
        rb.AngularDrag = FreeAngularDrag;
        currentSpeed = rawCustomAccelerationAxis = engineSettings.gearRatio = 0;
        currGear = engineSettings.currentGear = 0;
        isAirborne = wheelieInput = false;
    }

    void Suspend()
    {
        if (App.Scenes.Active?.Name == GameScenes.StuntName)
            return;
        ApplySuspension(FrontWheel, FrontWheel.Node.Position);
        ApplySuspension(RearWheel, RearWheel.Node.Position);
    }

    void Steer()
    {
        var angles = Node.Rotation.EulerAngles;
        var rotation = Rotations.Euler(angles.X, angles.Y + Steering, 0);
        FrontWheel.Node.Rotation = rotation;
        SecondFrontWheel?.Node.Rotation = rotation;
    }

    void Grip()
    {
        var friction = wheelFrictionSettings;
        RearWheel.Traction = friction.rFriction.Y;
        RearWheel.Mass = rearWheelMass * (isBraking ? friction.skidGrip : 1);
        Grip(FrontWheel, friction.fFriction);
        Grip(RearWheel, friction.rFriction);
        RearWheel.Mass = rearWheelMass;
        if (SecondFrontWheel is { } second)
            Grip(second, friction.fFriction);
    }

    static void Grip(WheelBody wheel, Vector2 friction)
    {
        if (!wheel.FindGround(GripReach))
            return;
        var frame = wheel.Node.Rotation;
        var velocity = frame.Inverted.Rotate(wheel.Velocity);
        velocity.X *= Scalar.Clamp01(1 / (friction.X + friction.Y));
        wheel.Velocity = frame.Rotate(velocity);
    }

    void Roll()
    {
        RearWheel.Drive(rearTorque);
        rearTorque = 0;
        bool coasting = rawCustomAccelerationAxis == 0 && RearWheel.IsGrounded;
        if (coasting)
            rb.AddForce(-rb.Velocity.Normalized * RollingResistance, ForceMode.Acceleration);
        rb.Friction = coasting && FrontWheel.IsGrounded && currentSpeed < RestSpeed ? HoldingFriction : 0;
    }

    void MeasureDeceleration()
    {
        var velocity = FrontWheel.Velocity;
        lastDeceleration = deceleration = (velocity - lastVelocity) / Time.Delta;
        lastVelocity = velocity;
    }

    // Each frame rather than each step: in first person the handlebar would be seen to stutter.
    void PoseModel()
    {
        float tip = -axisAngle * (1 - TopSpeedShare) * customSteerAxis;
        motoGeometry.handles.LocalRotation = Rotations.Euler(0, Steering, tip) * initialHandlesRotation;
        float turn = float.RadiansToDegrees(ForwardSpeed * Time.Delta / RearWheel.Tyre.Radius);
        frontSpin = Scalar.Repeat(frontSpin + turn, 360);
        rearSpin = Scalar.Repeat(rearSpin + (isBraking ? 0 : turn), 360);
        motoGeometry.fVisualWheel.Children[0].LocalRotation = Rotations.Euler(frontSpin, 0, 0);
        motoGeometry.rVisualWheel.LocalRotation = Rotations.Euler(rearSpin, 0, 0);
        if (SecondFrontWheel is not null)
            motoGeometry.secondaryFVisualWheel!.Children[0].LocalRotation = Rotations.Euler(frontSpin, 0, 0);
    }
}
