namespace Skarrow.Engine.Geometry;

/// <summary>Folds vertices that are equal in every field into one, so that a draw shades each only once.</summary>
public static class Welding
{
    /// <returns>Each vertex once, in the order first met, and the indices renumbered to match.</returns>
    public static (TVertex[] Vertices, int[] Indices) Weld<TVertex>(
        ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
        where TVertex : IEquatable<TVertex>
    {
        var shared = new Dictionary<TVertex, int>(vertices.Length);
        var kept = new List<TVertex>(vertices.Length);
        var renumbered = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            if (!shared.TryGetValue(vertices[i], out int index))
            {
                shared[vertices[i]] = index = kept.Count;
                kept.Add(vertices[i]);
            }
            renumbered[i] = index;
        }
        var welded = new int[indices.Length];
        for (int i = 0; i < indices.Length; i++)
            welded[i] = renumbered[indices[i]];
        return ([.. kept], welded);
    }
}
