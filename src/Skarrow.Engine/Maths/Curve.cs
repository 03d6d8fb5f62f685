namespace Skarrow.Engine.Maths;

/// <summary>A function given by keys in rising order of x: straight between them, level beyond the ends.</summary>
public sealed class Curve(params (float X, float Y)[] keys)
{
    public IReadOnlyList<(float X, float Y)> Keys => keys;

    public float Evaluate(float x)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (x <= keys[i].X)
                return float.Lerp(keys[i - 1].Y, keys[i].Y, Scalar.Fraction(keys[i - 1].X, keys[i].X, x));
        }
        return keys[^1].Y;
    }
}
