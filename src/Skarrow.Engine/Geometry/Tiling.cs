namespace Skarrow.Engine.Geometry;

/// <summary>Cuts a wide mesh into the squares of a level grid, to be culled and simplified square by square.</summary>
public static class Tiling
{
    extension(Mesh mesh)
    {
        /// <summary>Each face goes whole to the square that holds its middle.</summary>
        /// <param name="size">The side of a square, in the units of the mesh.</param>
        public Dictionary<(int X, int Z), Mesh> Tiles(float size)
        {
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            var tiles = new Dictionary<(int, int), Part>();
            for (int i = 0; i < indices.Length; i += 3)
            {
                var middle = (vertices[indices[i]].Position + vertices[indices[i + 1]].Position
                    + vertices[indices[i + 2]].Position) / 3;
                var tile = TileOf(middle, size);
                if (!tiles.TryGetValue(tile, out var part))
                    tiles[tile] = part = new Part([], [], []);
                for (int corner = i; corner < i + 3; corner++)
                {
                    if (!part.At.TryGetValue(indices[corner], out int index))
                    {
                        part.At[indices[corner]] = index = part.Vertices.Count;
                        part.Vertices.Add(vertices[indices[corner]]);
                    }
                    part.Indices.Add(index);
                }
            }
            return tiles.ToDictionary(
                tile => tile.Key, tile => new Mesh([.. tile.Value.Vertices], [.. tile.Value.Indices]));
        }
    }

    /// <param name="At">Where each corner of the whole went in the square.</param>
    readonly record struct Part(List<Vertex> Vertices, List<int> Indices, Dictionary<int, int> At);

    public static (int X, int Z) TileOf(Vector3 point, float size) =>
        ((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Z / size));
}
