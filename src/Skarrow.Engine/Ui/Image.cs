namespace Skarrow.Engine.Ui;

/// <summary>How an image shows only a share of itself.</summary>
public enum FillMode { LeftToRight, BottomToTop, Clockwise }

/// <summary>How a sprite is fitted to an image of another shape.</summary>
public enum ImageFit { Contain, Cover, Stretch }

/// <summary>Shows a sprite. Given only a width or only a height, it takes the other from the sprite's shape.</summary>
public sealed class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>
    /// What a covering sprite has too much is cut off only by a parent that <see cref="Widget.Clips"/>.
    /// </summary>
    public ImageFit Fit { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, from 0 to 1. A clockwise fill starts at the top.</summary>
    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    private protected override float MeasureContent(int axis)
    {
        if (Sprite is null)
            return 0;
        return (axis == X ? Height * Sprite.Aspect : Width / Sprite.Aspect) ?? 0;
    }

    private protected override void Draw(IPainter painter)
    {
        if (Sprite is null || Fill == 0)
            return;
        float height = Fit == ImageFit.Cover
            ? MathF.Max(Size.Y, Size.X / Sprite.Aspect)
            : MathF.Min(Size.Y, Size.X / Sprite.Aspect);
        var fitted = Fit == ImageFit.Stretch ? Size : new Vector2(height * Sprite.Aspect, height);
        painter.Sprite(Sprite, Rect.Around(Size / 2, fitted), Color, FillMode, Fill);
    }
}
