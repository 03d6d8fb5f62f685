using System.Collections.Concurrent;
using SkiaSharp;

namespace Skarrow.Engine.Ui;

/// <summary>
/// The embedded fonts. Measures come from the outlines, so they are the same at any scale and on any machine.
/// </summary>
public static class Typefaces
{
    const float MeasuringSize = 1000;

    static readonly Lazy<SKTypeface>[] Faces =
    [
        Embedded("Exo2_500Medium.ttf"),
        Embedded("Exo2_700Bold.ttf"),
        Embedded("Exo2_800ExtraBold_Italic.ttf"),
        Embedded("DejaVuSans-Bold.ttf"),
        Embedded("MaterialDesignIcons.ttf"),
    ];

    // Facts about files that never change, so all apps of a process can share them.
    static readonly ConcurrentDictionary<(Typeface Face, int CodePoint), Glyph> Glyphs = [];

    public static Glyph GlyphOf(Typeface face, int codePoint) =>
        Glyphs.GetOrAdd((face, codePoint), static key => Measure(key.Face, key.CodePoint));

    public static SKFont CreateFont(Typeface face, float size) =>
        new(Faces[(int)face].Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    static Glyph Measure(Typeface face, int codePoint)
    {
        using var font = CreateFont(face, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return id == 0 && face != Typeface.Fallback
            ? GlyphOf(Typeface.Fallback, codePoint)
            : new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    static Lazy<SKTypeface> Embedded(string file) =>
        new(() => SKTypeface.FromData(SKData.Create(typeof(Typefaces).Assembly.GetManifestResourceStream(file))));
}
