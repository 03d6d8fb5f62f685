using Skarrow.Engine.Input;

namespace Skarrow.Engine.Ui;

public sealed partial class UiSystem
{
    /// <summary>How many units a press may slip before it becomes a scroll.</summary>
    const float DragThreshold = 8;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Button?[] heldByKey = new Button?[Keys.Length];
    Widget? hovered, pressed;
    Vector2 pressedAt;

    /// <summary>The input that has the keyboard.</summary>
    public TextInput? Focused { get; private set; }

    /// <summary>Ends the current press without a click.</summary>
    public void CancelPress() => EndPress(clicked: false);

    void ReadPointer(InputState input)
    {
        var point = input.PointerPosition;
        hovered?.IsHovered = false;
        hovered = WidgetAt(point);
        hovered?.IsHovered = true;
        if (input.Wheel != 0)
            hovered?.Enclosing<ScrollArea>()?.Turn(input.Wheel);
        // A press that comes while the screen changes under it belongs to neither the old screen nor the new.
        if (input.WasPressed(Key.Pointer) && !IsSettling)
            Press(point);
        if (pressed is null)
            return;
        if (!pressed.IsActiveInScene || !app.HasFocus)
            CancelPress();
        else
        {
            Drag(pressed, point);
            if (!input.IsHeld(Key.Pointer))
                EndPress(clicked: pressed == hovered);
        }
    }

    void Press(Vector2 point)
    {
        (pressed, pressedAt, ShowsFocus) = (hovered, point, false);
        if (hovered is not null && focusable.Contains(hovered))
            SetFocus(hovered);
        else
            Focused = hovered as TextInput;
        pressed?.Press(point);
    }

    void Drag(Widget widget, Vector2 point)
    {
        if (widget.Drag(point) || widget.Enclosing<ScrollArea>() is not { } area)
            return;
        if (MathF.Abs(area.Travel(pressedAt, point)) <= DragThreshold)
            return;
        CancelPress();
        pressed = area;
        area.Press(pressedAt);
        area.Drag(point);
    }

    void EndPress(bool clicked)
    {
        var released = pressed;
        pressed = null;
        released?.Release(clicked);
    }

    void ReadKeys(InputState input)
    {
        bool typing = Focused is { IsActiveInScene: true };
        // Return ends the typing and goes on to the button that has it, as a form's does.
        bool submitted = false;
        if (!typing)
            Focused = null;
        else if (!Focused!.Read(input, app.Clock.RealDelta))
            (Focused, submitted) = (null, input.WasPressed(Key.Return));
        var used = Navigate(input, typing);
        bool keysFree = !typing || submitted;
        foreach (var button in heldByKey)
            button?.IsKeyHeld = false;
        foreach (var key in Keys)
        {
            var button = heldByKey[(int)key] =
                keysFree && key != used && input.IsHeld(key) ? TakerOf(key, submitted) : null;
            button?.IsKeyHeld = true;
            if (input.WasPressed(key) && !HeldBack(key, button))
                button?.Click();
        }
    }

    /// <summary>
    /// While the screen settles, the keys that press the focus are held back, and so is every key of a sheet that has
    /// just come up: a key that went down before the sheet could be seen must not press what it offers.
    /// </summary>
    bool HeldBack(Key key, Button? button) =>
        IsSettling && (key is Key.Return or Key.Space || (button is not null && IsOnFreshSheet(button)));

    bool IsOnFreshSheet(Button button)
    {
        for (Node? node = button; node is not null; node = node.Parent)
        {
            if (node is Widget { HoldsFocus: true } sheet)
                return sheet == scope;
        }
        return false;
    }

    Button? TakerOf(Key key, bool submitted)
    {
        if (!submitted && FocusTakerOf(key) is { } focused)
            return focused;
        for (int i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i] is Button { IsActiveInScene: true } button && Array.IndexOf(button.Shortcuts, key) >= 0)
                return button;
            if (widgets[i].StopsPointer && CoversWindow(widgets[i]))
                break;
        }
        return null;
    }
}
