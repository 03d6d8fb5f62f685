using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>The app's motorcycle meshes, built once for each design and piece.</summary>
sealed class BikeMeshes
{
    const float FarDetail = 0.35f;

    readonly Dictionary<(Type Design, string Piece, bool Far), Mesh> meshes = [];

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

    static float AmbientAt(Vector3 point) => Scalar.Clamp01(0.5f + point.Y / 140);
}
