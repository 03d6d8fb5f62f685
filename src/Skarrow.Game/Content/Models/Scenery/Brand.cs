namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>A name and its two colours, for signs.</summary>
public sealed record Brand(string Name, uint Ground, uint Ink)
{
    public static Brand Skarrow { get; } = new("SKARROW", Palette.Navy, Palette.Orange);

    /// <summary>The invented firms that advertise all over the game's world.</summary>
    public static IReadOnlyList<Brand> Sponsors { get; } =
    [
        new("BRAKKA", 0xd81c30, Palette.White),
        new("NITRO NEWT", 0x101418, Palette.Lime),
        new("OKTAVO OIL", Palette.Yellow, Palette.Navy),
        new("ZEPHRA", 0x1450d0, Palette.White),
        new("SKARROW", Palette.Orange, Palette.Navy),
        new("GRIPLING", Palette.White, 0xc81428),
        new("FIZZBOLT", Palette.Magenta, Palette.White),
        new("TORQ-9", Palette.Navy, Palette.Cyan),
    ];

    public static Brand Sponsor(int index) => Sponsors[index % Sponsors.Count];
}
