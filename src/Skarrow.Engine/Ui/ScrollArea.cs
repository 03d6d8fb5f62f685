namespace Skarrow.Engine.Ui;

/// <summary>
/// A window onto content that is longer than itself, moved by the wheel, by dragging it, or by its bar. Along that
/// axis it asks for no room, so give it a size or let it grow.
/// </summary>
public sealed class ScrollArea : Widget
{
    const float UnitsPerNotch = 90;
    const float GlideRate = 16;
    const float ThrowSeconds = 0.16f;
    const float Gutter = 12, BarThickness = 5, ShortestThumb = 32;

    static readonly BoxStyle Bar = new(Color.White, BarThickness / 2);

    readonly int along;
    float shown, target, speed, lastDragged;
    bool holdsBar;

    public ScrollArea(Widget content, bool horizontal = false)
    {
        Content = Add(content);
        along = horizontal ? X : Y;
        Clips = true;
    }

    public Widget Content { get; }

    /// <summary>Asks for the room of its content after all, and scrolls only if it gets less.</summary>
    public bool HugsContent { get; init; }

    /// <summary>The units scrolled from the start.</summary>
    public float Scrolled
    {
        get => Math.Clamp(shown, 0, Range);
        set => shown = target = value;
    }

    public float Range => MathF.Max(0, Content.Extent(along) + Padding.Total[along] - Size[along]);

    internal override bool TakesPointer => true;

    float ThumbLength => MathF.Max(ShortestThumb, Size[along] * Size[along] / (Size[along] + Range));

    /// <summary>Brings a widget of the content to the middle, as far as the range allows.</summary>
    public void ScrollTo(Widget widget)
    {
        App?.Ui.LayOut();
        Scrolled = Math.Clamp(Scrolled + OffsetTo(widget)[along], 0, Range);
    }

    /// <summary>Glides as little as it takes to show the whole widget, with a little room around it.</summary>
    public void Reveal(Widget widget)
    {
        const float room = 16;
        float start = FromScreen(widget.ScreenRect.Min)[along] - room;
        float end = FromScreen(widget.ScreenRect.Max)[along] + room;
        float shift = start < 0 ? start : end > Size[along] ? MathF.Min(end - Size[along], start) : 0;
        target = Math.Clamp(Scrolled + shift, 0, Range);
    }

    internal void Turn(float notches) => target = Math.Clamp(target - notches * UnitsPerNotch, 0, Range);

    /// <summary>How far the pointer has come along the axis; nothing, if there is nothing to scroll.</summary>
    internal float Travel(Vector2 from, Vector2 to) => Range > 0 ? (FromScreen(to) - FromScreen(from))[along] : 0;

    internal override void Press(Vector2 screenPoint)
    {
        base.Press(screenPoint);
        var point = FromScreen(screenPoint);
        holdsBar = Range > 0 && point[1 - along] > Size[1 - along] - Gutter;
        (lastDragged, speed) = (point[along], 0);
        Scrolled = Scrolled;
    }

    internal override bool Drag(Vector2 screenPoint)
    {
        float now = FromScreen(screenPoint)[along];
        if (holdsBar)
            Scrolled = Range * Scalar.Fraction(ThumbLength / 2, Size[along] - ThumbLength / 2, now);
        else
        {
            Scrolled += lastDragged - now;
            speed = Scalar.Approach(speed, (lastDragged - now) / MathF.Max(Time.RealDelta, 0.001f), 0.5f);
        }
        lastDragged = now;
        return true;
    }

    internal override void Release(bool clicked)
    {
        target += speed * ThrowSeconds;
        base.Release(clicked);
    }

    internal override void Animate(float seconds)
    {
        target = Math.Clamp(target, 0, Range);
        shown = MathF.Abs(target - shown) < 0.5f ? target : Scalar.Approach(Scrolled, target, seconds * GlideRate);
    }

    private protected override float MeasureContent(int axis) =>
        axis == along ? (HugsContent ? Content.Extent(axis) : 0) : Content.Extent(axis) + (HugsContent ? 0 : Gutter);

    private protected override void ArrangeContent(int axis, float start, float room)
    {
        if (axis == along)
            Content.Arrange(axis, start - Scrolled, Content.Extent(axis), Align.Stretch);
        else
            Content.Arrange(axis, start, room - (Range > 0 ? Gutter : 0), Align.Stretch);
    }

    private protected override void Draw(IPainter painter)
    {
        if (Range <= 0)
            return;
        painter.Box(BarPart(0, Size[along]), Bar, Color.White.WithAlpha(0.08f));
        float start = (Size[along] - ThumbLength) * Scrolled / Range;
        painter.Box(BarPart(start, ThumbLength), Bar, Color.White.WithAlpha(0.45f));
    }

    Rect BarPart(float start, float length) => along == X
        ? new Rect(start, Size.Y - BarThickness, length, BarThickness)
        : new Rect(Size.X - BarThickness, start, BarThickness, length);
}
