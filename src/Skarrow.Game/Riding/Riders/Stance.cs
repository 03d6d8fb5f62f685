using Skarrow.Engine.Animation;

namespace Skarrow.Game.Riding.Riders;

/// <summary>What a body is asked to do, in its skeleton's space. <see cref="Apply"/> finds the joint angles.</summary>
public record struct Stance
{
    /// <summary>The back is curved: pelvis, spine and chest each take this much of the lean.</summary>
    const float PelvisShare = 0.6f, SpineShare = 0.9f, ChestShare = 1.25f;

    /// <summary>The shoulders follow a hand rather than let the arm stretch beyond this share of its length.</summary>
    const float EasyReach = 0.96f;

    const int ReachRounds = 4;

    /// <summary>Where the hips are, and which way they would face if the body stood upright.</summary>
    public Pose Hips;

    /// <summary>Degrees forward from upright.</summary>
    public float Lean;

    /// <summary>How far the neck is pushed from where the lean puts it.</summary>
    public Vector3 NeckShift;

    public Quaternion ChestTurn, Head;
    public LimbGoal LeftHand, RightHand, LeftFoot, RightFoot;

    /// <summary>At ease, with the soles at <paramref name="ground"/>.</summary>
    public static Stance Standing(Vector3 ground, float yaw)
    {
        var facing = Rotations.Euler(0, yaw, 0);
        var hand = new Pose(new(0.26f, 0.85f, 0.07f), Rotations.Euler(-8, 75, 0));
        var foot = new Pose(new(0.15f, RiderSkeleton.AnkleHeight, 0), Rotations.Euler(0, 12, 0));
        return new Stance
        {
            Hips = new Pose(ground + Vector3.UnitY * 0.93f, facing),
            Lean = 2,
            ChestTurn = Quaternion.Identity,
            Head = facing * Rotations.Euler(6, -18, 0),
            LeftHand = Goal(hand.Mirrored, new(-0.5f, 0, -1)),
            RightHand = Goal(hand, new(0.5f, 0, -1)),
            LeftFoot = Goal(foot.Mirrored, new(-0.2f, 0, 1)),
            RightFoot = Goal(foot, new(0.2f, 0, 1)),
        };

        LimbGoal Goal(Pose pose, Vector3 joint) =>
            new(new Pose(ground + facing.Rotate(pose.Position), facing * pose.Rotation), facing.Rotate(joint));
    }

    /// <inheritdoc cref="Scalar.Approach"/>
    public readonly Stance Approach(in Stance to, float fraction) => new()
    {
        Hips = Hips.Approach(to.Hips, fraction),
        Lean = Scalar.Approach(Lean, to.Lean, fraction),
        NeckShift = NeckShift.Approach(to.NeckShift, fraction),
        ChestTurn = ChestTurn.Approach(to.ChestTurn, fraction),
        Head = Head.Approach(to.Head, fraction),
        LeftHand = LeftHand.Approach(to.LeftHand, fraction),
        RightHand = RightHand.Approach(to.RightHand, fraction),
        LeftFoot = LeftFoot.Approach(to.LeftFoot, fraction),
        RightFoot = RightFoot.Approach(to.RightFoot, fraction),
    };

    public readonly void Apply(RiderSkeleton body)
    {
        body[Bone.Hips].LocalPosition = Hips.Position;
        body[Bone.Hips].LocalRotation = Hips.Rotation * Rotations.Euler(Lean * PelvisShare, 0, 0);
        body[Bone.Spine].LocalRotation = Rotations.Euler(Lean * (SpineShare - PelvisShare), 0, 0);
        body[Bone.Chest].LocalRotation = Rotations.Euler(Lean * (ChestShare - SpineShare), 0, 0) * ChestTurn;
        Sway(body, body[Bone.Head].Position, body.Rotation.Rotate(NeckShift));
        for (int round = 0; round < ReachRounds; round++)
        {
            FollowHand(body, body.LeftArm, LeftHand);
            FollowHand(body, body.RightArm, RightHand);
        }
        body[Bone.Head].Rotation = body.Rotation * Head;
        LeftHand.Apply(body.LeftArm, body);
        RightHand.Apply(body.RightArm, body);
        LeftFoot.Apply(body.LeftLeg, body);
        RightFoot.Apply(body.RightLeg, body);
    }

    static void FollowHand(RiderSkeleton body, TwoBoneIk arm, LimbGoal hand)
    {
        var toHand = body.ToWorld(hand.End.Position) - arm.Upper.Position;
        float shortfall = toHand.Length() - arm.Length * EasyReach;
        if (shortfall > 0)
            Sway(body, arm.Upper.Position, toHand.Normalized * shortfall);
    }

    // Turns the upper body about the waist, so that a point of it moves as nearly as it can by the given shift.
    static void Sway(RiderSkeleton body, Vector3 point, Vector3 shift)
    {
        var spine = body[Bone.Spine];
        var lever = point - spine.Position;
        spine.Rotation = Rotations.FromTo(lever, lever + shift) * spine.Rotation;
    }
}
