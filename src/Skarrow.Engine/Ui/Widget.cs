namespace Skarrow.Engine.Ui;

/// <summary>
/// A rectangle under a <see cref="Canvas"/>, measured in the canvas's units with y downwards. By itself it draws
/// nothing and only places its children. Later children are drawn over earlier ones.
/// </summary>
public partial class Widget(string? name = null) : Node(name)
{
    Matrix3x2 transform = Matrix3x2.Identity;
    Rect clip;
    float shownOpacity;

    /// <summary>The pointer went down on this widget, or on a child that does not take the pointer itself.</summary>
    public event Action? PointerDown;

    /// <summary>Follows every <see cref="PointerDown"/>, wherever and however the press ends.</summary>
    public event Action? PointerUp;

    /// <summary>The press ended on this widget and did not turn into a scroll.</summary>
    public event Action? PointerClick;

    /// <summary>A label's ink, and the tint of anything else. Children keep their own.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Moves the widget from where the layout put it, without moving its siblings.</summary>
    public Vector2 Offset { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Degrees, clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>The point that scale and angle turn around, as shares of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Fades the children too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Children are cut off at this widget's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the pointer stops here. By default it stops at filled panels and at whatever listens.</summary>
    public bool? BlocksPointer { get; set; }

    /// <summary>Keeps the keyboard focus among its own controls while it is shown: for sheets.</summary>
    public bool HoldsFocus { get; set; }

    /// <summary>
    /// The controls below it never take the keyboard focus, so that their keys stay their own: for the riding screen.
    /// A sheet below it that holds the focus is the exception.
    /// </summary>
    public bool SkipsFocus { get; set; }

    /// <summary>
    /// A screen of its own for the keyboard focus, without holding it: the focus goes to its main action when it is
    /// shown, and comes back to where it was when it is shown again.
    /// </summary>
    public bool IsPage { get; set; }

    /// <summary>The control that its screen or sheet opens with the keyboard focus on.</summary>
    public bool IsMainAction { get; set; }

    public bool IsHovered { get; internal set; }

    /// <summary>The pointer went down here and is still down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>In window pixels, as of the last layout.</summary>
    public Rect ScreenRect => LocalRect.Transformed(transform);

    /// <summary>The part of <see cref="ScreenRect"/> that neither the window nor an ancestor cuts off.</summary>
    public Rect VisibleRect => ScreenRect.Intersect(clip);

    protected Rect LocalRect => new(Vector2.Zero, Size);

    internal bool StopsPointer => IsActiveInScene && (BlocksPointer ?? (TakesPointer || IsSolid));

    internal virtual bool TakesPointer => PointerDown is not null || PointerUp is not null || PointerClick is not null;

    /// <summary>Tab, the arrows and a click can give it the keyboard focus.</summary>
    internal virtual bool CanFocus => false;

    /// <summary>The rounding and lean of the focus ring around it, before the ring's gap is added.</summary>
    private protected virtual (float Radius, float Skew) RingShape => (0, 0);

    /// <summary>Nothing shows through its <see cref="VisibleRect"/>.</summary>
    internal bool IsOpaque => shownOpacity >= 1 && FillsItsRect;

    private protected virtual bool FillsItsRect => false;
    private protected virtual bool IsSolid => false;

    // A control's own feedback, kept apart from what tweens write.
    private protected virtual float FeedbackScale => 1;
    private protected virtual float FeedbackOpacity => 1;

    /// <summary>From window pixels to this widget's units, counted from its top left corner.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(transform, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    /// <summary>The <see cref="Offset"/> at which a centred child of this widget lies on another's middle.</summary>
    public Vector2 OffsetTo(Widget other) => FromScreen(other.ScreenRect.Center) - Size / 2;

    public bool Contains(Vector2 screenPoint) =>
        VisibleRect.Contains(screenPoint) && LocalRect.Contains(FromScreen(screenPoint));

    /// <summary>The nearest widget of that type, from this one upwards.</summary>
    public T? Enclosing<T>() where T : Widget => this as T ?? (Parent as Widget)?.Enclosing<T>();

    internal virtual void Press(Vector2 screenPoint)
    {
        IsPressed = true;
        PointerDown?.Invoke();
    }

    /// <summary>Each frame of a press. False leaves the drag to an enclosing scroll area.</summary>
    internal virtual bool Drag(Vector2 screenPoint) => false;

    internal virtual void Release(bool clicked)
    {
        IsPressed = false;
        PointerUp?.Invoke();
        if (clicked)
            PointerClick?.Invoke();
    }

    /// <summary>Once a frame while shown, in real time, so that controls answer during a pause.</summary>
    internal virtual void Animate(float seconds) { }

    internal void Show(IPainter painter)
    {
        // Shadows and outlines reach a little beyond the widget.
        const float reach = 32;
        if (shownOpacity <= 0 || ScreenRect.Grown(reach).Intersect(clip).IsEmpty)
            return;
        painter.Place(transform, clip, shownOpacity);
        // Under the widget, so that only the rim around it shows.
        if (App?.Ui is { } ui && ui.ShowsFocusOn(this))
        {
            var (radius, skew) = RingShape;
            var ring = ui.FocusRing with { Radius = radius + ui.FocusRingGap, Skew = skew };
            painter.Box(LocalRect.Grown(ui.FocusRingGap), ring, Color.White);
        }
        Draw(painter);
    }

    private protected virtual void Draw(IPainter painter) { }

    /// <summary>Finds where this widget and all below it end up on the screen, and lists them back to front.</summary>
    private protected void Compose(in Matrix3x2 outer, Rect outerClip, float outerOpacity, List<Widget> order)
    {
        transform = Matrix3x2.CreateTranslation(position + Offset) * outer;
        if (Scale * FeedbackScale != 1 || Angle != 0)
        {
            transform = Matrix3x2.CreateScale(Scale * FeedbackScale, Size * Pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), Size * Pivot) * transform;
        }
        clip = outerClip;
        shownOpacity = outerOpacity * Opacity * FeedbackOpacity;
        order.Add(this);
        var innerClip = Clips ? VisibleRect : clip;
        foreach (var child in shown)
            child.Compose(transform, innerClip, shownOpacity, order);
    }
}
