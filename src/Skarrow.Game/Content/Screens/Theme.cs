using Skarrow.Engine.Ui;

namespace Skarrow.Game.Content.Screens;

/// <summary>
/// The one look of every screen: dark panels, white text, an orange accent, green to buy, gold for VIP.
/// </summary>
public static class Theme
{
    /// <summary>The lean of the heading typeface, which buttons and tags share.</summary>
    public const float Slant = 0.18f;

    public const float Gap = 12;

    /// <summary>From the window's edge to whatever lies along it.</summary>
    public const float Edge = 24;

    /// <summary>The strip at the top centre that the banner ad takes; no control may lie under it.</summary>
    public static readonly Vector2 BannerSize = new(468, 56);

    public static readonly Color Accent = Color.Bytes(244, 145, 30);
    public static readonly Color Green = Color.Hex(0x3DCB68);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Red = Color.Hex(0xF0504A);
    public static readonly Color Blue = Color.Hex(0x45B0FF);
    public static readonly Color Violet = Color.Hex(0xA678FF);
    public static readonly Color Muted = Color.Hex(0xA9B2C7);
    public static readonly Color Night = Color.Hex(0x0B0E18);
    public static readonly Color Hairline = Color.White.WithAlpha(0.11f);

    /// <summary>A translucent panel over the 3D view.</summary>
    public static readonly BoxStyle Glass = new(Color.Hex(0x171C2C).WithAlpha(0.88f), 12)
    {
        FadeTo = Night.WithAlpha(0.92f),
        Border = 1,
        BorderColor = Hairline,
    };

    /// <summary>The opaque body of a popup.</summary>
    public static readonly BoxStyle Sheet = Glass with
    {
        Fill = Color.Hex(0x1A2033),
        FadeTo = Color.Hex(0x0F1320),
        Radius = 16,
        Shadow = 28,
    };

    /// <summary>A row or tile that stands out from a sheet.</summary>
    public static readonly BoxStyle Raised = new(Color.Hex(0x2A3350), 10)
    {
        FadeTo = Color.Hex(0x20273E),
        Border = 1,
        BorderColor = Color.White.WithAlpha(0.07f),
    };

    /// <summary>A field or track that is sunk into a sheet.</summary>
    public static readonly BoxStyle Well = new(Color.Hex(0x05070D).WithAlpha(0.6f), 8);

    public static readonly BoxStyle Selected = Raised with
    {
        Border = 2,
        BorderColor = Accent,
        Shadow = 10,
        ShadowColor = Accent.WithAlpha(0.5f),
    };

    /// <summary>Around the control that has the keyboard: white on the accent's glow, to show on orange too.</summary>
    public static readonly BoxStyle FocusRing = new(Color.Clear)
    {
        Border = 2.5f,
        BorderColor = Color.White,
        Shadow = 12,
        ShadowColor = Accent.WithAlpha(0.85f),
    };

    public const float FocusRingGap = 5;

    public static readonly BoxStyle Backdrop = new(Color.Hex(0x04050A).WithAlpha(0.74f));

    /// <summary>An opaque background for a whole screen.</summary>
    public static readonly BoxStyle Page = new(Color.Hex(0x171C30)) { FadeTo = Color.Hex(0x080A12) };

    public static readonly BoxStyle Primary = Slab(Color.Hex(0xFB9B26), Color.Hex(0xE0620D));
    public static readonly BoxStyle Secondary = Slab(Color.Hex(0x434F75), Color.Hex(0x2B3451));
    public static readonly BoxStyle Buy = Slab(Color.Hex(0x3CC964), Color.Hex(0x178C42));
    public static readonly BoxStyle Vip = Slab(Color.Hex(0xFFDB6B), Color.Hex(0xE5A012));
    public static readonly BoxStyle Video = Slab(Color.Hex(0x3FA2F5), Color.Hex(0x1F62CC));

    /// <summary>A raised tile that glows in a colour from the top.</summary>
    public static BoxStyle Tile(Color color) => Raised with
    {
        Fill = Raised.Fill.Approach(color, 0.42f),
        FadeTo = Color.Hex(0x171C2E),
        BorderColor = color.WithAlpha(0.45f),
    };

    static BoxStyle Slab(Color top, Color bottom) => new(top, 6)
    {
        FadeTo = bottom,
        Skew = Slant,
        Border = 1,
        BorderColor = Color.White.WithAlpha(0.22f),
    };
}
