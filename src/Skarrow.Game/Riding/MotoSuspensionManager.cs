namespace Skarrow.Game.Riding;

/// <summary>
/// Fork and swing arm as springs that move the models only: the chassis sinks and pitches under landings and braking,
/// and the wheels rise into it by as much, so they stay on the ground.
/// </summary>
public sealed class MotoSuspensionManager : Component
{
    /// <summary>Metres from rest to fully compressed, and to fully extended.</summary>
    const float Bump = 0.075f, Droop = 0.025f;

    const float SprungMass = 100;

    /// <summary>The share of a deceleration that presses on the fork and comes off the rear.</summary>
    const float WeightTransfer = 0.7f;

    /// <summary>The swing arm's angle at which the spring's model would have no length left.</summary>
    const float SpringFlatAt = 20;

    public required MotoController motoController;

    /// <summary>Switched off, both ends are rigid.</summary>
    public bool enable = true;

    /// <summary>All that is sprung, with its origin at the rear axle.</summary>
    public required Node chassis;

    /// <summary>The lower fork, which slides up its y axis, and the swing arm, which turns about x.</summary>
    public required Node fSuspension, rSuspension;

    /// <summary>Newtons a metre, and newtons for each metre a second.</summary>
    public float frontSpring = 24000, frontDamper = 1500, rearSpring = 28000, rearDamper = 1600;

    /// <summary>The rear spring's model.</summary>
    public Node? spring;

    Vector3 initialSpringScale;
    Strut front, rear;

    protected override void OnStart() => initialSpringScale = spring?.LocalScale ?? default;

    protected override void OnStep()
    {
        if (!enable)
        {
            front = rear = default;
            return;
        }
        var (wheels, up, forward) = (motoController.motoGeometry, motoController.Node.Up, motoController.Node.Forward);
        front.Step(wheels.fPhysicsWheel.Velocity, up - forward * WeightTransfer, frontSpring, frontDamper);
        rear.Step(wheels.rPhysicsWheel.Velocity, up + forward * WeightTransfer, rearSpring, rearDamper);
    }

    protected override void OnFrame()
    {
        float dive = front.Shown(App.Clock.StepFraction), squat = rear.Shown(App.Clock.StepFraction);
        float wheelbase = motoController.motoGeometry.fPhysicsWheel.Node.LocalPosition.Z;
        chassis.LocalPosition = -Vector3.UnitY * squat;
        chassis.LocalRotation = Rotations.Euler(float.RadiansToDegrees((dive - squat) / wheelbase), 0, 0);
        fSuspension.LocalPosition = Vector3.UnitY * dive / Vector3.Dot(fSuspension.Up, chassis.Up);

        float armLength = -motoController.motoGeometry.rVisualWheel.LocalPosition.Z;
        float swing = float.RadiansToDegrees(squat / armLength);
        rSuspension.LocalRotation = Rotations.Euler(swing, 0, 0);
        spring?.LocalScale = initialSpringScale - Vector3.UnitY * Scalar.Clamp01(swing / SpringFlatAt);
    }

    struct Strut
    {
        Vector3 lastVelocity;
        float compression, lastCompression, rate;

        /// <param name="loadedBy">The direction in which an acceleration of the axle compresses the strut.</param>
        public void Step(Vector3 axleVelocity, Vector3 loadedBy, float stiffness, float damping)
        {
            rate += Vector3.Dot(axleVelocity - lastVelocity, loadedBy);
            rate -= (stiffness * compression + damping * rate) / SprungMass * Time.Delta;
            (lastVelocity, lastCompression) = (axleVelocity, compression);
            compression = Math.Clamp(compression + rate * Time.Delta, -Droop, Bump);
            if (compression == Bump || compression == -Droop)
                rate = 0;
        }

        public readonly float Shown(float stepFraction) => float.Lerp(lastCompression, compression, stepFraction);
    }
}
