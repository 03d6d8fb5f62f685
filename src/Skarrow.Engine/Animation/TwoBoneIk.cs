namespace Skarrow.Engine.Animation;

/// <summary>An arm or a leg: three nodes, each the child of the last, that lie in a line while unturned.</summary>
/// <param name="jointDirection">Where the knee or elbow points when it bends, in the upper bone's space.</param>
public sealed class TwoBoneIk(Node upper, Node lower, Node end, Vector3 jointDirection)
{
    /// <summary>A limb never quite locks: there the joint would whip about at the slightest move.</summary>
    const float MostStretch = 0.998f;

    readonly float upperLength = lower.LocalPosition.Length(), lowerLength = end.LocalPosition.Length();

    readonly Quaternion fromBoneSpace =
        Rotations.Facing(lower.LocalPosition, Vector3.Cross(lower.LocalPosition, jointDirection)).Inverted;

    public Node Upper => upper;
    public Node End => end;
    public float Length => upperLength + lowerLength;

    /// <summary>
    /// Brings the end to a pose in the world, or as near as it gets, with the joint pointing one way.
    /// </summary>
    public void Reach(Vector3 target, Quaternion rotation, Vector3 jointTowards)
    {
        var offset = target - upper.Position;
        float shortest = MathF.Abs(upperLength - lowerLength) + Length * (1 - MostStretch);
        float span = Math.Clamp(offset.Length(), shortest, Length * MostStretch);
        var aim = Rotations.Facing(offset, jointTowards);

        // The law of cosines gives how far along the span the joint lies.
        float along = (upperLength * upperLength - lowerLength * lowerLength + span * span) / (2 * span);
        var joint = aim.Forward * along + aim.Up * MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0));
        var hinge = Vector3.Cross(aim.Forward, aim.Up);
        upper.Rotation = Rotations.Facing(joint, hinge) * fromBoneSpace;
        lower.Rotation = Rotations.Facing(aim.Forward * span - joint, hinge) * fromBoneSpace;
        end.Rotation = rotation;
    }
}
