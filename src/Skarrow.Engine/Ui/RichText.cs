using System.Globalization;
using System.Text;

namespace Skarrow.Engine.Ui;

/// <summary>One character with the style that the tags around it give it.</summary>
/// <param name="Ink">Null is the label's own colour.</param>
readonly record struct Letter(Rune Rune, Color? Ink, bool IsBold, float Scale);

/// <summary>
/// Reads <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> (or red, green, yellow, white) and <c>&lt;size=150%&gt;</c>,
/// each with its closing tag. Anything else in angle brackets is text.
/// </summary>
sealed class RichText
{
    readonly Stack<Color> inks = [];
    readonly Stack<float> scales = [];
    bool bold;

    public List<Letter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, bool plain)
    {
        Letters.Clear();
        inks.Clear();
        scales.Clear();
        bold = false;
        while (!text.IsEmpty)
        {
            if (!plain && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            float scale = scales.Count > 0 ? scales.Peek() : 1;
            if (!Rune.IsControl(rune) || rune.Value == '\n')
                Letters.Add(new Letter(rune, inks.Count > 0 ? inks.Peek() : null, bold, scale));
        }
    }

    bool TryApply(ReadOnlySpan<char> tag)
    {
        if (tag is "b" or "/b")
            bold = tag is "b";
        else if (tag is "/color")
            inks.TryPop(out _);
        else if (tag is "/size")
            scales.TryPop(out _);
        else if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..]) is { } ink)
            inks.Push(ink);
        else if (tag.StartsWith("size=") && tag[^1] == '%' && byte.TryParse(tag["size=".Length..^1], out byte percent))
            scales.Push(percent / 100f);
        else
            return false;
        return true;
    }

    // The named colours are lighter than their namesakes, to be read on dark panels.
    static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex(0xFF5A52),
        "green" => Color.Hex(0x4CDB6E),
        "yellow" => Color.Hex(0xFFD54A),
        "white" => Color.White,
        ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out uint rgb) =>
            Color.Hex(rgb),
        _ => null,
    };
}
