using System.Runtime.InteropServices;

namespace Skarrow.Engine.Geometry;

/// <summary>Collects painted faces into one <see cref="Mesh"/>. <see cref="Shapes"/> adds the solids.</summary>
/// <param name="detail">Scales the segment counts: 1 for a near model, about 0.4 for a far one.</param>
public sealed partial class MeshBuilder(float detail = 1)
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Func<Vector3, Vector3>? warp;

    public float Detail => detail;

    /// <summary>Takes the points of a shape to their place in the mesh.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>False for a far model, which can leave small parts out.</summary>
    public bool IsNear => detail >= 0.6f;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>How much ambient light reaches a point of the mesh, from 0 to 1: darkens it near the ground.</summary>
    public Func<Vector3, float>? Ambient { get; set; }

    public static Mesh Build(Action<MeshBuilder> model, float detail = 1)
    {
        var builder = new MeshBuilder(detail);
        model(builder);
        return builder.ToMesh();
    }

    /// <summary>
    /// Faces that meet share the vertices of their corners wherever every field agrees, such as the quads of one
    /// wall or the rings of a smooth tube. The software rasteriser's vertex work grows with every vertex.
    /// </summary>
    public Mesh ToMesh()
    {
        var (shared, renumbered) = Welding.Weld<Vertex>(
            CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        return new(shared, renumbered);
    }

    public int Segments(int near, int least) => Math.Max(least, (int)MathF.Round(near * detail));

    /// <summary>Until the scope ends, shapes are scaled, turned about y and moved here.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Rotations.Euler(0, yaw, 0), scale);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) => Transformed(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));

    public Scope Transformed(Matrix4x4 matrix)
    {
        var scope = new Scope(this);
        Placement = matrix * Placement;
        return scope;
    }

    /// <summary>Until the scope ends, every point of a shape passes through the function before it is placed.</summary>
    public Scope Warped(Func<Vector3, Vector3> bend)
    {
        var scope = new Scope(this);
        warp = bend;
        return scope;
    }

    /// <summary>Builds the shapes as given, and again mirrored from right to left.</summary>
    public void BothSides(Action shapes)
    {
        shapes();
        using (Transformed(Matrix4x4.CreateScale(-1, 1, 1)))
            shapes();
    }

    /// <summary>A flat face, convex or not, with its front towards <paramref name="facing"/>.</summary>
    public void Face(Paint paint, Vector3 facing, params ReadOnlySpan<Vector3> outline) =>
        AddFlat(paint, Place(outline), Vector3.TransformNormal(facing, Placement));

    /// <summary>
    /// A flat four-sided face. Its texture coordinates are <paramref name="uvAtA"/> and <paramref name="uvAtC"/> at
    /// those corners; u changes from a to b, and v from b to c.
    /// </summary>
    public void Quad(
        Paint paint, Vector3 facing, Vector3 a, Vector3 b, Vector3 c, Vector3 d,
        Vector2 uvAtA = default, Vector2 uvAtC = default)
    {
        (a, b, c, d) = (Place(a), Place(b), Place(c), Place(d));
        var normal = Direction(Vector3.Cross(c - a, d - b));
        bool flipped = Vector3.Dot(normal, Vector3.TransformNormal(facing, Placement)) < 0;
        normal = flipped ? -normal : normal;
        int first = Add(NewVertex(a, normal, paint, uvAtA));
        Add(NewVertex(b, normal, paint, new Vector2(uvAtC.X, uvAtA.Y)));
        Add(NewVertex(c, normal, paint, uvAtC));
        Add(NewVertex(d, normal, paint, new Vector2(uvAtA.X, uvAtC.Y)));
        AddTriangle(first, first + 1, first + 2, flipped);
        AddTriangle(first, first + 2, first + 3, flipped);
    }

    /// <summary>A flat four-sided face whose paint changes from the edge a-b to the edge c-d.</summary>
    public void Fade(Paint from, Paint to, Vector3 facing, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Quad(from, facing, a, b, c, d);
        for (int corner = vertices.Count - 2; corner < vertices.Count; corner++)
            vertices[corner] = NewVertex(vertices[corner].Position, vertices[corner].Normal, to);
    }

    /// <summary>Copies a finished mesh in at the current placement: far quicker than building it again.</summary>
    public void Stamp(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var normal = Direction(Vector3.TransformNormal(vertex.Normal, Placement));
            vertices.Add(vertex with { Position = Place(vertex.Position), Normal = normal });
        }
        bool mirrored = Placement.GetDeterminant() < 0;
        var source = mesh.Indices;
        for (int i = 0; i < source.Length; i += 3)
            AddTriangle(first + source[i], first + source[i + 1], first + source[i + 2], mirrored);
    }

    // The faces of a small part have tiny areas, so only a true zero counts as having no direction.
    static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : default;

    Vector3 Place(Vector3 point) => Vector3.Transform(warp?.Invoke(point) ?? point, Placement);

    Vector3[] Place(ReadOnlySpan<Vector3> points)
    {
        var placed = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
            placed[i] = Place(points[i]);
        return placed;
    }

    void AddFlat(Paint paint, Vector3[] placed, Vector3 facing)
    {
        var normal = Direction(Outline.Normal(placed));
        if (normal == Vector3.Zero)
            return;
        bool flipped = Vector3.Dot(normal, facing) < 0;
        int first = vertices.Count;
        foreach (var point in placed)
            Add(NewVertex(point, flipped ? -normal : normal, paint));
        foreach (var (a, b, c) in Outline.Triangulate(placed))
            AddTriangle(first + a, first + b, first + c, flipped);
    }

    Vertex NewVertex(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default) =>
        new(position, normal, uv, paint, Ambient?.Invoke(position) ?? 1);

    int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    void AddTriangle(int a, int b, int c, bool flipped) => indices.AddRange(a, flipped ? c : b, flipped ? b : c);

    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        readonly Matrix4x4 placement = builder.Placement;
        readonly Func<Vector3, Vector3>? warp = builder.warp;

        public void Dispose() => (builder.Placement, builder.warp) = (placement, warp);
    }
}
