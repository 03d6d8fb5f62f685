namespace Skarrow.Engine.Ui;

/// <summary>An app's canvases: lays them out after each frame and hands them the input before the next.</summary>
public sealed partial class UiSystem
{
    readonly App app;
    readonly List<Canvas> screens = [];
    readonly List<WorldCanvas> sheets = [];

    /// <summary>Every shown widget on the screen, back to front.</summary>
    readonly List<Widget> widgets = [];

    internal UiSystem(App app) => this.app = app;

    /// <summary>Any button that is not quiet was clicked.</summary>
    public event Action? Clicked;

    /// <summary>The active canvases that cover the window, back to front.</summary>
    public ListView<Canvas> Screens => new(screens);

    public ListView<WorldCanvas> WorldCanvases => new(sheets);

    /// <summary>Every shown widget of the <see cref="Screens"/>, back to front.</summary>
    public ListView<Widget> Widgets => new(widgets);

    /// <summary>Something opaque covers the whole window, so the 3D view need not be drawn.</summary>
    public bool HidesView
    {
        get
        {
            foreach (var widget in widgets)
            {
                if (widget.IsOpaque && CoversWindow(widget))
                    return true;
            }
            return false;
        }
    }

    public bool IsPointerOverUi => WidgetAt(app.Input.PointerPosition) is not null;

    /// <summary>The widget that a press at this point would go to, or else the one that would swallow it.</summary>
    public Widget? WidgetAt(Vector2 screenPoint)
    {
        for (int i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i].StopsPointer && widgets[i].Contains(screenPoint))
                return TakerAbove(widgets[i]) ?? widgets[i];
        }
        return null;
    }

    /// <summary>Runs after every frame. Call it sooner only to learn the place of a widget just shown.</summary>
    public void LayOut()
    {
        screens.Clear();
        sheets.Clear();
        foreach (var link in app.Index.OfType<Canvas.Link>())
        {
            var canvas = (Canvas)link.Node;
            canvas.LayOut(app.Display.Size);
            if (canvas is WorldCanvas sheet)
                sheets.Add(sheet);
            else
                InsertSorted(canvas);
        }
        widgets.Clear();
        foreach (var canvas in screens)
        {
            foreach (var widget in canvas.Widgets)
                widgets.Add(widget);
        }
    }

    internal void EndFrame()
    {
        foreach (var widget in widgets)
            widget.Animate(app.Clock.RealDelta);
        LayOut();
        FollowScope();
    }

    internal void BeginFrame()
    {
        try
        {
            ReadPointer(app.Input);
            ReadKeys(app.Input);
        }
        catch (Exception fault) when (app.Survives(fault))
        {
        }
    }

    bool CoversWindow(Widget widget) => widget.VisibleRect.Grown(1).Contains(new Rect(Vector2.Zero, app.Display.Size));

    static Widget? TakerAbove(Widget? widget) =>
        widget is null or Canvas ? null : widget.TakesPointer ? widget : TakerAbove(widget.Parent as Widget);

    // Among equals the canvas shown last comes out on top.
    void InsertSorted(Canvas canvas)
    {
        int index = screens.Count;
        while (index > 0 && screens[index - 1].SortOrder > canvas.SortOrder)
            index--;
        screens.Insert(index, canvas);
    }
}
