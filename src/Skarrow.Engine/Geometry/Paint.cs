namespace Skarrow.Engine.Geometry;

/// <summary>Colour and finish. They are stored in the vertices, so a rigid piece of many paints is one draw.</summary>
/// <param name="Glow">Light of its own, as a multiple of its colour, up to <see cref="MaxGlow"/>.</param>
public readonly record struct Paint(Color Color, float Metal = 0, float Smooth = 0.3f, float Glow = 0)
{
    public const float MaxGlow = 8;

    public Paint(uint rgb, float metal = 0, float smooth = 0.3f, float glow = 0)
        : this(Color.Hex(rgb), metal, smooth, glow)
    {
    }

    /// <summary>The material slot whose paint, if a renderer has one for it, replaces this one.</summary>
    public int? Slot { get; init; }

    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
