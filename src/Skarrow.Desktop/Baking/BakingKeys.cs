using Skarrow.Engine.Ui;

namespace Skarrow.Desktop.Baking;

// All in pixels.

/// <param name="Shift">The share of a pixel by which the pen stands to the right of a whole one.</param>
readonly record struct GlyphKey(Glyph Glyph, float Size, float Outline, float Shift);

/// <summary>A filled box; or only its border; or only the shadow around it.</summary>
readonly record struct BoxKey(int Radius, int Border = 0, int Shadow = 0)
{
    /// <summary>From the bitmap's edge to where the box no longer changes along its side.</summary>
    public int Corner => Math.Max(Math.Max(Radius, Border), Shadow) + Shadow + 1;

    public int Side => 2 * Corner + 2;
}

readonly record struct SpriteKey(Sprite Sprite, int Width, int Height);
