using Skarrow.Engine.Animation;

namespace Skarrow.Game.Riding.Riders;

/// <summary>
/// The bones of a rider of 1.75 m. Unturned, they stand upright with the limbs hanging straight down.
/// </summary>
public class RiderSkeleton : Node
{
    public const float UpperArm = 0.29f, Forearm = 0.27f, Thigh = 0.43f, Shin = 0.42f;

    /// <summary>The height of the ankle above the sole, and of the hip joints above a seat.</summary>
    public const float AnkleHeight = 0.09f, SittingHeight = 0.085f;

    /// <summary>Joints, measured from the middle of the hips; of a pair, the right one.</summary>
    public static readonly Vector3 Waist = new(0, 0.1f, 0), Ribs = new(0, 0.28f, 0), Neck = new(0, 0.54f, 0.01f),
        Shoulder = new(0.185f, 0.445f, 0), Hip = new(0.095f, 0, 0);

    /// <summary>The middle of what the closed hand holds, from the wrist. The back of the hand faces +z.</summary>
    public static readonly Vector3 Fist = new(0, -0.085f, -0.03f);

    /// <summary>Where the sole meets a peg, from the ankle.</summary>
    public static readonly Vector3 Instep = new(0, -AnkleHeight, 0.055f);

    readonly Node[] bones = [.. Enum.GetValues<Bone>().Select(bone => new Node($"rider:{bone}"))];

    public RiderSkeleton(string name)
        : base(name)
    {
        Add(this[Bone.Hips]);
        Join(Bone.Hips, Bone.Spine, Waist);
        Join(Bone.Spine, Bone.Chest, Ribs - Waist);
        Join(Bone.Chest, Bone.Head, Neck - Ribs);
        LeftArm = Limb(Bone.Chest, Bone.LeftArm, Left(Shoulder - Ribs), UpperArm, Forearm, -Vector3.UnitZ);
        RightArm = Limb(Bone.Chest, Bone.RightArm, Shoulder - Ribs, UpperArm, Forearm, -Vector3.UnitZ);
        LeftLeg = Limb(Bone.Hips, Bone.LeftThigh, Left(Hip), Thigh, Shin, Vector3.UnitZ);
        RightLeg = Limb(Bone.Hips, Bone.RightThigh, Hip, Thigh, Shin, Vector3.UnitZ);
    }

    public IReadOnlyList<Node> Bones => bones;
    public TwoBoneIk LeftArm { get; }
    public TwoBoneIk RightArm { get; }
    public TwoBoneIk LeftLeg { get; }
    public TwoBoneIk RightLeg { get; }

    public Node this[Bone bone] => bones[(int)bone];

    static Vector3 Left(Vector3 right) => right with { X = -right.X };

    void Join(Bone parent, Bone child, Vector3 offset) => this[parent].Add(this[child].At(offset));

    TwoBoneIk Limb(Bone parent, Bone upper, Vector3 offset, float upperLength, float lowerLength, Vector3 joint)
    {
        Join(parent, upper, offset);
        Join(upper, upper + 1, -Vector3.UnitY * upperLength);
        Join(upper + 1, upper + 2, -Vector3.UnitY * lowerLength);
        return new TwoBoneIk(this[upper], this[upper + 1], this[upper + 2], joint);
    }
}
