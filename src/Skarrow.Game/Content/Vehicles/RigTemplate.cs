using Skarrow.Engine.Animation;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Riding.Riders;

namespace Skarrow.Game.Content.Vehicles;

/// <summary>
/// Lays a rider's targets out on a bike's fit points. Each target has a space of its own, scaled and turned so that
/// what <see cref="MotoProceduralIKHandler"/> does in it comes out as the movement wanted.
/// </summary>
static class RigTemplate
{
    /// <summary>Degrees that the grips are swept back, and that the throttle turns.</summary>
    const float GripSweep = 14, ThrottleTurn = 26;

    /// <summary>Hips and chest both go into a bend, and hardly up and down against the seat.</summary>
    static readonly Vector3 HipSpace = new(1.5f, 0.4f, 0.4f), ChestSpace = new(-2.6f, 0.25f, 0.7f);

    static readonly Vector3 Gaze = new(0, 0.3f, 6);

    public static RiderRig Build(BikeModel bike, RiderSkeleton body, RiderAnimator animator)
    {
        var fit = bike.Design.Fit;
        var rig = bike.Add(new Node("Rig 1"));
        var hips = fit.Seat + Vector3.UnitY * RiderSkeleton.SittingHeight;
        var neck = hips + Rotations.Euler(fit.TorsoLean, 0, 0).Rotate(RiderSkeleton.Neck);
        // The hand carries on the line of the arm, but lies flatter.
        float handPitch = Scalar.SignedAngle(Rotations.Facing(fit.Grip - neck).EulerAngles.X) * 0.35f;
        Pose hand = Hand(fit.Grip, handPitch), throttleOpen = Hand(fit.Grip, handPitch - ThrottleTurn);
        var foot = Foot(fit);
        var footOut = foot with { Rotation = Rotations.Euler(-28, 22, 0) };
        var footDown = new Pose(
            new(-0.33f, 0.145f - BikeDesign.WheelRadius, fit.Seat.Z + 0.13f), Rotations.Euler(24, -16, 0));
        var ground = MotoAnimController.StandingPlace - Vector3.UnitY * BikeDesign.WheelRadius;
        return rig.Attach(new RiderRig
        {
            body = body,
            animator = animator,
            lean = fit.TorsoLean,
            standing = Stance.Standing(ground, MotoAnimController.StandingYaw),
            hips = Target(rig, "HipIK", new(hips, Quaternion.Identity), HipSpace),
            chest = Target(rig, "ChestIK", new(neck, Quaternion.Identity), ChestSpace),
            head = Target(rig, "HeadIK", new(Gaze, Quaternion.Identity), new(1.6f, 0.4f, 1)),
            leftHand = Target(bike.Handles, "LeftHandIK", hand.Mirrored.Within(bike.Handles), Vector3.One),
            rightHand = Throttle(bike.Handles, hand.Within(bike.Handles), throttleOpen.Within(bike.Handles)),
            leftFoot = Peg(rig, "LeftFootIK", foot.Mirrored, footOut.Mirrored, MotoProceduralIKHandler.LeftFootOut),
            rightFoot = Peg(rig, "RightFootIK", foot, footOut, MotoProceduralIKHandler.RightFootOut),
            leftFootIdle = Target(rig, "LeftFootIdleIK", footDown, Vector3.One),
        });
    }

    static Pose Hand(Vector3 grip, float pitch)
    {
        var rotation = Rotations.Euler(pitch - 90, GripSweep, 0);
        return new Pose(grip - rotation.Rotate(RiderSkeleton.Fist), rotation);
    }

    // On pegs set back the toes point down; on boards and forward controls they come up.
    static Pose Foot(RiderFit fit)
    {
        float pitch = float.Lerp(22, -14, Scalar.Fraction(0, 0.65f, fit.Peg.Z - fit.Seat.Z));
        var rotation = Rotations.Euler(pitch, 8, 0);
        return new Pose(fit.Peg - rotation.Rotate(RiderSkeleton.Instep), rotation);
    }

    static RigConstraint Target(Node parent, string name, Pose rest, Vector3 scale) =>
        Space(parent, name, rest, scale).Attach(new RigConstraint());

    static RigConstraint Peg(Node parent, string name, Pose rest, Pose stretched, Quaternion stretchedAs) => Turning(
        Space(parent, name, rest with { Rotation = Quaternion.Identity }, new(0.85f, 0.4f, 1.2f)),
        rest.Rotation, stretched.Rotation, stretchedAs);

    // Down in this space is the way that the wrist goes round the grip.
    static RigConstraint Throttle(Node bars, Pose shut, Pose open)
    {
        var drop = open.Position - shut.Position;
        var space = shut with { Rotation = Rotations.FromTo(-Vector3.UnitY, drop) };
        var scale = new Vector3(drop.Length() / MotoProceduralIKHandler.ThrottleDrop);
        var target = Space(bars, "RightHandIK", space, scale);
        return Turning(target, shut.Rotation, open.Rotation, MotoProceduralIKHandler.FullThrottle);
    }

    // Offsets the limb against its target, so that it is turned as wanted when the target has the given angles.
    static RigConstraint Turning(Node target, Quaternion rest, Quaternion wanted, Quaternion given)
    {
        var intoSpace = target.Parent!.LocalRotation.Inverted;
        var offset = given.Inverted * intoSpace * wanted;
        target.LocalRotation = intoSpace * rest * offset.Inverted;
        return target.Attach(new RigConstraint { Offset = offset });
    }

    static Node Space(Node parent, string name, Pose origin, Vector3 scale)
    {
        var space = parent.Add(new Node($"{name} space") { LocalScale = scale });
        (space.LocalPosition, space.LocalRotation) = origin;
        return space.Add(new Node(name));
    }
}
