namespace Skarrow.Engine.Maths;

public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Moves the given fraction of the way; a fraction beyond 0 to 1 never overshoots.</summary>
    public static float Approach(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Moves by at most <paramref name="distance"/> and stops exactly on the target.</summary>
    public static float MoveTowards(float from, float to, float distance) =>
        MathF.Abs(to - from) <= distance ? to : from + MathF.CopySign(distance, to - from);

    /// <summary>How far <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>The remainder that is never negative.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, again and again.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>An angle in degrees, from -180 to 180.</summary>
    public static float SignedAngle(float degrees) => MathF.IEEERemainder(degrees, 360);
}
