namespace Skarrow.Engine.Geometry;

public sealed partial class MeshBuilder
{
    /// <summary>A symmetrical body through ribs, all of one profile.</summary>
    /// <param name="profile">
    /// The right half of a rib from top to bottom, as fractions of its half width and its height. A point given twice
    /// is a sharp edge.
    /// </param>
    public void Hull(Brush brush, Vector2[] profile, Rib[] ribs, int steps = 3)
    {
        steps = Segments(steps, 1);
        if (!IsNear)
            profile = [.. profile[..^1].Distinct().Where((_, i) => i % 2 == 0), profile[^1]];
        Vector2[] ring = [.. profile, .. profile[1..^1].Reverse().Select(point => point with { X = -point.X })];
        var bottoms = Spline.Through([.. ribs.Select(rib => new Vector4(rib.Bottom.At(rib.HalfWidth), 0))], steps);
        var tops = Spline.Through([.. ribs.Select(rib => new Vector4(rib.Top.At(rib.HalfWidth), 0))], steps);
        var rings = bottoms.Zip(tops, (bottom, top) => Array.ConvertAll(
            ring, point => Vector4.Lerp(bottom, top, point.Y).AsVector3() * new Vector3(point.X, 1, 1)));
        Skin(brush, [.. rings], crease: 62);
    }

    /// <summary>
    /// A curved plate facing +x: a side outline, each point of which lies as far out as the flank says.
    /// </summary>
    /// <param name="longestEdge">Longer edges are halved until the plate follows the flank.</param>
    public void Panel(
        Paint outside, Paint inside, Corner[] outline, Func<Corner, float> flank, float thickness, float longestEdge)
    {
        var flat = Array.ConvertAll(outline, corner => corner.At(0));
        var (turn, depth) = (Outline.Normal(flat), Vector3.UnitX * thickness);
        longestEdge /= Detail;
        foreach (var (a, b, c) in Outline.Triangulate(flat))
        {
            Cover(flat[a], flat[b], flat[c]);
            Face(inside, -Vector3.UnitX, Raised(flat[a]) - depth, Raised(flat[b]) - depth, Raised(flat[c]) - depth);
        }
        for (int i = 0; IsNear && i < flat.Length; i++)
            Edge(flat[i], flat[(i + 1) % flat.Length]);

        Vector3 Raised(Vector3 point) => point with { X = flank(new Corner(point.Z, point.Y)) };

        // Whether an edge is halved depends on that edge alone, so neighbouring triangles always meet.
        void Cover(Vector3 a, Vector3 b, Vector3 c)
        {
            while (Vector3.Distance(a, b) < MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)))
                (a, b, c) = (b, c, a);
            if (Vector3.Distance(a, b) <= longestEdge)
            {
                AddTriangle(Point(a), Point(b), Point(c), turn.X < 0 != Placement.GetDeterminant() < 0);
                return;
            }
            Cover(a, (a + b) / 2, c);
            Cover((a + b) / 2, b, c);
        }

        int Point(Vector3 point)
        {
            Vector3 up = Vector3.UnitY * longestEdge / 8, ahead = Vector3.UnitZ * longestEdge / 8;
            var normal = Vector3.Cross(
                Raised(point + up) - Raised(point - up), Raised(point + ahead) - Raised(point - ahead));
            return Add(NewVertex(Place(Raised(point)), Direction(Vector3.TransformNormal(normal, Placement)), outside));
        }

        void Edge(Vector3 a, Vector3 b)
        {
            if (Vector3.Distance(a, b) <= longestEdge)
            {
                Quad(outside, Vector3.Cross(b - a, turn), Raised(a), Raised(b), Raised(b) - depth, Raised(a) - depth);
                return;
            }
            Edge(a, (a + b) / 2);
            Edge((a + b) / 2, b);
        }
    }
}
