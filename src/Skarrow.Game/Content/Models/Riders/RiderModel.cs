using Skarrow.Engine.Animation;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Riding.Riders;

namespace Skarrow.Game.Content.Models.Riders;

/// <summary>A dressed skeleton, in three draws: the arms stay in view when first person hides head and body.</summary>
public sealed class RiderModel : RiderSkeleton
{
    const float FarDistance = 9, FarthestDistance = 2.5f * FarDistance;

    // Where the sides that the plain mesh leaves out of limbs and helmet are a pixel or two.
    const float PlainDistance = 0.6f * FarDistance;

    /// <summary>Leathers cast about the same shadow in any detail, on the rider as on the road.</summary>
    const float ShadowDetail = 0.25f;

    public RiderModel(string name, Outfit outfit)
        : base(name)
    {
        var meshes = App.Current.Slots.GetOrCreate<RiderMeshes>();
        var skin = new Skin(this, Bones, reach: 1.2f);
        Head = this[Bone.Head].Add(Part("Helmet", meshes.Head, null));
        Body = Add(Part("Body", meshes.Body, skin));
        Add(Part("Arms", meshes.Arms, skin));

        Node Part(string part, RiderMeshes.Meshes mesh, Skin? bones) => new Node(part).With(outfit.Dress(
            new MeshRenderer(mesh.Near)
            {
                PlainMesh = mesh.Plain,
                PlainMeshDistance = PlainDistance,
                FarMesh = mesh.Far,
                FarMeshDistance = FarDistance,
                FarthestMesh = mesh.Plainest,
                FarthestMeshDistance = FarthestDistance,
                ShadowDetail = ShadowDetail,
                Skin = bones,
            }));
    }

    public Node Head { get; }
    public Node Body { get; }
}
