namespace Skarrow.Engine.Geometry;

static class Spline
{
    /// <summary>A Catmull-Rom curve through the keys, with <paramref name="steps"/> samples from each to the next.</summary>
    public static Vector4[] Through(Vector4[] keys, int steps)
    {
        var samples = new Vector4[(keys.Length - 1) * steps + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            int key = i / steps;
            float t = i % steps / (float)steps;
            Vector4 a = Key(key - 1), b = Key(key), c = Key(key + 1), d = Key(key + 2);
            samples[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return samples;

        Vector4 Key(int index) => keys[Math.Clamp(index, 0, keys.Length - 1)];
    }
}
