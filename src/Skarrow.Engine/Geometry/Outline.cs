namespace Skarrow.Engine.Geometry;

/// <summary>Closed outlines that do not cross themselves. They may be concave.</summary>
static class Outline
{
    /// <summary>The direction from which the outline runs as a front face does; its length is twice the area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum;
    }

    /// <summary>Cuts off one ear after another. The triangles run the same way round as the outline.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] points)
    {
        var normal = Normal(points);
        var left = Enumerable.Range(0, points.Length).ToList();
        for (int at = 0, misses = 0; left.Count > 2 && misses < left.Count; at = (at + 1) % left.Count)
        {
            int middle = (at + 1) % left.Count;
            var (a, b, c) = (left[at], left[middle], left[(at + 2) % left.Count]);
            if (Turn(a, b, c) < 0 || HoldsAnotherPoint(a, b, c))
            {
                misses++;
                continue;
            }
            yield return (a, b, c);
            left.RemoveAt(middle);
            misses = 0;
        }

        float Turn(int a, int b, int c) =>
            Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), normal);

        bool HoldsAnotherPoint(int a, int b, int c) => left.Exists(p =>
            points[p] != points[a] && points[p] != points[b] && points[p] != points[c]
            && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
    }
}
