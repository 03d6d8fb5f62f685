using System.Runtime.InteropServices;
using System.Text;

namespace Skarrow.Engine.Ui;

/// <summary>
/// Text, centred in height. Where it lacks room it shrinks, down to <see cref="SmallestFontSize"/>, and past that it
/// ends in an ellipsis. See <see cref="RichText"/> for the tags.
/// </summary>
public sealed class Label(string text = "", float fontSize = 18, Typeface face = Typeface.Regular) : Widget
{
    public const float SmallestFontSize = 14;

    readonly RichText rich = new();
    readonly TextLayout natural = new(), fitted = new();
    (string?, bool) readFor;
    (TextStyle, float)? naturalFor;
    (TextStyle, Vector2)? fittedFor;
    float naturalWidth;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = fontSize;
    public Typeface Face { get; set; } = face;
    public Align TextAlign { get; set; }
    public bool Wraps { get; set; }

    /// <summary>Tags are shown as they are written: for names and anything else that a player typed.</summary>
    public bool IsPlain { get; set; }

    /// <summary>Every digit is as wide as a zero, so that a running counter stands still.</summary>
    public bool FixedDigits { get; set; }

    /// <summary>Extra space between letters, as a share of the font size.</summary>
    public float Tracking { get; set; }

    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Hex(0x0B0D14);

    /// <summary>How far below the text its shadow falls.</summary>
    public float Shadow { get; set; }

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => string.Concat(Letters.ToArray().Select(letter => letter.Rune));

    /// <summary>The last layout had to leave some of the text out.</summary>
    public bool IsCutShort { get; private set; }

    internal float TextEnd => (Size.X - fitted.Size.X) * Ui.Anchor.Share(TextAlign) + fitted.Size.X;

    TextStyle Style => new(Face, FontSize, Tracking, FixedDigits, Wraps);

    Vector2 Room => Size - Padding.Total;

    Span<Letter> Letters
    {
        get
        {
            if (readFor != (Text, IsPlain))
            {
                (readFor, naturalFor, fittedFor) = ((Text, IsPlain), null, null);
                rich.Read(Text, IsPlain);
            }
            return CollectionsMarshal.AsSpan(rich.Letters);
        }
    }

    private protected override float MeasureContent(int axis)
    {
        var letters = Letters;
        if (naturalFor?.Item1 != Style)
        {
            natural.Build(letters, Style, float.MaxValue);
            (naturalFor, naturalWidth) = ((Style, float.MaxValue), natural.Size.X);
        }
        if (axis == X)
            return naturalWidth;
        if (Wraps && naturalFor != (Style, Room.X))
        {
            natural.Build(letters, Style, Room.X);
            naturalFor = (Style, Room.X);
        }
        return natural.Size.Y;
    }

    private protected override void ArrangeContent(int axis, float start, float room)
    {
        if (axis == X || fittedFor == (Style, Room) && readFor == (Text, IsPlain))
            return;
        var style = Style;
        fitted.Build(Letters, style, Room.X);
        while (!fitted.Fits(Room) && style.Size > SmallestFontSize)
        {
            style = style with { Size = MathF.Max(SmallestFontSize, style.Size - 1) };
            fitted.Build(Letters, style, Room.X);
        }
        // A single line that is only too high is better whole.
        var bounds = Vector2.Max(Room, new Vector2(0, style.Size * 2));
        IsCutShort = !fitted.Fits(bounds) && !Letters.IsEmpty;
        if (IsCutShort)
            CutShort(style, bounds);
        fittedFor = (Style, Room);
    }

    void CutShort(TextStyle style, Vector2 bounds)
    {
        var letters = Letters.ToArray();
        for (int count = letters.Length; count > 0 && !fitted.Fits(bounds); count--)
        {
            letters[count - 1] = letters[count - 1] with { Rune = new Rune('…') };
            fitted.Build(letters.AsSpan(0, count), style, Room.X);
        }
    }

    private protected override void Draw(IPainter painter)
    {
        if (Shadow > 0)
            DrawGlyphs(painter, Color.Black.WithAlpha(0.4f), Outline, Shadow);
        if (Outline > 0)
            DrawGlyphs(painter, OutlineColor, Outline, 0);
        DrawGlyphs(painter, null, 0, 0);
    }

    void DrawGlyphs(IPainter painter, Color? ink, float outline, float drop)
    {
        var corner = Padding.Before + new Vector2(0, (Room.Y - fitted.Size.Y) / 2 + drop);
        foreach (var placed in fitted.Glyphs)
        {
            var indent = new Vector2((Room.X - placed.LineWidth) * Ui.Anchor.Share(TextAlign), 0);
            var color = (ink ?? placed.Ink) is { } given ? given.WithAlpha(given.A * Color.A) : Color;
            painter.Glyph(placed.Glyph, placed.Size, corner + indent + placed.Origin, color, outline);
        }
    }
}
