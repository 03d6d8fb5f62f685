namespace Skarrow.Game.World.Traffic;

public static class Quorvane_BoundsExtension
{
    /// <summary>Whether the two boxes overlap or touch.</summary>
    public static bool ContainBounds(this Bounds bounds, Bounds target) =>
        Vector3.LessThanOrEqualAll(bounds.Min, target.Max) && Vector3.GreaterThanOrEqualAll(bounds.Max, target.Min);
}
