using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;

namespace Skarrow.Playtest.Driving;

public sealed partial class Player
{
    const float TapSeconds = 3 * Clock.StepSeconds;
    const int DragSteps = 10;

    public void Hold(Key key) => App.Input.Press(key);

    public void Release(Key key) => App.Input.Release(key);

    /// <summary>Presses or releases the key, if it is not that way already.</summary>
    public void Set(Key key, bool held)
    {
        if (held && !App.Input.IsHeld(key))
            Hold(key);
        else if (!held && App.Input.IsHeld(key))
            Release(key);
    }

    public void Hold(Key key, float seconds)
    {
        Hold(key);
        Wait(seconds);
        Release(key);
    }

    public void Tap(Key key)
    {
        WaitForCalm();
        Hold(key);
        Release(key);
        Wait(TapSeconds);
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Wait(TapSeconds);
    }

    /// <summary>Waits for the control, turns the wheel if it lies outside its list, and clicks its middle.</summary>
    /// <param name="button">The control's name, or a button's caption.</param>
    /// <param name="within">The name of a widget that holds it, where several are alike.</param>
    public void Click(string button, string? within = null)
    {
        PointAt(button, within);
        Tap(Key.Pointer);
    }

    public void ClickAt(Vector2 point)
    {
        App.Input.MovePointer(point);
        Tap(Key.Pointer);
    }

    /// <summary>Waits until the screen has stopped changing, so that a press is not held back.</summary>
    public void WaitForCalm() => WaitFor("the screen to settle", () => !App.Ui.IsSettling);

    /// <summary>Puts the pointer on a control once that is uncovered and at rest.</summary>
    /// <inheritdoc cref="Click(string, string?)" path="/param"/>
    public void PointAt(string button, string? within = null)
    {
        Vector2? lastSeenAt = null;
        WaitFor($"a usable, uncovered \"{button}\"", () =>
        {
            var at = Controls(button, within).FirstOrDefault(IsUncovered)?.ScreenRect.Center;
            bool atRest = (at - lastSeenAt)?.Length() < 1;
            lastSeenAt = at;
            if (at is null && Controls(button, within).FirstOrDefault() is { } outside)
                ScrollTowards(outside);
            return atRest && !App.Ui.IsSettling;
        });
        App.Input.MovePointer(lastSeenAt!.Value);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        App.Input.MovePointer(from);
        Hold(Key.Pointer);
        for (int step = 0; step <= DragSteps; step++)
        {
            App.Input.MovePointer(Vector2.Lerp(from, to, step / (float)DragSteps));
            Stage.Frame();
        }
        Release(Key.Pointer);
        Wait(TapSeconds);
    }

    void ScrollTowards(Widget widget)
    {
        if (widget.Enclosing<ScrollArea>() is not { } area || area.VisibleRect.Contains(widget.ScreenRect.Center))
            return;
        var (away, size) = (widget.ScreenRect.Center - area.ScreenRect.Center, area.ScreenRect.Size);
        float along = MathF.Abs(away.X) / size.X > MathF.Abs(away.Y) / size.Y ? away.X : away.Y;
        App.Input.MovePointer(area.ScreenRect.Center);
        App.Input.Scroll(-MathF.CopySign(0.3f, along));
    }
}
