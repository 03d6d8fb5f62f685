/*
 * Edits a string from the keys given to Read and shows it through a single child label. Text is
 * the source of truth; ArrangeContent copies it, or the placeholder, into the label, and Draw sets
 * the caret by the end of the text as the label last laid it out.
 */
using Skarrow.Engine.Input;

namespace Skarrow.Engine.Ui;

/// <summary>
/// One line of typed text. A click or the keyboard focus gives it the keys; Return, Escape or a move elsewhere ends
/// that.
/// </summary>
public sealed class TextInput : Panel
{
    const float BlinkSeconds = 1;
    const float RepeatDelay = 0.4f, RepeatInterval = 0.04f;
    const float PlaceholderOpacity = 0.4f;

    static readonly BoxStyle Caret = new(Color.White);

    readonly Label label;
    float blink, untilRepeat;

    public TextInput(Label label) => this.label = Add(label.Plain());

    public event Action<string>? Changed;

    /// <summary>Return was pressed.</summary>
    public event Action<string>? Submitted;

    public string Placeholder { get; set; } = "";
    public int MaxLength { get; set; } = 32;
    public bool HasFocus => App?.Ui.Focused == this;

    /// <summary>Setting another text raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get;
        set
        {
            // Cut before the comparison, so typing into a full field changes nothing and raises no
            // event.
            value = value.Length > MaxLength ? value[..MaxLength] : value;
            if (field == value)
                return;
            // Stored before the event, so a handler that reads Text sees the new value. The blink
            // restarts to keep the caret visible while typing.
            field = value;
            blink = 0;
            Changed?.Invoke(value);
        }
    } = "";

    internal override bool TakesPointer => true;

    internal override bool CanFocus => true;

    /// <summary>False when the typing is over.</summary>
    internal bool Read(InputState input, float seconds)
    {
        // Without surrogates each typed char is a whole character, so Backspace can take away one
        // char at a time.
        if (input.Typed.Length > 0)
            Text += string.Concat(input.Typed.Where(typed => !char.IsControl(typed) && !char.IsSurrogate(typed)));
        untilRepeat -= seconds;
        if (input.WasPressed(Key.Backspace) || (input.IsHeld(Key.Backspace) && untilRepeat <= 0))
        {
            // A fresh press deletes at once and then waits 0.4 s; holding on deletes again every
            // 0.04 s, at most one char per call.
            untilRepeat = input.WasPressed(Key.Backspace) ? RepeatDelay : RepeatInterval;
            Text = Text[..Math.Max(0, Text.Length - 1)];
        }
        if (input.WasPressed(Key.Return))
            Submitted?.Invoke(Text);
        return !input.WasPressed(Key.Return) && !input.WasPressed(Key.Escape);
    }

    internal override void Animate(float seconds) => blink = (blink + seconds) % BlinkSeconds;

    private protected override float MeasureContent(int axis) => label.Extent(axis);

    private protected override void ArrangeContent(int axis, float start, float room)
    {
        // An empty field drops its placeholder as soon as it has the focus.
        label.Text = Text.Length > 0 || HasFocus ? Text : Placeholder;
        label.Opacity = Text.Length > 0 ? 1 : PlaceholderOpacity;
        base.ArrangeContent(axis, start, room);
    }

    private protected override void Draw(IPainter painter)
    {
        base.Draw(painter);
        // Shown for the first half of each one-second cycle.
        if (!HasFocus || blink > BlinkSeconds / 2)
            return;
        var middle = new Vector2(Padding.Left + label.TextEnd + 2, Size.Y / 2);
        painter.Box(Rect.Around(middle, new Vector2(2, label.FontSize * 1.1f)), Caret, label.Color);
    }
}
