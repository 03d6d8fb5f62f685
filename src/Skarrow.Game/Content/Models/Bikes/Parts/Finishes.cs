/*
 * Holds the paints that the part classes and bike designs name through using static, so a changed
 * value shows on each part that uses it. The fields are fixed values, apart from Black and Red,
 * which go through Lacquer and so move with its two shared settings.
 */
using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Bikes.Parts;

/// <summary>The paints that all motorcycles share.</summary>
public static class Finishes
{
    public static readonly Paint Rubber = new(0x232327, 0, 0.35f);
    public static readonly Paint Plastic = new(0x24252b, 0, 0.55f);
    public static readonly Paint Cavity = new(0x0b0b0e, 0, 0.1f);
    public static readonly Paint Vinyl = new(0x2c2d33, 0, 0.45f);
    public static readonly Paint Carbon = new(0x2b2d34, 0.3f, 0.8f);
    public static readonly Paint Gunmetal = new(0x50535c, 0.6f, 0.55f);
    public static readonly Paint Alloy = new(0xaeb2ba, 0.65f, 0.6f);
    public static readonly Paint Chrome = new(0xe4e7ec, 0.85f, 0.9f);
    public static readonly Paint Titanium = new(0xb5a898, 0.75f, 0.7f);
    public static readonly Paint Bronze = new(0x8f6f42, 0.7f, 0.6f);
    public static readonly Paint Gold = new(0xe8b040, 0.7f, 0.8f);
    public static readonly Paint Screen = new(0x1d2a3a, 0.5f, 0.96f);
    public static readonly Paint MirrorGlass = new(0x86a8d4, 0.6f, 0.97f, 0.12f);
    /// <summary>
    /// The four lamp paints keep 0 and 0.8 and differ in colour and in the last argument, which
    /// runs from 3 here down to 0.7 for Indicator.
    /// </summary>
    public static readonly Paint HeadLight = new(0xeaf4ff, 0, 0.8f, 3);
    public static readonly Paint WarmLight = new(0xfff0cc, 0, 0.8f, 2.5f);
    public static readonly Paint TailLight = new(0xff1808, 0, 0.8f, 2);
    public static readonly Paint Indicator = new(0xff8a18, 0, 0.8f, 0.7f);
    public static readonly Paint Black = Lacquer(0x17181d);
    public static readonly Paint White = new(0xf0f0ee, 0, 0.85f);
    public static readonly Paint Red = Lacquer(0xd01420);

    /// <summary>
    /// Lacquer(0xd01420) gives (0xd01420, 0.25, 0.88). White is built by hand with 0 and 0.85, so
    /// it does not follow a change made here.
    /// </summary>
    public static Paint Lacquer(uint rgb) => new(rgb, 0.25f, 0.88f);
}
