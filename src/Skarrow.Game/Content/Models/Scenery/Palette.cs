/*
 * Keeps shared colours as constants, which other types' static initializers can read in any order,
 * and a few ready paints that are made anew at each read.
 */
using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>The colours and paints that the scenery of all places shares.</summary>
public static class Palette
{
    public const uint Orange = 0xf4811e;
    public const uint Cyan = 0x14b8e0;
    public const uint Magenta = 0xe02470;
    public const uint Yellow = 0xffc81c;
    public const uint Lime = 0x84d824;
    public const uint Violet = 0x7840e0;
    public const uint Red = 0xd02830;
    public const uint Navy = 0x141a3c;
    public const uint White = 0xf0f0ec;

    /// <summary>
    /// Order matters to users that pick by index: People appends White and takes shirt index % 7,
    /// so figure 0 wears Orange.
    /// </summary>
    public static IReadOnlyList<uint> Festive { get; } = [Orange, Cyan, Magenta, Yellow, Violet, Lime];

    public static Paint Steel => new(0x9098a8);
    public static Paint Iron => new(0x282c38);
    public static Paint Concrete => new(0xb0aaa4);
    public static Paint Timber => new(0x94643c);
    public static Paint Chalk => new(0xe4e0d8);
    public static Paint Lamplight => new(0xfff0d0, glow: 4);
}
