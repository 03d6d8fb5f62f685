/*
 * Shows the chosen option on a button and opens a separate canvas with a row for each option when
 * clicked. A row closes the list and passes its index to Choose, which raises Changed only if the
 * value differs. Both Choose and new Options go through SetSilently, which keeps the value in
 * range and rebuilds the face.
 */
using Skarrow.Engine.Input;

namespace Skarrow.Engine.Ui;

public readonly record struct DropdownOption(string Text, Sprite? Sprite = null);

/// <summary>A button that shows one of its options and opens a list of them all.</summary>
public sealed class Dropdown : Button
{
    const int ListSortOrder = 500;
    const float ListGap = 4;

    readonly Func<DropdownOption, Widget> makeFace;
    readonly Widget face = new() { Grow = 1 };
    Canvas? list;

    /// <param name="makeFace">Builds what stands for an option, on the button and in the list.</param>
    public Dropdown(Func<DropdownOption, Widget> makeFace)
    {
        this.makeFace = makeFace;
        Flow = Flow.Row;
        Action = Open;
        Add(face);
    }

    public event Action<int>? Changed;

    public required BoxStyle ListStyle { get; init; }
    public required BoxStyle OptionStyle { get; init; }

    public IReadOnlyList<DropdownOption> Options
    {
        get;
        set
        {
            field = value;
            // A shorter list may leave the old value out of range, so it is clamped again.
            SetSilently(Value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value { get; private set; }

    /// <summary>Raises <see cref="Changed"/> if that is another option.</summary>
    public void Choose(int index)
    {
        int before = Value;
        SetSilently(index);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    public void SetSilently(int index)
    {
        // The inner Max keeps the upper bound at 0 without options, as Clamp throws if it is below
        // the lower. Index 5 of 3 options becomes 2.
        Value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        face.DestroyChildren();
        if (Options.Count > 0)
            face.Add(makeFace(Options[Value]));
    }

    void Open()
    {
        var canvas = Enclosing<Canvas>()!;
        var corner = canvas.FromScreen(ScreenRect.Center) - Size / 2;
        // The list opens towards the side with more room. On a canvas 720 high, a button 40 high
        // with its top at 600 has 80 below, so the list goes above it with a bottom margin of 80 +
        // 40 + 4 = 124.
        float below = canvas.Size.Y - corner.Y - Size.Y;
        var sheet = new Panel(ListStyle)
        {
            Width = Size.X,
            Padding = ListGap,
            Anchor = below >= corner.Y ? Ui.Anchor.TopLeft : Ui.Anchor.BottomLeft,
            Margin = below >= corner.Y
                ? new Insets(corner.X, corner.Y + Size.Y + ListGap, 0, ListGap)
                : new Insets(corner.X, ListGap, 0, below + Size.Y + ListGap),
        };
        var rows = new Widget { Flow = Flow.Column, Gap = 2 }.Holding(Options.Select(MakeRow));
        list = Add(new Canvas("DropdownList", ListSortOrder).Holding(
            new Button(Close) { IsQuiet = true, Shortcuts = [Key.Escape] },
            sheet.Holding(new ScrollArea(rows) { HugsContent = true })));
    }

    Button MakeRow(DropdownOption option, int index)
    {
        var row = new Button(Close) { Style = OptionStyle, Height = Size.Y, Padding = Padding };
        row.IsMainAction = index == Value;
        // Click runs the row's action before its listeners, so the list is already closed when
        // Choose raises Changed.
        row.AddListener(() => Choose(index));
        return row.Holding(makeFace(option));
    }

    void Close() => list?.Hidden().Destroy();
}
