using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>The app's motorcycle meshes, built once for each design and piece.</summary>
sealed class BikeMeshes
{
    const float FarDetail = 0.35f;

    /// <summary>The metres within which the corners of the plainest meshes fold together.</summary>
    const float PlainestCell = 0.1f;

    readonly Dictionary<(Type Design, string Piece, bool Far), Mesh> meshes = [];
    readonly Dictionary<Type, Mesh> plainest = [];

    public static BikeMeshes Instance => App.Current.Slots.GetOrCreate<BikeMeshes>();

    /// <summary>The drawing, moved into the space of the node that will carry it.</summary>
    /// <param name="spins">A piece that spins cannot have its underside darkened.</param>
    public Mesh Of(BikeDesign design, Node piece, Action<MeshBuilder> draw, bool far = false, bool spins = false)
    {
        var key = (design.GetType(), piece.Name!, far);
        if (meshes.TryGetValue(key, out var built))
            return built;
        var drawing = new MeshBuilder(far ? FarDetail : 1) { Ambient = spins ? _ => 0.8f : AmbientAt };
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
            plainest[design.GetType()] = mesh = Of(design, piece, draw, far: true).Clustered(PlainestCell);
        return mesh;
    }

    static float AmbientAt(Vector3 point) => Scalar.Clamp01(0.5f + point.Y / 140);
}
