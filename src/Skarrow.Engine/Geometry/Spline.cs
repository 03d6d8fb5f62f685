namespace Skarrow.Engine.Geometry;

/// <summary>Catmull-Rom curves, which pass through their keys.</summary>
static class Spline
{
    /// <summary>The curve as <paramref name="steps"/> samples from each key to the next.</summary>
    public static Vector4[] Through(Vector4[] keys, int steps)
    {
        var samples = new Vector4[(keys.Length - 1) * steps + 1];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = At(keys, i / (float)steps);
        return samples;
    }

    /// <param name="position">0 at the first key, 1 at the second, and so on.</param>
    public static Vector4 At(Vector4[] keys, float position)
    {
        int key = (int)position;
        float t = position - key;
        Vector4 a = Key(key - 1), b = Key(key), c = Key(key + 1), d = Key(key + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector4 Key(int index) => keys[Math.Clamp(index, 0, keys.Length - 1)];
    }
}
