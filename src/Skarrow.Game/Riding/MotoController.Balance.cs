using Skarrow.Engine.Physics;

namespace Skarrow.Game.Riding;

// Weight, lean, wheelies and flight.
public sealed partial class MotoController
{
    const float WeightShiftRate = 5;
    const float LeanRate = 5;

    /// <summary>
    /// The height is measured from this far above the bike, so that a tail in the ground cannot hide it.
    /// </summary>
    const float HeightProbeLift = 1;

    const float AirborneHeight = 1.5f;
    const float FlipImpulse = 3;
    const float GroundSnapFactor = 10;

    /// <summary>
    /// At 90 degrees yaw and roll lose their meaning, and the bike could balance on its tail for good.
    /// </summary>
    const float SteepestPitch = 80;

    const float WheelieStrength = 150;
    const float WheelieAngularDrag = 10;
    const float FreeAngularDrag = 0.01f;

    /// <summary>
    /// With the front tyre in the air the rider's weight steers: radians a second squared at full lock.
    /// </summary>
    const float WheelieSteering = 0.2f;

    const float StrandedSpeed = 2;
    const float StrandedSeconds = 2;

    /// <summary>The cosine of a tilt beyond the steepest ramp.</summary>
    const float StrandedUpright = 0.75f;

    float groundZ;
    float strandedFor;

    public float GroundConformity(bool toggle) => groundZ = toggle ? Node.Rotation.EulerAngles.Z : groundZ;

    /// <summary>
    /// Puts the bike on its wheels, at rest, on the nearest free ground and as near to that heading as is open; after
    /// a fall, on the nearest free lane of the road instead, facing along it, where the scene has a road.
    /// </summary>
    public void StandUp(float heading, bool onRoad = false)
    {
        var from = Node.ToWorld(HullCenter);
        var (ground, yaw) = (onRoad ? Footing.OnRoad(from, heading) : null) ?? Footing.Find(from, heading);
        rb.Teleport(ground + Vector3.UnitY * RearWheel.Tyre.Radius, Rotations.Euler(0, yaw, 0));
        rb.CenterOfMass = centerOfMassOffset;
        customSteerAxis = customLeanAxis = customAccelerationAxis = turnLeanAmount = strandedFor = 0;
        lastVelocity = Vector3.Zero;
    }

    // Under straight throttle the weight moves forward, most in the low part of a gear, to keep the nose down.
    void ShiftWeight()
    {
        var target = centerOfMassOffset;
        if (IsThrottleOpen && customSteerAxis == 0)
            target.Z += 0.5f - 0.5f * (engineSettings.gearRatio - 1);
        rb.CenterOfMass = stuntMode ? HullCenter : rb.CenterOfMass.Approach(target, Time.Delta * WeightShiftRate);
    }

    void Lean() => turnLeanAmount =
        Scalar.Approach(turnLeanAmount, -leanCurve.Evaluate(customLeanAxis) * pickUpSpeed, Time.Delta * LeanRate);

    void MeasureAirTime()
    {
        var probe = Node.Position + Vector3.UnitY * HeightProbeLift;
        if (!Query.Ray(probe, -Vector3.UnitY, float.MaxValue, out var hit, Query.Ground))
            return;
        isAirborne = hit.Distance > AirborneHeight;
        stuntMode = hit.Distance > airTimeSettings.heightThreshold && airTimeSettings.freestyle;
        if (!stuntMode)
            return;
        float flip = rawCustomAccelerationAxis * -FlipImpulse * airTimeSettings.airTimeRotationSensitivity;
        rb.AddTorque(Node.Right * flip, ForceMode.Impulse);
    }

    void Orient()
    {
        var angles = Node.Rotation.EulerAngles;
        float pitch = Math.Clamp(Scalar.SignedAngle(angles.X), -SteepestPitch, SteepestPitch);
        float roll = turnLeanAmount + GroundConformity(groundConformity);
        float snap = Time.Delta * airTimeSettings.groundSnapSensitivity;
        if (!airTimeSettings.freestyle)
            Node.Rotation = Rotations.Euler(pitch, angles.Y, roll);
        else if (stuntMode)
            return;
        else if (isAirborne)
            Node.Rotation = Node.Rotation.Approach(Rotations.Euler(0, angles.Y, roll), snap);
        else
            Node.Rotation = Node.Rotation.Approach(Rotations.Euler(pitch, angles.Y, roll), snap * GroundSnapFactor);

        // The roll is written, so a roll rate left in the body would only build up and fight it.
        var rollAxis = Node.Forward.Flat.Normalized;
        rb.AngularVelocity -= rollAxis * Vector3.Dot(rb.AngularVelocity, rollAxis);
    }

    void Wheelie()
    {
        bool pulling = !isAirborne && wheelieInput && IsThrottleOpen;
        rb.AngularDrag = pulling ? WheelieAngularDrag : FreeAngularDrag;
        if (!pulling)
            return;
        wheeliePower = customAccelerationAxis * WheelieStrength;
        var turn = Rotations.FromTo(Node.Forward, Node.Forward with { Y = engineSettings.wheelieRotation });
        rb.AddTorque(new Vector3(turn.X, turn.Y, turn.Z) * wheeliePower, ForceMode.Acceleration);
        if (!FrontWheel.IsGrounded)
            rb.AddTorque(Vector3.UnitY * Steering * WheelieSteering, ForceMode.Acceleration);
    }

    /// <summary>
    /// A bike can end up on its hull, wedged or on end without a fall, where no control would free it.
    /// </summary>
    void RightItself()
    {
        bool onWheels = RearWheel.IsGrounded && FrontWheel.IsGrounded && Node.Up.Y > StrandedUpright;
        bool stranded = isSpawned && !onWheels && !rb.IsKinematic && rb.Speed < StrandedSpeed;
        strandedFor = stranded ? strandedFor + Time.Delta : 0;
        if (strandedFor > StrandedSeconds)
            StandUp(Node.Rotation.EulerAngles.Y);
    }
}
