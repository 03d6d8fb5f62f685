/*
 * Draws small flags from a few shapes and registers each as a sprite named after its region code.
 * Flag lays a full field of one colour first and the emblems over it, while Band, Crescent and
 * Ring work out the repeated parts. Register has to run before a name such as "Flags/eu" is looked
 * up.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Content.Screens;

/// <summary>The flags of the lobby regions, simplified for the height of a line of text.</summary>
public static class Flags
{
    const float Width = 90;
    const float Height = 60;

    /// <summary>
    /// These colours must stay above ByCountry: static fields are set in the order they are
    /// written, and the table reads them while it is built.
    /// </summary>
    static readonly Color White = Color.White;
    static readonly Color Red = Color.Hex(0xE0202F);
    static readonly Color Navy = Color.Hex(0x1B3B94);
    static readonly Color Yellow = Color.Hex(0xFFD426);
    static readonly Color Green = Color.Hex(0x139447);

    /// <summary>
    /// In "us", whole-number division sets the stars in 4 rows of 5: star 7 is in column 2 of row
    /// 1, at (20, 12.5).
    /// </summary>
    static readonly Dictionary<string, Drawing> ByCountry = new()
    {
        ["eu"] = Flag(Navy, [.. Ring(12, 45, 30, 20).Select(at => Shape.Star(at.X, at.Y, 4.2f, Yellow))]),
        ["us"] = Flag(White,
        [
            .. Enumerable.Range(0, 7).Select(stripe => Band(stripe * 2 / 13f, 1 / 13f, Red)),
            Shape.Box(0, 0, 40, Height * 7 / 13, Navy),
            .. Enumerable.Range(0, 20).Select(star =>
                Shape.Star(5 + star % 5 * 7.5f, 5 + star / 5 * 7.5f, 2.6f, White)),
        ]),
        ["sg"] = Flag(White,
        [
            Band(0, 0.5f, Red),
            .. Crescent(19, 15, 11),
            .. Ring(5, 27, 15, 6).Select(at => Shape.Star(at.X, at.Y, 2.6f, White)),
        ]),
        ["br"] = Flag(Green,
            Shape.Path("M8 30L45 6L82 30L45 54z", Yellow),
            Shape.Circle(45, 30, 14, Navy),
            Shape.Path("M32 26q15 -2 26 8", White).Stroked(2.5f)),
        ["in"] = Flag(White,
            Band(0, 1 / 3f, Color.Hex(0xFF9933)),
            Band(2 / 3f, 1 / 3f, Green),
            Shape.Circle(45, 30, 8, Navy).Stroked(1.5f),
            Shape.Star(45, 30, 8, Navy, points: 12, waist: 0.25f)),
        ["tr"] = Flag(Red, [.. Crescent(32, 30, 15), Shape.Star(53, 30, 7.5f, White).Turned(-90, 53, 30)]),
        ["kr"] = Flag(White,
        [
            Shape.Circle(45, 30, 14, Navy),
            Shape.Path("M31 30a14 14 0 0 1 28 0a7 7 0 0 0 -14 0a7 7 0 0 1 -14 0z", Red).Turned(34, 45, 30),
            .. new[] { 34, 146, 214, 326 }.Select(turn =>
                Shape.Path("M67 23v14M71 23v14M75 23v14", Color.Hex(0x111111)).Stroked(2.4f).Turned(turn, 45, 30)),
        ]),
        ["jp"] = Flag(White, Shape.Circle(45, 30, 18, Red)),
    };

    public static void Register()
    {
        foreach (var (country, flag) in ByCountry)
            Sprites.Register($"Flags/{country}", flag);
    }

    static Drawing Flag(Color field, params Shape[] emblems) => new(Width, Height, [Band(0, 1, field), .. emblems]);

    /// <summary>
    /// Top and share are fractions of the height, not units: Band(0.5, 0.5) covers y from 30 to 60.
    /// </summary>
    static Shape Band(float top, float share, Color color) => Shape.Box(0, top * Height, Width, share * Height, color);

    /// <summary>
    /// The second circle is painted in Red to bite into the white one, so a crescent needs a red
    /// ground. For radius 15 at x = 32, the bite reaches 49.7, past the white edge at 47, which
    /// leaves the right side open.
    /// </summary>
    static Shape[] Crescent(float x, float y, float radius) =>
        [Shape.Circle(x, y, radius, White), Shape.Circle(x + radius * 0.33f, y, radius * 0.85f, Red)];

    /// <summary>
    /// Starts at the top and goes clockwise, as y grows downwards. With 12 points of radius 20
    /// around (45, 30), point 0 is (45, 10) and point 3 is (65, 30).
    /// </summary>
    static IEnumerable<Vector2> Ring(int count, float x, float y, float radius) => Enumerable.Range(0, count)
        .Select(i => MathF.SinCos(MathF.Tau * i / count))
        .Select(angle => new Vector2(x + radius * angle.Sin, y - radius * angle.Cos));
}
