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
        if (input.WasPressed(Key.Pointer))
        {
            (pressed, pressedAt, Focused) = (hovered, point, hovered as TextInput);
            pressed?.Press(point);
        }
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
        if (!typing || !Focused!.Read(input, app.Clock.RealDelta))
            Focused = null;
        foreach (var button in heldByKey)
            button?.IsKeyHeld = false;
        foreach (var key in Keys)
        {
            var button = heldByKey[(int)key] = !typing && input.IsHeld(key) ? TakerOf(key) : null;
            button?.IsKeyHeld = true;
            if (input.WasPressed(key))
                button?.Click();
        }
    }

    Button? TakerOf(Key key)
    {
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
