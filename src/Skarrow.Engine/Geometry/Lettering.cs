namespace Skarrow.Engine.Geometry;

/// <summary>Bold slanted capitals made of flat strokes, for signs that are part of a mesh.</summary>
public static class Lettering
{
    // A glyph is 4 units wide and 6 high, measured between the middles of its strokes.
    const float GlyphWidth = 4;
    const float GlyphHeight = 6;
    const float HalfStroke = 0.62f;
    const float Advance = 6.1f;
    const float Slant = 0.18f;
    const float FullHeight = GlyphHeight + 2 * HalfStroke;

    // Strokes are parted by commas; each is a run of points, written as the digits of x and y.
    static readonly Dictionary<char, Vector2[][]> Glyphs = new Dictionary<char, string>
    {
        ['A'] = "00 05 16 36 45 40,02 42",
        ['B'] = "03 33 42 41 30 00 06 36 45 44 33",
        ['C'] = "46 16 05 01 10 40",
        ['D'] = "00 06 36 45 41 30 00",
        ['E'] = "46 06 00 40,03 33",
        ['F'] = "46 06 00,03 33",
        ['G'] = "46 16 05 01 10 40 43 33",
        ['H'] = "00 06,40 46,03 43",
        ['I'] = "20 26,10 30,16 36",
        ['J'] = "46 41 30 10 01",
        ['K'] = "00 06,13 46,13 40",
        ['L'] = "06 00 40",
        ['M'] = "00 06,40 46,06 23,23 46",
        ['N'] = "00 06,40 46,06 40",
        ['O'] = "10 01 05 16 36 45 41 30 10",
        ['P'] = "00 06 36 45 43 32 02",
        ['Q'] = "10 01 05 16 36 45 41 30 10,22 40",
        ['R'] = "00 06 36 45 44 33 03,22 40",
        ['S'] = "46 16 05 04 13 33 42 41 30 00",
        ['T'] = "06 46,20 26",
        ['U'] = "06 01 10 30 41 46",
        ['V'] = "06 20,20 46",
        ['W'] = "00 06,40 46,00 23,23 40",
        ['X'] = "00 46,06 40",
        ['Y'] = "06 23,46 23,20 23",
        ['Z'] = "06 46,00 46,00 40",
        ['0'] = "10 01 05 16 36 45 41 30 10",
        ['1'] = "16 26 20",
        ['2'] = "06 36 45 44 33 13 02 00 40",
        ['3'] = "06 36 45 44 33 13,33 42 41 30 00",
        ['4'] = "06 02 42,30 35",
        ['5'] = "46 06 03 33 42 41 30 00",
        ['6'] = "36 16 05 01 10 30 41 42 33 03",
        ['7'] = "06 46,10 46",
        ['8'] = "13 04 05 16 36 45 44 33 13 02 01 10 30 41 42 33",
        ['9'] = "10 30 41 45 36 16 05 04 13 43",
        ['-'] = "13 33",
        ['>'] = "16 33,33 10",
        ['<'] = "36 13,13 30",
        [' '] = "",
    }.ToDictionary(glyph => glyph.Key, glyph => ParseStrokes(glyph.Value));

    /// <summary>The height of the tallest letters in which the text fits the given room.</summary>
    public static float HeightToFit(string text, float width, float height) =>
        MathF.Min(height, width * FullHeight / (text.Length * Advance));

    /// <summary>Writes a line in the x-y plane, to be read when looking along +z.</summary>
    /// <exception cref="KeyNotFoundException">
    /// The text holds more than letters, digits, blanks and "-&lt;&gt;".
    /// </exception>
    public static void Text(this MeshBuilder mesh, Paint paint, string text, Vector3 center, float height)
    {
        var middle = new Vector2(((text.Length - 1) * Advance + GlyphWidth) / 2, GlyphHeight / 2);
        for (int i = 0; i < text.Length; i++)
        {
            foreach (var stroke in Glyphs[char.ToUpperInvariant(text[i])])
            {
                for (int from = 0; from < stroke.Length - 1; from++)
                {
                    var (start, end, across) = Segment(stroke, from);
                    mesh.Quad(
                        paint, -Vector3.UnitZ,
                        Place(start - across), Place(end - across), Place(end + across), Place(start + across));
                }
            }

            Vector3 Place(Vector2 point)
            {
                point += new Vector2(i * Advance, 0) - middle;
                return center + new Vector3(point.X + point.Y * Slant, point.Y, 0) * (height / FullHeight);
            }
        }
    }

    // A segment reaches past its points, far enough to close the corner with its neighbour.
    static (Vector2 Start, Vector2 End, Vector2 Across) Segment(Vector2[] stroke, int from)
    {
        var along = Vector2.Normalize(stroke[from + 1] - stroke[from]);
        if (stroke.Length == 2 && along.X != 0 && along.Y != 0)
        {
            // A lone diagonal is cut level at both ends, or its corners would stick out of the line.
            var rise = Vector2.UnitY * MathF.CopySign(HalfStroke, along.Y);
            return (stroke[0] - rise, stroke[1] + rise, Vector2.UnitX * HalfStroke * 1.15f);
        }
        bool closed = stroke[0] == stroke[^1];
        var before = from > 0 ? stroke[from - 1] : closed ? stroke[^2] : (Vector2?)null;
        var after = from + 2 < stroke.Length ? stroke[from + 2] : closed ? stroke[1] : (Vector2?)null;
        return (
            stroke[from] - along * Overhang(stroke[from] - before),
            stroke[from + 1] + along * Overhang(after - stroke[from + 1]),
            new Vector2(-along.Y, along.X) * HalfStroke);

        float Overhang(Vector2? neighbour) => neighbour is { } other
            ? HalfStroke * MathF.Tan(MathF.Acos(Scalar.Clamp01(Vector2.Dot(along, Vector2.Normalize(other)))) / 2)
            : HalfStroke;
    }

    static Vector2[][] ParseStrokes(string strokes) =>
    [
        .. strokes.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(stroke =>
            Array.ConvertAll(stroke.Split(' '), point => new Vector2(point[0] - '0', point[1] - '0'))),
    ];
}
