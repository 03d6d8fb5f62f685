namespace Skarrow.Engine.Geometry;

/// <summary>
/// Makes a plainer mesh of any mesh by merging the corners that fall into one cube of a grid. What is smaller than a
/// cube folds away; what is larger keeps its shape to within a cube.
/// </summary>
public static class Clustering
{
    extension(Mesh mesh)
    {
        /// <param name="cellSize">The side of a cube of the grid, in the units of the mesh.</param>
        public Mesh Clustered(float cellSize)
        {
            var source = mesh.Vertices;
            var indices = mesh.Indices;
            // Every corner in a cube moves to their middle, whatever its paint, so that no crack opens between paints.
            var cells = new Dictionary<(int, int, int), (Vector3 Sum, int Count)>();
            var cellOf = new (int, int, int)[source.Length];
            for (int i = 0; i < source.Length; i++)
            {
                var at = source[i].Position / cellSize;
                var cell = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z));
                cellOf[i] = cell;
                var (sum, count) = cells.GetValueOrDefault(cell);
                cells[cell] = (sum + source[i].Position, count + 1);
            }

            // A face that folded to a line goes; of faces that now lie on the same corners, the last one laid wins,
            // as a panel laid over a shell does.
            var faces = new Dictionary<((int, int, int), (int, int, int), (int, int, int)), int>();
            for (int i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (cellOf[indices[i]], cellOf[indices[i + 1]], cellOf[indices[i + 2]]);
                if (a != b && b != c && c != a)
                    faces[Turned(a, b, c)] = i;
            }

            // Corners of one paint that face the same way become one, so that hard edges stay hard.
            var merged = new Dictionary<((int, int, int) Cell, uint Color, int Facing), int>();
            var vertices = new List<Vertex>();
            var kept = new List<int>(faces.Count * 3);
            foreach (int first in faces.Values)
            {
                for (int corner = first; corner < first + 3; corner++)
                {
                    ref readonly var vertex = ref source[indices[corner]];
                    var key = (cellOf[indices[corner]], vertex.Color, Facing(vertex.Normal));
                    if (!merged.TryGetValue(key, out int index))
                    {
                        var (sum, count) = cells[key.Item1];
                        merged[key] = index = vertices.Count;
                        vertices.Add(vertex with { Position = sum / count });
                    }
                    kept.Add(index);
                }
            }
            return new Mesh([.. vertices], [.. kept]);
        }
    }

    // The six directions along the axes, by the normal's largest part.
    static int Facing(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        return axis * 2 + (normal[axis] < 0 ? 1 : 0);
    }

    // The same face whichever corner it is read from; a face turned the other way stays another.
    static (T, T, T) Turned<T>(T a, T b, T c)
        where T : IComparable<T>
    {
        if (a.CompareTo(b) <= 0 && a.CompareTo(c) <= 0)
            return (a, b, c);
        return b.CompareTo(c) <= 0 ? (b, c, a) : (c, a, b);
    }
}
