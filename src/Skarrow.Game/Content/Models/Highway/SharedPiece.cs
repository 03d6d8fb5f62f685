using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;

namespace Skarrow.Game.Content.Models.Highway;

/// <summary>
/// A length of scenery whose meshes are built once. Copies share them and have no colliders, so that adding one during
/// a ride costs next to nothing.
/// </summary>
sealed class SharedPiece(string name, Action<SceneryBlock> fill)
{
    readonly Node original = SceneryBlock.Build(name, fill);

    public Node Copy()
    {
        var copy = new Node(name);
        foreach (var part in original.Components)
            copy.Attach(part is MeshRenderer renderer ? Alike(renderer) : (Component)new Glow([.. ((Glow)part).Halos]));
        return copy;
    }

    /// <summary>A copy with a marker at either end, for joining it to the next.</summary>
    public Node Copy(string start, string end, float length) =>
        Copy().Holding(new Node(start), new Node(end).At(Vector3.UnitZ * length));

    static MeshRenderer Alike(MeshRenderer renderer) => new(renderer.Mesh, renderer.Surface)
    {
        FarMesh = renderer.FarMesh,
        FarMeshDistance = renderer.FarMeshDistance,
        Tiles = renderer.Tiles,
        DrawDistance = renderer.IsBackdrop ? HighwayLayout.Sight : renderer.DrawDistance,
        IsBackdrop = renderer.IsBackdrop,
        IsDecal = renderer.IsDecal,
        CastsShadow = renderer.CastsShadow,
    };
}
