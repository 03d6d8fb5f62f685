/*
 * Draws one box from its style over the widget's whole rectangle, and answers from that style how
 * solid it is and which outline its ring follows.
 */
namespace Skarrow.Engine.Ui;

/// <summary>A widget with a box drawn behind its children, once it has a style.</summary>
public class Panel(BoxStyle? style = null) : Widget
{
    public BoxStyle? Style { get; set; } = style;

    private protected override bool IsSolid => Style is { Fill.A: > 0 };

    /// <summary>
    /// A radius, skew or turn would leave corners bare, and any alpha below 1 would let the
    /// background through.
    /// </summary>
    private protected override bool FillsItsRect =>
        Style is { Fill.A: >= 1, FadeTo: null or { A: >= 1 }, Radius: 0, Skew: 0 } && Tint.A >= 1 && Angle == 0;

    private protected virtual Color Tint => Color;

    private protected override (float Radius, float Skew) RingShape => (Style?.Radius ?? 0, Style?.Skew ?? 0);

    private protected override void Draw(IPainter painter)
    {
        if (Style is not null)
            painter.Box(LocalRect, Style, Tint);
    }
}
