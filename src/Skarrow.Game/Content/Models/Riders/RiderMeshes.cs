using Skarrow.Engine.Animation;
using Skarrow.Engine.Geometry;
using Skarrow.Game.Riding.Riders;

namespace Skarrow.Game.Content.Models.Riders;

/// <summary>The meshes that all of an app's riders share, bound to the bones of <see cref="RiderSkeleton"/>.</summary>
sealed class RiderMeshes
{
    const float FarDetail = 0.35f;

    /// <summary>Fewer sides to the leathers, for a preset that spares the driver's work.</summary>
    const float PlainDetail = 0.7f;

    /// <summary>The metres within which the corners of the plainest meshes fold together.</summary>
    const float PlainestCell = 0.08f;

    /// <summary>How far to either side of a joint the leather gives, in metres.</summary>
    const float BackGive = 0.09f, KneeGive = 0.075f, ElbowGive = 0.06f, EndGive = 0.03f;

    static readonly Vector3 HeadMiddle = new(0, 0.115f, 0.02f);

    public Meshes Head { get; } = NearAndFar(mesh =>
    {
        using (mesh.At(HeadMiddle))
            mesh.Stamp(MeshBuilder.Build(Helmet.Build, mesh.Detail));
    });

    public Meshes Body { get; } = NearAndFar(mesh =>
    {
        mesh.Stamp(Skin.Bind(MeshBuilder.Build(Torso.Build, mesh.Detail), point => AlongBack(point.Y)));
        var leg = new LimbJoints(RiderSkeleton.Hip, Leg.Knee, KneeGive, Leg.Ankle + EndGive);
        Pair(mesh, Leg.Build, leg, Bone.LeftThigh, Bone.RightThigh);
    });

    public Meshes Arms { get; } = NearAndFar(mesh =>
    {
        var arm = new LimbJoints(RiderSkeleton.Shoulder, Arm.Elbow, ElbowGive, Arm.Wrist + EndGive / 2);
        Pair(mesh, Arm.Build, arm, Bone.LeftArm, Bone.RightArm);
    });

    static Meshes NearAndFar(Action<MeshBuilder> model)
    {
        var far = MeshBuilder.Build(model, FarDetail);
        return new(MeshBuilder.Build(model), MeshBuilder.Build(model, PlainDetail), far, far.Clustered(PlainestCell));
    }

    static void Pair(MeshBuilder mesh, Action<MeshBuilder> rightLimb, LimbJoints joints, Bone left, Bone right)
    {
        var limb = MeshBuilder.Build(rightLimb, mesh.Detail);
        var placement = Matrix4x4.CreateTranslation(joints.Root);
        using (mesh.Transformed(placement))
            mesh.Stamp(Skin.Bind(limb, point => joints.At(point.Y, right)));
        using (mesh.Transformed(placement * Matrix4x4.CreateScale(-1, 1, 1)))
            mesh.Stamp(Skin.Bind(limb, point => joints.At(point.Y, left)));
    }

    static (int, int, float) AlongBack(float y) => y < RiderSkeleton.Waist.Y + BackGive
        ? Across(Bone.Hips, y - RiderSkeleton.Waist.Y, BackGive)
        : Across(Bone.Spine, y - RiderSkeleton.Ribs.Y, BackGive);

    // From a bone to the next one, for a point that lies the given distance past their joint.
    static (int, int, float) Across(Bone bone, float past, float give) =>
        ((int)bone, (int)bone + 1, Scalar.Fraction(-give, give, past));

    /// <param name="Plainest">For a rider who is only a few pixels across.</param>
    public readonly record struct Meshes(Mesh Near, Mesh Plain, Mesh Far, Mesh Plainest);

    readonly record struct LimbJoints(Vector3 Root, float Middle, float MiddleGive, float End)
    {
        public (int, int, float) At(float y, Bone upper) =>
            y > Middle - MiddleGive ? Across(upper, Middle - y, MiddleGive) : Across(upper + 1, End - y, EndGive);
    }
}
