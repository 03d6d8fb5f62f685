namespace Skarrow.Engine.Ui;

// Layout runs one axis at a time, widths first, so that wrapped text knows its width before it is asked its height.
// For each axis, sizes are measured from the leaves up and then handed out from the root down.
public partial class Widget
{
    private protected const int X = 0, Y = 1;

    readonly List<Widget> shown = [];
    readonly List<Widget> flowing = [];
    bool childrenChanged;
    Vector2 position = Vector2.Zero, size = Vector2.Zero, wanted = Vector2.Zero;

    /// <summary>Null takes the width of the content, or what the anchor stretches it to.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>In a row or column only the other axis counts. Null takes the parent's default.</summary>
    public Anchor? Anchor { get; set; }

    public Insets Margin { get; set; }
    public Insets Padding { get; set; }

    /// <summary>This widget's share of the room that its siblings leave in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its anchor on the whole parent, whatever that one's flow, taking no room.</summary>
    public bool Floats { get; set; }

    public Flow Flow { get; set; }
    public float Gap { get; set; }
    public int Columns { get; set; } = 1;

    /// <summary>Where the children of a row or column gather when none of them grows.</summary>
    public Align Justify { get; set; }

    /// <summary>As of the last layout.</summary>
    public Vector2 Size => size;

    int Rows => (flowing.Count + Columns - 1) / Columns;

    protected override void OnChildrenChanged() => childrenChanged = true;

    /// <summary>The room that this widget asks of its parent, margins included.</summary>
    internal float Extent(int axis) => wanted[axis] + Margin.Total[axis];

    /// <summary>Sizes and places the widget within a span of its parent.</summary>
    internal void Arrange(int axis, float start, float room, Align align)
    {
        room = MathF.Max(0, room - Margin.Total[axis]);
        size[axis] = Fixed(axis) ?? (align == Align.Stretch ? room : MathF.Min(wanted[axis], room));
        position[axis] = start + Margin.Before[axis] + (room - size[axis]) * Ui.Anchor.Share(align);
        ArrangeContent(axis, Padding.Before[axis], MathF.Max(0, size[axis] - Padding.Total[axis]));
        foreach (var child in shown)
        {
            if (child.Floats)
                child.Arrange(axis, 0, size[axis], child.AlignOn(axis, Align.Stretch));
        }
    }

    private protected void Measure(int axis)
    {
        if (childrenChanged)
            ListChildren();
        foreach (var child in shown)
            child.Measure(axis);
        wanted[axis] = Fixed(axis) ?? MeasureContent(axis) + Padding.Total[axis];
    }

    private protected virtual float MeasureContent(int axis)
    {
        float sum = 0, largest = 0;
        foreach (var child in flowing)
        {
            sum += child.Extent(axis);
            largest = MathF.Max(largest, child.Extent(axis));
        }
        if (Flow == Flow.Grid)
            return largest * CellsAlong(axis) + Gaps(CellsAlong(axis));
        return RunsAlong(axis) ? sum + Gaps(flowing.Count) : largest;
    }

    private protected virtual void ArrangeContent(int axis, float start, float room)
    {
        if (Flow == Flow.Grid)
            ArrangeCells(axis, start, room);
        else if (RunsAlong(axis))
            ArrangeLine(axis, start, room);
        else
        {
            foreach (var child in flowing)
                child.Arrange(axis, start, room, child.AlignOn(axis, Flow == Flow.Row ? Align.Center : Align.Stretch));
        }
    }

    void ArrangeCells(int axis, float start, float room)
    {
        float cell = (room - Gaps(CellsAlong(axis))) / CellsAlong(axis);
        for (int i = 0; i < flowing.Count; i++)
        {
            int index = axis == X ? i % Columns : i / Columns;
            flowing[i].Arrange(axis, start + index * (cell + Gap), cell, flowing[i].AlignOn(axis, Align.Stretch));
        }
    }

    void ArrangeLine(int axis, float start, float room)
    {
        float spare = room - Gaps(flowing.Count), shares = 0, yielding = 0;
        foreach (var child in flowing)
        {
            shares += child.Grow;
            spare -= child.Grow > 0 ? 0 : child.Extent(axis);
            yielding += child.Yields(axis) ? child.Extent(axis) : 0;
        }
        // A row that is too full squeezes the children whose width is not fixed, and their text shrinks.
        float squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        spare = MathF.Max(0, spare);
        if (shares == 0)
            start += spare * Ui.Anchor.Share(Justify);
        foreach (var child in flowing)
        {
            float span = child.Grow > 0
                ? spare * child.Grow / shares
                : child.Extent(axis) * (child.Yields(axis) ? squeeze : 1);
            child.Arrange(axis, start, span, Align.Stretch);
            start += span + Gap;
        }
    }

    void ListChildren()
    {
        childrenChanged = false;
        shown.Clear();
        flowing.Clear();
        foreach (var node in Children)
        {
            if (node is not Widget { Active: true } child || child is Canvas)
                continue;
            shown.Add(child);
            if (!child.Floats)
                flowing.Add(child);
        }
    }

    float? Fixed(int axis) => axis == X ? Width : Height;

    bool Yields(int axis) => axis == X && Width is null && Grow == 0;

    Align AlignOn(int axis, Align usual) => Anchor is { } anchor ? (axis == X ? anchor.X : anchor.Y) : usual;

    bool RunsAlong(int axis) => Flow == (axis == X ? Flow.Row : Flow.Column);

    int CellsAlong(int axis) => axis == X ? Columns : Rows;

    float Gaps(int count) => Gap * Math.Max(0, count - 1);
}
