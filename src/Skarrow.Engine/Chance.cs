namespace Skarrow.Engine;

/// <summary>Draws from the current app's one seedable source of chance.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    public static float Between(float min, float max) => App.Current.Random.Between(min, max);

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public static int Integer(int min, int limit) => App.Current.Random.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> items) => App.Current.Random.Pick(items);

    public static Vector2 InsideDisc()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideBall()
    {
        Vector3 point;
        do
            point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
        while (point.LengthSquared() > 1);
        return point;
    }

    /// <summary>The same draws on a source of one's own, for scenery that must be alike on every machine.</summary>
    extension(Random random)
    {
        public float Between(float min, float max) => min + (max - min) * random.NextSingle();

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
    }
}
