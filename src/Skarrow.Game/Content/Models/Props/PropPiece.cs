using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Props;

/// <summary>A part of a prop that flies off on its own.</summary>
/// <param name="Shape">Builds it around the origin, within <paramref name="Size"/>.</param>
sealed record PropPiece(Vector3 Center, Vector3 Size, Action<MeshBuilder> Shape, Vector3 Angles = default)
{
    public static PropPiece Board(Paint paint, Vector3 center, Vector3 size, Vector3 angles = default) =>
        new(center, size, mesh => mesh.Box(paint, Vector3.Zero, size), angles);
}
