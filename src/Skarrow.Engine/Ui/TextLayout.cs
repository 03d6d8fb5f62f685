namespace Skarrow.Engine.Ui;

/// <summary>What decides the shape of a text, apart from the room it has.</summary>
readonly record struct TextStyle(Typeface Face, float Size, float Tracking, bool FixedDigits, bool Wraps);

/// <param name="Origin">On the baseline, counted from the top left corner of the glyph's line box.</param>
readonly record struct PlacedGlyph(Glyph Glyph, float Size, Vector2 Origin, Color? Ink, float LineWidth);

/// <summary>Breaks letters into lines and places their glyphs.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.25f;

    /// <summary>From the top of a line; it puts the middle of a capital on the middle of the line.</summary>
    const float Baseline = 0.97f;

    /// <summary>Rounding must not break a line that was measured to fit exactly.</summary>
    const float Slack = 0.05f;

    TextStyle style;

    public List<PlacedGlyph> Glyphs { get; } = [];
    public Vector2 Size { get; private set; }

    public bool Fits(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack + style.Size / 4;

    public void Build(ReadOnlySpan<Letter> letters, TextStyle newStyle, float width)
    {
        style = newStyle;
        Glyphs.Clear();
        Size = Vector2.Zero;
        do
        {
            int length = LineLength(letters, style.Wraps ? width + Slack : float.MaxValue);
            AddLine(letters[..length]);
            bool dropsBreak = length < letters.Length && letters[length].Rune.Value is ' ' or '\n';
            letters = letters[(dropsBreak ? length + 1 : length)..];
        }
        while (!letters.IsEmpty);
    }

    int LineLength(ReadOnlySpan<Letter> letters, float width)
    {
        float x = 0;
        int lastSpace = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            if (letters[i].Rune.Value == '\n')
                return i;
            if (letters[i].Rune.Value == ' ')
                lastSpace = i;
            x += Cell(letters[i]);
            if (x > width && i > 0)
                return lastSpace > 0 ? lastSpace : i;
        }
        return letters.Length;
    }

    void AddLine(ReadOnlySpan<Letter> line)
    {
        float width = 0, scale = line.IsEmpty ? 1 : 0;
        foreach (var letter in line)
            (width, scale) = (width + Cell(letter), MathF.Max(scale, letter.Scale));
        var pen = new Vector2(0, Size.Y + Baseline * scale * style.Size);
        foreach (var letter in line)
        {
            var glyph = GlyphOf(letter, letter.Rune.Value);
            float size = style.Size * letter.Scale, cell = Cell(letter);
            var origin = pen with { X = pen.X + (cell - glyph.Advance * size) / 2 };
            if (letter.Rune.Value != ' ')
                Glyphs.Add(new PlacedGlyph(glyph, size, origin, letter.Ink, width));
            pen.X += cell;
        }
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + LineHeight * scale * style.Size);
    }

    float Cell(Letter letter)
    {
        int measured = style.FixedDigits && letter.Rune.Value is >= '0' and <= '9' ? '0' : letter.Rune.Value;
        return (GlyphOf(letter, measured).Advance + style.Tracking) * style.Size * letter.Scale;
    }

    Glyph GlyphOf(Letter letter, int codePoint) =>
        Typefaces.GlyphOf(letter.IsBold && style.Face == Typeface.Regular ? Typeface.Bold : style.Face, codePoint);
}
