namespace Skarrow.Engine.Geometry;

/// <summary>
/// Triangles that never change. For a triangle a, b, c the cross product of b - a and c - a points out of its front.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[]? vertices;
    readonly int[]? indices;
    readonly MeshCopy[] copies = [];

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        (VertexCount, TriangleCount) = (vertices.Length, indices.Length / 3);
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = vertices.Length > 0 ? bounds : default;
    }

    /// <summary>
    /// A mesh that holds only where its parts stand, and works out its vertices and indices each time they are read.
    /// The graphics card reads them once, so a whole town of repeated parts costs memory only where it is in view.
    /// </summary>
    public Mesh(IEnumerable<MeshCopy> parts)
    {
        copies = [.. parts.Where(copy => copy.Mesh.TriangleCount > 0)];
        var bounds = Bounds.Empty;
        foreach (var (mesh, placement) in copies)
        {
            bounds = bounds.Including(mesh.Bounds.Transformed(placement));
            VertexCount += mesh.VertexCount;
            TriangleCount += mesh.TriangleCount;
        }
        Bounds = copies.Length > 0 ? bounds : default;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices ?? CopyVertices();
    public ReadOnlySpan<int> Indices => indices ?? CopyIndices();
    public Bounds Bounds { get; }
    public int VertexCount { get; }
    public int TriangleCount { get; }

    Vertex[] CopyVertices()
    {
        var all = new Vertex[VertexCount];
        int next = 0;
        foreach (var (mesh, placement) in copies)
        {
            foreach (ref readonly var vertex in mesh.Vertices)
            {
                all[next++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, placement).Normalized,
                };
            }
        }
        return all;
    }

    int[] CopyIndices()
    {
        var all = new int[TriangleCount * 3];
        int next = 0, first = 0;
        foreach (var (mesh, _) in copies)
        {
            foreach (int index in mesh.Indices)
                all[next++] = first + index;
            first += mesh.VertexCount;
        }
        return all;
    }
}
