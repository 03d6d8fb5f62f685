using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>The app's motorcycle meshes, built once for each design and piece.</summary>
sealed class BikeMeshes
{
    public const float FarDetail = 0.35f;

    /// <summary>Fewer sides to round parts, for a preset that spares the driver's work.</summary>
    public const float PlainDetail = 0.7f;

    /// <summary>The metres within which the corners of the plainest meshes fold together.</summary>
    const float PlainestCell = 0.1f;

    readonly Dictionary<(Type Design, string Piece, float Detail), Mesh> meshes = [];
    readonly Dictionary<Type, Mesh> plainest = [];

    public static BikeMeshes Instance => App.Current.Slots.GetOrCreate<BikeMeshes>();

    /// <summary>The drawing, moved into the space of the node that will carry it.</summary>
    /// <param name="spins">A piece that spins cannot have its underside darkened.</param>
    public Mesh Of(BikeDesign design, Node piece, Action<MeshBuilder> draw, float detail = 1, bool spins = false)
    {
        var key = (design.GetType(), piece.Name!, detail);
        if (meshes.TryGetValue(key, out var built))
            return built;
        var drawing = new MeshBuilder(detail) { Ambient = spins ? _ => 0.8f : AmbientAt };
        draw(drawing);
        Matrix4x4.Invert(piece.WorldMatrix, out var modelToPiece);
        return meshes[key] = MeshBuilder.Build(mesh =>
        {
            using (mesh.Transformed(BikeDesign.DrawingToModel * modelToPiece))
                mesh.Stamp(drawing.ToMesh());
        });
    }

    /// <summary>The far drawing of a whole machine that is only a few pixels across.</summary>
    public Mesh Plainest(BikeDesign design, Node piece, Action<MeshBuilder> draw)
    {
        if (!plainest.TryGetValue(design.GetType(), out var mesh))
            plainest[design.GetType()] = mesh = Of(design, piece, draw, FarDetail).Clustered(PlainestCell);
        return mesh;
    }

    static float AmbientAt(Vector3 point) => Scalar.Clamp01(0.5f + point.Y / 140);
}
