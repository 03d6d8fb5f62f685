namespace Skarrow.Engine.Ui;

/// <summary>The look of a rectangle.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0)
{
    /// <summary>The fill fades to this at the bottom, or at the right if <see cref="FadesSideways"/>.</summary>
    public Color? FadeTo { get; init; }

    public bool FadesSideways { get; init; }
    public float Border { get; init; }
    public Color BorderColor { get; init; } = Color.White;

    /// <summary>How far the top leans to the right for each unit of height.</summary>
    public float Skew { get; init; }

    /// <summary>How far a soft shadow, or a glow, reaches beyond the edges.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.45f);
}
