/*
 * Holds vector drawings built once and shared by the screens. Shapes are listed from back to
 * front, so shadows and rims come before what they lie under, and changing the order would hide
 * parts of a drawing.
 */
using Skarrow.Engine.Ui;
using static Skarrow.Engine.Ui.Shape;

namespace Skarrow.Game.Content.Screens;

/// <summary>The drawings that many screens share.</summary>
public static class Art
{
    const string Chevrons = "M30 8h34l30 42-58 42H2l58-42z";

    /// <summary>
    /// Two notes turned by different angles about nearly their own centre, so that they fan out;
    /// the lighter one comes second and lies on top.
    /// </summary>
    public static readonly Drawing Money = new(64, 64,
    [
        .. Banknote(0x3DBB63, 0x7FE098).Select(shape => shape.Turned(-22, 32, 34).Moved(-1, -4)),
        .. Banknote(0x72E28C, 0xDDFFE0).Select(shape => shape.Turned(-8, 32, 34).Moved(0, 3)),
    ]);

    /// <summary>
    /// The dark disc sits 3 units below the bright one and shows as the coin's lower edge. The
    /// darker star does the same for the pale one, 1.5 units lower.
    /// </summary>
    public static readonly Drawing Coin = new(64, 64,
        Circle(32, 34, 28, 0xA8640A),
        Circle(32, 31, 28, Ink.Vertical(3, 59, Color.Hex(0xFFE98A), Color.Hex(0xF2A916))),
        Circle(32, 31, 21, Ink.Vertical(10, 52, Color.Hex(0xE8990F), Color.Hex(0xFFCB3D))),
        Star(32, 33.5f, 16, 0xB8720A, waist: 0.48f),
        Star(32, 32, 16, 0xFFF6C9, waist: 0.48f));

    public static readonly Drawing Experience = new(64, 64,
        Star(32, 32, 31, Ink.Vertical(2, 62, Color.Hex(0x7CD0FF), Color.Hex(0x2270E0)), points: 3, waist: 1),
        Star(32, 32, 25, 0x143C85, points: 3, waist: 1),
        Text("XP", 31, 32, 26, Color.White));

    /// <summary>White in the middle, fading to nothing.</summary>
    public static readonly Drawing Glow = new(64, 64,
        Box(0, 0, 64, 64,
            Ink.Radial(32, 32, 32, [.. new[] { 1, 0.6f, 0.25f, 0.06f, 0 }.Select(Color.White.WithAlpha)])));

    /// <summary>
    /// The white stripe's path reaches x = -14, and moving it by 16 brings it inside the drawing,
    /// at 2.
    /// </summary>
    public static readonly Drawing Logo = new(600, 100,
        Path(Chevrons, Ink.Vertical(8, 92, Color.Hex(0xFFB545), Color.Hex(0xE8590C))).Moved(44, 0),
        Path("M14 8h20l30 42L6 92h-20l58-42z", Color.White).Moved(16, 0),
        Text("SKARROW", 372, 50, 92, Color.Black.WithAlpha(0.5f)).Moved(2, 5),
        Text("SKARROW", 372, 50, 92, Ink.Vertical(30, 90, Color.White, Color.Hex(0xB9C3DC))));

    static Shape[] Banknote(uint paper, uint print) =>
    [
        Box(2, 15, 60, 37, 0x0C5A2A, radius: 6),
        Box(4, 17, 56, 32, paper, radius: 4),
        Box(8, 21, 48, 24, print, radius: 2).Stroked(1.5f),
        Circle(32, 33, 10.5f, print),
        Text("$", 32, 33, 18, 0x0C5A2A, Typeface.Bold),
    ];
}
