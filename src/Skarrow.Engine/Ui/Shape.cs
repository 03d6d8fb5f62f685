/*
 * Describes outlines and lines of text as immutable records that hold no pixels. The outline
 * factories write SVG path data and end in Path, while Text and Icon make a TextShape. Numbers are
 * formatted with the invariant culture, because a decimal comma would change the meaning of the
 * path data. Stroked, Blurred, Moved and Turned return changed copies, so their result must be
 * used.
 */
using static System.FormattableString;

namespace Skarrow.Engine.Ui;

/// <summary>
/// One filled or stroked outline of a <see cref="Drawing"/>. Angles are degrees, clockwise from the top.
/// </summary>
public abstract record Shape(Ink Ink)
{
    /// <summary>The width of the line along the outline; at 0 the outline is filled instead.</summary>
    public float Stroke { get; init; }

    public float Blur { get; init; }
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

    /// <param name="data">SVG path data.</param>
    public static Shape Path(string data, Ink ink) => new PathShape(data, ink);

    public static Shape Circle(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    /// <summary>
    /// Two half arcs from the leftmost point and back, because an SVG arc that ends where it starts
    /// draws nothing. With x 10 and radiusX 4 the pen goes from 6 to 14 and returns to 6.
    /// </summary>
    public static Shape Oval(float x, float y, float radiusX, float radiusY, Ink ink) => Path(
        Invariant($"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0")
            + Invariant($"a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0z"),
        ink);

    public static Shape Box(float x, float y, float width, float height, Ink ink, float radius = 0)
    {
        // The space at the end keeps the arc's last flag apart from the end point that follows it.
        string corner = Invariant($"a{radius} {radius} 0 0 1 ");
        // The straight stretches between the corners: a width of 100 with radius 10 leaves 80.
        // They turn negative once the radius exceeds half a side.
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return Path(
            Invariant($"M{x + radius} {y}h{across}{corner}{radius} {radius}v{down}{corner}{-radius} {radius}")
                + Invariant($"h{-across}{corner}{-radius} {-radius}v{-down}{corner}{radius} {-radius}z"),
            ink);
    }

    public static Shape Polygon(Ink ink, params IEnumerable<Vector2> corners) =>
        Path($"M{string.Join('L', corners.Select(Coordinates))}z", ink);

    /// <summary>
    /// Even steps are tips at the full radius, odd ones notches at the waist's share of it. Five
    /// points make ten corners, 36 degrees apart, with the first tip straight up.
    /// </summary>
    public static Shape Star(float x, float y, float radius, Ink ink, int points = 5, float waist = 0.4f) => Polygon(
        ink,
        Enumerable.Range(0, 2 * points).Select(i => Polar(x, y, radius * (i % 2 == 0 ? 1 : waist), 180f * i / points)));

    /// <summary>A slice of a disc, of less than a whole turn.</summary>
    public static Shape Sector(float x, float y, float radius, float from, float to, Ink ink) => Path(
        Invariant($"M{x} {y}L{Coordinates(Polar(x, y, radius, from))}")
            + Invariant($"A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {Coordinates(Polar(x, y, radius, to))}z"),
        ink);

    /// <summary>One line of text with its middle on the point.</summary>
    public static Shape Text(string text, float x, float y, float size, Ink ink, Typeface face = Typeface.Display) =>
        new TextShape(text, new Vector2(x, y), size, face, ink);

    public static Shape Icon(IconSprite icon, float x, float y, float size, Ink ink) =>
        Text(char.ConvertFromUtf32(icon.CodePoint), x, y, size, ink, Typeface.Icons);

    public Shape Stroked(float width) => this with { Stroke = width };

    public Shape Blurred(float radius) => this with { Blur = radius };

    /// <summary>
    /// Multiplied on the right, so it acts after the transforms already there: turning and then
    /// moving differs from moving and then turning.
    /// </summary>
    public Shape Moved(float x, float y) => this with { Transform = Transform * Matrix3x2.CreateTranslation(x, y) };

    public Shape Turned(float degrees, float x, float y) => this with
    {
        Transform = Transform * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)),
    };

    static Vector2 Polar(float x, float y, float radius, float degrees)
    {
        // Sine for x and minus cosine for y put 0 degrees at the top and 90 at the right, as y
        // runs downwards.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(x + radius * sin, y - radius * cos);
    }

    static string Coordinates(Vector2 point) => Invariant($"{point.X:F3} {point.Y:F3}");
}

public sealed record PathShape(string Data, Ink Ink) : Shape(Ink);

public sealed record TextShape(string Line, Vector2 Middle, float Size, Typeface Face, Ink Ink) : Shape(Ink);
