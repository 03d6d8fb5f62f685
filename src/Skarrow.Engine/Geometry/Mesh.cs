namespace Skarrow.Engine.Geometry;

/// <summary>
/// Triangles that never change. For a triangle a, b, c the cross product of b - a and c - a points out of its front.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = vertices.Length > 0 ? bounds : default;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; }
    public int TriangleCount => indices.Length / 3;
}
