namespace Skarrow.Game.Riding;

// Gears, throttle and brakes.
public sealed partial class MotoController
{
    /// <summary>Below this speed the bike is held still.</summary>
    const float RestSpeed = 0.1f;

    const float DownforceSpeed = 20;
    const float Downforce = 500;
    const float GearChangeSeconds = 0.15f;
    const float ReverseShare = 0.5f;
    const float ThrottleBrakeShare = 2;

    /// <summary>The speed at which the bike is under way: fully leaned, its rider fully tucked.</summary>
    const float PickUpSpeed = 5;

    /// <summary>Gathered through a step, because the tyre's traction limits the sum.</summary>
    float rearTorque;

    bool changeGear;
    float gearChangeLeft;

    bool IsThrottleOpen => rawCustomAccelerationAxis > 0;

    /// <summary>
    /// Takes the drive away for a while. It is counted in steps, so that the frame rate cannot stretch it.
    /// </summary>
    public void GearChange(float seconds)
    {
        changeGear = false;
        engineSettings.currentGear = 0;
        gearChangeLeft = seconds;
    }

    void SkidBrake()
    {
        if (!isBraking)
            return;
        if (ForwardSpeed > RestSpeed)
            rearTorque -= RearWheel.TorqueFor(brakeForce);
        else
            rb.Velocity = Vector3.Zero;
    }

    void PressDown()
    {
        if (rb.Speed > DownforceSpeed && !wheelieInput)
            rb.AddForce(-Downforce * Node.Up);
    }

    void LimitSpeed()
    {
        currentSpeed = rb.Speed;
        pickUpSpeed = Scalar.Clamp01(currentSpeed / PickUpSpeed);
        if (currentSpeed < RestSpeed)
            rb.Velocity = Vector3.Zero;
        if (currentSpeed > engineSettings.topSpeed)
            rb.Velocity = rb.Velocity.Normalized * engineSettings.topSpeed;
    }

    void ShiftGear()
    {
        if (gearChangeLeft > 0 && (gearChangeLeft -= Time.Delta) <= 0)
            changeGear = true;
        if (currGear != prevGear)
            GearChange(GearChangeSeconds);
        prevGear = currGear;
        int gears = engineSettings.numOfGears;
        float position = (currentSpeed + gears) / gears;
        currGear = Math.Clamp((int)position, 0, gears);
        if (changeGear)
            engineSettings.currentGear = currGear;
        engineSettings.gearRatio = Scalar.Clamp01(position - currGear);
    }

    void Drive()
    {
        var engine = engineSettings;
        isReversing = ForwardSpeed < 0;
        if (IsThrottleOpen)
            rearTorque += engine.torque * customAccelerationAxis * Scalar.Clamp01(engine.currentGear);
        if (isAirborne || rawCustomAccelerationAxis == 0)
            return;
        if (IsThrottleOpen)
        {
            rb.AddForce(Node.Forward * engine.accelerationCurve.Evaluate(engine.gearRatio));
            return;
        }
        float share = (currentSpeed < engine.reversingSpeed ? ReverseShare : 0)
            + (isReversing ? 0 : ThrottleBrakeShare);
        rb.AddForce(-Node.Forward * share * engine.accelerationCurve.Evaluate(customAccelerationAxis));
    }
}
