namespace Skarrow.Engine.Ui;

public enum Typeface
{
    Regular,
    Bold,

    /// <summary>Extra bold italic.</summary>
    Display,

    /// <summary>Stands in wherever the others lack a character.</summary>
    Fallback,
    Icons,
}

/// <param name="Advance">How far it moves the pen, at a font size of 1.</param>
public readonly record struct Glyph(Typeface Face, ushort Id, float Advance);
