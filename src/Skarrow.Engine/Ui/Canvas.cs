namespace Skarrow.Engine.Ui;

/// <summary>
/// The root of a tree of widgets that covers the window. It is at least 1280 by 720 units, and gains units along one
/// side where the window has another shape. A canvas under another widget is still a root of its own.
/// </summary>
public class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    readonly List<Widget> order = [];

    public Canvas(string? name = null, int sortOrder = 0) : base(name)
    {
        SortOrder = sortOrder;
        Attach(new Link());
    }

    /// <summary>A canvas with a higher number lies over one with a lower.</summary>
    public int SortOrder { get; }

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The shown widgets, back to front, as of the last layout.</summary>
    public ListView<Widget> Widgets => new(order);

    public void Paint(IPainter painter)
    {
        foreach (var widget in order)
            widget.Show(painter);
    }

    internal virtual void LayOut(Vector2 window)
    {
        window = Vector2.Max(window, Vector2.One);
        LayOut(window, MathF.Min(window.X / DesignSize.X, window.Y / DesignSize.Y));
    }

    private protected void LayOut(Vector2 pixels, float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        for (int axis = X; axis <= Y; axis++)
        {
            Measure(axis);
            Arrange(axis, 0, pixels[axis] / pixelsPerUnit, Align.Stretch);
        }
        order.Clear();
        Compose(Matrix3x2.CreateScale(pixelsPerUnit), new Rect(Vector2.Zero, pixels), 1, order);
    }

    /// <summary>Puts the canvas into the scene's index while it is active.</summary>
    internal sealed class Link : Component;
}
