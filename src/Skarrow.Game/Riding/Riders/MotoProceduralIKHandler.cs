/*
 * Reads the bike's state each frame and turns it into poses for the hip, chest, head, foot and
 * right hand targets, and into weights for the trunk and head constraints. OnStart records how the
 * targets rest, and offsets are added to those records rather than to the last frame's positions,
 * so they do not pile up. Glance and Feel must run before the Move methods, which read the glance,
 * blow, pitch and wheelie values that those two smooth and leave in fields. RiderRig draws the
 * body towards its constraints' goals later, in OnLateFrame.
 */
using Skarrow.Engine.Animation;

namespace Skarrow.Game.Riding.Riders;

/// <summary>
/// Moves the rig's targets with the ride: into bends, against blows, back for a wheelie, a foot out, the wrist down on
/// the throttle. Offsets and angles are in each target's own space, which the template scales and turns to suit.
/// </summary>
public sealed class MotoProceduralIKHandler : Component
{
    public const float ThrottleDrop = 0.075f;

    /// <summary>
    /// The right foot's turn mirrors the left's: the Y and Z angles change sign and X stays.
    /// </summary>
    public static readonly Quaternion LeftFootOut = Rotations.Euler(-113, -117, 289),
        RightFootOut = Rotations.Euler(-113, 117, -289), FullThrottle = Rotations.Euler(74.7f, 34.7f, 19.5f);

    const float FootOutLean = 20, FootOutReach = 0.3f;
    const float ImpactShare = 0.1f, ImpactSeconds = 0.25f;
    const float LeanShift = 0.1f, LeanTurn = 0.5f;
    const float GazeIntoBend = 1.5f, GazeOverWheelie = 3, WheeliePowerFelt = 100;

    /// <summary>Leaning takes up most of a sideways push, which would otherwise throw him out of every bend.</summary>
    static readonly Vector3 Felt = new(0.1f, 1, 1);

    public required MotoController motoController;
    public required MotoAnimController motoAnimController;
    public required Node hipIKTarget, chestIKTarget, headIKTarget;
    public required Node leftFootIKTarget, rightFootIKTarget, rightHandIKTarget;

    /// <summary>The least and the greatest weight of each constraint.</summary>
    public Vector2 chestIKRange = new(0, 1), hipIKRange = new(0, 1), headIKRange = new(0, 1);

    public NoiseProperties noiseProperties = new();

    RigConstraint chestRange = null!, hipRange = null!, headRange = null!;
    Vector3 hipOffset, chestOffset, headOffset;
    Pose leftFootInitial, rightFootInitial, rightHandInitial;
    float initialChestRotationX, initialHipRotationX;
    float perlinNoise, animatedNoise, snapTime, randomTime;
    int returnToOrg;
    /// <summary>
    /// Settle carries velocity from one frame to the next, so nothing else may write to it.
    /// </summary>
    Vector3 stuntModeHead, impact, impactDirection, velocity;
    float smoothGearRatio, turnAngleX, stuntModeBody, wheelieFactor;

    float LeanAxis => motoController.customLeanAxis;

    protected override void OnStart()
    {
        chestRange = chestIKTarget.Require<RigConstraint>();
        hipRange = hipIKTarget.Require<RigConstraint>();
        headRange = headIKTarget.Require<RigConstraint>();
        (hipOffset, chestOffset) = (hipIKTarget.LocalPosition, chestIKTarget.LocalPosition);
        headOffset = headIKTarget.LocalPosition;
        (leftFootInitial, rightFootInitial) = (LocalPose(leftFootIKTarget), LocalPose(rightFootIKTarget));
        rightHandInitial = LocalPose(rightHandIKTarget);
        initialChestRotationX = chestIKTarget.LocalRotation.EulerAngles.X;
        initialHipRotationX = hipIKTarget.LocalRotation.EulerAngles.X;
    }

    protected override void OnFrame()
    {
        Weigh();
        Glance();
        Feel();
        MoveTrunk();
        MoveHead();
        MoveFoot(leftFootIKTarget, leftFootInitial, LeftFootOut, side: -1);
        MoveFoot(rightFootIKTarget, rightFootInitial, RightFootOut, side: 1);
        TwistThrottle();
    }

    static Pose LocalPose(Node node) => new(node.LocalPosition, node.LocalRotation);

    void Weigh()
    {
        // With the default ranges, trunk weights are full from a pickUpSpeed of 2, and the head's
        // from a speed of 1. Math.Clamp throws if a range's X exceeds its Y.
        float pickUp = motoController.pickUpSpeed * 0.5f;
        chestRange.Weight = Math.Clamp(pickUp, chestIKRange.X, chestIKRange.Y);
        hipRange.Weight = Math.Clamp(pickUp, hipIKRange.X, hipIKRange.Y);
        headRange.Weight = Math.Clamp(motoAnimController.speed, headIKRange.X, headIKRange.Y);
    }

    // Every other glance is straight ahead again.
    void Glance()
    {
        if (!noiseProperties.useNoise)
            return;
        animatedNoise = Scalar.Approach(animatedNoise, perlinNoise, Time.Delta * 5);
        snapTime += Time.Delta;
        // randomTime starts at 0, so the first glance is picked at once. After that each lasts
        // between 1 / speedScale and 1.1 seconds: at least 0.1 for a scale of 10.
        if (snapTime <= randomTime)
            return;
        (snapTime, randomTime) = (0, Chance.Between(1 / noiseProperties.speedScale, 1.1f));
        // The counter goes up before the test, so the first pick is 0, the second takes noise, the
        // third is 0 again.
        perlinNoise = ++returnToOrg % 2 == 1 ? 0 : noiseProperties.noiseRange * (Noise.At(Time.Now * 10) - 0.5f);
    }

    void Feel()
    {
        var bike = motoController;
        turnAngleX = Scalar.SignedAngle(bike.Node.Rotation.EulerAngles.X);
        stuntModeBody = Scalar.Approach(stuntModeBody, bike.isAirborne ? 1 : 0, Time.Delta * 10);
        // A controller that is off keeps reporting the crash that stopped it.
        var blow = bike.Enabled ? -ImpactShare * bike.lastDeceleration : Vector3.Zero;
        impact = impact.Settle(blow, ref velocity, ImpactSeconds, Time.Delta);
        // Felt damps the sideways part along this node's own axes, so the blow must be turned out
        // of world space first.
        impactDirection = Node.Rotation.Inverted.Rotate(impact) * Felt;
        bool lifting = bike.wheelieInput && bike.wheeliePower > WheeliePowerFelt;
        // Takes half a second to rise from 0 to 1, and a whole one to fall back.
        wheelieFactor = Scalar.Clamp01(wheelieFactor + (lifting ? 2 : -1) * Time.Delta);
    }

    void MoveTrunk()
    {
        // The share is applied a second time here: a lengthwise impact of 2 moves the head by 2
        // but chest and hips by only 0.2.
        var jolt = ImpactShare * impactDirection;
        float yaw = motoController.Node.Rotation.EulerAngles.Y, turn = LeanTurn * LeanAxis;
        chestIKTarget.LocalPosition = chestOffset + new Vector3(-LeanShift * LeanAxis, wheelieFactor, 0) + jolt;
        // On the ground stuntModeBody is near 0 and the chest takes the bike's pitch and yaw. In
        // the air it nears 1, and the target keeps the rotation it already has.
        chestIKTarget.Rotation = Rotations.Euler(initialChestRotationX + turnAngleX, yaw - turn, turn)
            .Approach(chestIKTarget.Rotation, stuntModeBody);
        // Hips shift to the opposite side from the chest, so a lean axis of 1 puts them 0.2
        // further apart.
        hipIKTarget.LocalPosition = hipOffset + new Vector3(LeanShift * LeanAxis, 0, 0) + jolt;
        hipIKTarget.Rotation = Rotations.Euler(initialHipRotationX + turnAngleX, yaw, turn)
            .Approach(hipIKTarget.Rotation, stuntModeBody);
    }

    void MoveHead()
    {
        bool flying = motoController.isAirborne && motoController.airTimeSettings.freestyle;
        var flight = flying ? Node.Rotation.Inverted.Rotate(motoController.rb.Velocity) : Vector3.Zero;
        // Flight falls to zero on landing, and easing towards it brings the head back without a
        // jerk.
        stuntModeHead = stuntModeHead.Approach(flight, Time.Delta * 2);
        float across = GazeIntoBend * LeanAxis + stuntModeHead.X + animatedNoise;
        headIKTarget.LocalPosition =
            headOffset + new Vector3(across, 0, stuntModeHead.Z - GazeOverWheelie * wheelieFactor) + impactDirection;
    }

    // The inside foot goes out in a deep bend, unless he is on full throttle.
    void MoveFoot(Node target, Pose rest, Quaternion stretchedOut, float side)
    {
        // Leaning by 21 gives the left foot a depth of 1 and the right one -41, so only the left
        // goes out; -21 does the reverse.
        float depth = -side * motoController.turnLeanAmount - FootOutLean;
        var pose = LocalPose(target).Approach(rest, Time.Delta * 10);
        if (depth > 0 && !motoController.isAirborne)
        {
            var reach = new Vector3(side, 0, 1) * FootOutReach + ImpactShare * impactDirection;
            // With the throttle axis at 0, a depth of 1 gives 0.5, half way out; at 1 the amount
            // is 0 and the foot rests.
            float amount = depth * MathF.Abs(motoController.customAccelerationAxis - 1) * 0.5f;
            pose = rest.Approach(new Pose(rest.Position + reach, stretchedOut), amount);
        }
        (target.LocalPosition, target.LocalRotation) = pose;
    }

    void TwistThrottle()
    {
        // A smoothed ratio of 0 leaves the hand at rest and 1 gives the full drop and twist; 0.5
        // lowers the wrist by 0.0375.
        smoothGearRatio = Scalar.Approach(smoothGearRatio, motoController.engineSettings.gearRatio, Time.Delta * 5);
        var open = new Pose(rightHandInitial.Position - Vector3.UnitY * ThrottleDrop, FullThrottle);
        (rightHandIKTarget.LocalPosition, rightHandIKTarget.LocalRotation) =
            rightHandInitial.Approach(open, smoothGearRatio);
    }
}
