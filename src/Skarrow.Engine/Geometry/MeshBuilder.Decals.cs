using System.Runtime.InteropServices;

namespace Skarrow.Engine.Geometry;

public sealed partial class MeshBuilder
{
    /// <summary>Builds the shapes and tells which faces they became, for <see cref="Decal"/>.</summary>
    public Range Capture(Action shapes)
    {
        int first = indices.Count;
        shapes();
        return first..indices.Count;
    }

    /// <summary>Paints a convex outline onto captured faces, as a skin that follows them exactly.</summary>
    /// <param name="project">Flattens a point of the finished mesh into the plane of the outline.</param>
    /// <param name="takes">Whether a face with this middle and this normal takes the decal.</param>
    /// <param name="lift">How far the decal lies above the faces.</param>
    public void Decal(
        Range faces, Paint paint, Vector2[] outline, Func<Vector3, Vector2> project,
        Func<Vector3, Vector3, bool> takes, float lift)
    {
        float turn = MathF.Sign(Outline.Normal(Array.ConvertAll(outline, point => new Vector3(point, 0))).Z);
        List<Vertex> piece = [], kept = [];
        for (int i = faces.Start.Value; i < faces.End.Value; i += 3)
        {
            Vertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            if (!takes((a.Position + b.Position + c.Position) / 3, Direction(a.Normal + b.Normal + c.Normal)))
                continue;
            piece.Clear();
            piece.AddRange(a, b, c);
            for (int edge = 0; edge < outline.Length && piece.Count > 0; edge++)
                Trim(outline[edge], outline[(edge + 1) % outline.Length]);
            int first = vertices.Count;
            foreach (ref readonly var point in CollectionsMarshal.AsSpan(piece))
                Add(NewVertex(point.Position + point.Normal * lift, Direction(point.Normal), paint));
            for (int corner = 2; corner < piece.Count; corner++)
                AddTriangle(first, first + corner - 1, first + corner, flipped: false);
        }

        // Cuts off what lies beyond one edge of the outline.
        void Trim(Vector2 from, Vector2 to)
        {
            kept.Clear();
            for (int i = 0; i < piece.Count; i++)
            {
                Vertex here = piece[i], next = piece[(i + 1) % piece.Count];
                float hereDepth = Vector2.Cross(to - from, project(here.Position) - from) * turn;
                float nextDepth = Vector2.Cross(to - from, project(next.Position) - from) * turn;
                if (hereDepth > 0)
                    kept.Add(here);
                if (hereDepth > 0 == nextDepth > 0)
                    continue;
                float fraction = hereDepth / (hereDepth - nextDepth);
                kept.Add(here with
                {
                    Position = Vector3.Lerp(here.Position, next.Position, fraction),
                    Normal = Vector3.Lerp(here.Normal, next.Normal, fraction),
                });
            }
            (piece, kept) = (kept, piece);
        }
    }
}
