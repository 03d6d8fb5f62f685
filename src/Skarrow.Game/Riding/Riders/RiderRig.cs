using Skarrow.Engine.Animation;

namespace Skarrow.Game.Riding.Riders;

/// <summary>
/// Poses the seated rider after everything else has moved: the animator's movement, drawn to the targets by their
/// weights. The body's space is the bike model's.
/// </summary>
public sealed class RiderRig : Component
{
    /// <summary>
    /// Degrees further forward: in a full tuck, up on the pegs, with the nose at the sky, breathing in.
    /// </summary>
    const float TuckLean = 22, RiseLean = 12, ClimbLean = 34, BreathLean = 0.7f;

    const float DeepestLean = 62;

    /// <summary>
    /// The share of a target's turn that hips and chest take: all of it would twist him off the seat.
    /// </summary>
    const float TurnShare = 0.4f;

    /// <summary>
    /// The share of the bars' turn that the shoulders follow, and of the bike's roll that the head undoes.
    /// </summary>
    const float SteerShare = 0.45f, HeadLevelling = 0.6f;

    const float FootRate = 16;
    const float EasyHipHeight = 0.56f;

    static readonly Vector3 TuckShift = new(0, 0, -0.04f), RiseShift = new(0, 0.13f, 0.04f);
    static readonly Vector3 MountingHop = new(0, 0.18f, 0);
    static readonly Vector3 LegSwing = new(0, 0.8f, -0.45f), PaddleStride = new(0, 0.07f, 0.16f);

    /// <summary>To reach the ground he slides off the seat by this much for each metre that it is too high.</summary>
    static readonly Vector3 FootDownShift = new(-0.75f, -0.36f, 0.2f);

    /// <summary>How far the chest, hips and gaze may be thrown, whatever the blow.</summary>
    static readonly Vector3 HipPlay = new(0.12f, 0.02f, 0.06f), ChestPlay = new(0.2f, 0.3f, 0.2f);

    public required RiderSkeleton body;
    public required RiderAnimator animator;
    public required RigConstraint hips, chest, head, leftHand, rightHand, leftFoot, leftFootIdle, rightFoot;

    /// <summary>Degrees forward from upright, when cruising.</summary>
    public required float lean;

    /// <summary>Beside the bike, where he gets on and off.</summary>
    public required Stance standing;

    Pose restHips, restChest, restHand, groundFoot, shownLeftFoot, shownRightFoot;

    /// <summary>From 0, standing beside the bike, to 1, riding it.</summary>
    public float Weight { get; set => field = Scalar.Clamp01(value); } = 1;

    Vector3 Skyward => body.Rotation.Inverted.Up;

    protected override void OnCreate()
    {
        (restHips, restChest, restHand) = (GoalOf(hips), GoalOf(chest), GoalOf(leftHand));
        (shownLeftFoot, shownRightFoot) = (groundFoot = GoalOf(leftFootIdle), GoalOf(rightFoot));
    }

    protected override void OnLateFrame()
    {
        if (!body.Active)
            return;
        var stance = standing.Approach(Riding(), Weight);
        float midway = MathF.Sin(Weight * MathF.PI);
        stance.Hips = stance.Hips.Moved(MountingHop * midway);
        stance.RightFoot = stance.RightFoot with { End = stance.RightFoot.End.Moved(LegSwing * midway) };
        stance.Apply(body);
    }

    Stance Riding()
    {
        var (left, chestGoal) = (GoalOf(leftHand), GoalOf(chest));
        var barsTurn = Quaternion.Identity.Approach(left.Rotation * restHand.Rotation.Inverted, SteerShare);
        float crouch = animator.Tuck * TuckLean + animator.Rise * RiseLean + Scalar.Clamp01(Skyward.Z) * ClimbLean;
        float elbowsOut = float.Lerp(0.9f, 0.45f, animator.Tuck);
        MoveFeet();
        return new Stance
        {
            Hips = Hips(),
            Lean = MathF.Min(lean + crouch, DeepestLean) + RiderAnimator.Breath * BreathLean,
            NeckShift = Pull(chest, restChest, ChestPlay),
            ChestTurn = barsTurn.Approach(barsTurn * chestGoal.Rotation, chest.Weight * TurnShare),
            Head = Gaze(),
            LeftHand = new(left, new(-elbowsOut, -0.8f, -0.5f)),
            RightHand = new(GoalOf(rightHand), new(elbowsOut, -0.8f, -0.5f)),
            LeftFoot = new(shownLeftFoot, Knee(-1)),
            RightFoot = new(shownRightFoot, Knee(1)),
        };
    }

    Pose Hips()
    {
        var shift = Pull(hips, restHips, HipPlay) + TuckShift * animator.Tuck + RiseShift * animator.Rise
            + FootDownShift * MathF.Max(restHips.Position.Y - EasyHipHeight, 0) * (1 - leftFoot.Weight);
        var turn = restHips.Rotation.Approach(GoalOf(hips).Rotation, hips.Weight * TurnShare);
        return new Pose(restHips.Position + shift, turn);
    }

    // The knee on the inside of a bend opens as the hips slide that way.
    Vector3 Knee(float side)
    {
        float hangingOff = Scalar.Fraction(0.01f, 0.07f, Pull(hips, restHips, HipPlay).X * side);
        return new Vector3(side * (0.3f + 0.75f * hangingOff), 0.35f, 1);
    }

    Quaternion Gaze()
    {
        var toTarget = GoalOf(head).Position - restChest.Position;
        // In the middle of a flip the target may pass behind him, and a neck does not turn that far.
        toTarget.Z = MathF.Max(toTarget.Z, MathF.Max(MathF.Abs(toTarget.X), 1));
        var up = Vector3.UnitY + Vector3.UnitX * Skyward.X * HeadLevelling;
        return Quaternion.Identity.Approach(Rotations.Facing(toTarget, up), head.Weight);
    }

    // The targets jump, but a foot has weight.
    void MoveFeet()
    {
        var (sin, cos) = MathF.SinCos(animator.Paddle);
        var left = groundFoot.Moved(PaddleStride * new Vector3(0, MathF.Max(cos, 0), sin))
            .Approach(GoalOf(leftFootIdle), leftFootIdle.Weight)
            .Approach(GoalOf(leftFoot), leftFoot.Weight);
        shownLeftFoot = shownLeftFoot.Approach(left, Time.Delta * FootRate);
        shownRightFoot = shownRightFoot.Approach(GoalOf(rightFoot), Time.Delta * FootRate);
    }

    Vector3 Pull(RigConstraint target, Pose rest, Vector3 play) =>
        Vector3.Clamp((GoalOf(target).Position - rest.Position) * target.Weight, -play, play);

    Pose GoalOf(RigConstraint target) => target.Goal.Within(body);
}
