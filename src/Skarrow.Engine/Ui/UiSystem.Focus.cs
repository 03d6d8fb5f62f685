using Skarrow.Engine.Input;

namespace Skarrow.Engine.Ui;

// The keyboard's way through the controls. The focus stays among the controls of a scope: the topmost sheet that
// holds it, or else everything above whatever covers the window. A scope that goes remembers its focus for its return.
public sealed partial class UiSystem
{
    /// <summary>
    /// How long presses are held back after a sheet opens or closes, or after a clicked button goes: a double click
    /// never lands on what the first click brought up or laid bare.
    /// </summary>
    public const float SettleSeconds = 0.4f;

    const int RememberedScopes = 16;

    /// <summary>A held arrow or Tab repeats after the delay, once per interval.</summary>
    const float RepeatDelay = 0.4f, RepeatInterval = 0.08f;

    /// <summary>A candidate off the line of an arrow counts this many times as far as one straight ahead.</summary>
    const float AcrossWeight = 2, TieBreak = 0.25f;

    static readonly (Key Key, Vector2 Way)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, -Vector2.UnitY), (Key.Down, Vector2.UnitY)];

    readonly List<Widget> focusable = [];
    readonly List<(Widget? Scope, Widget Control)> remembered = [];
    /// <summary>The page or sheet that the focus is on: its own, or the one that covers the window.</summary>
    Widget? scope;
    Rect focusedRect;
    Button? lastClicked;
    Key? repeating;
    float untilRepeat;
    double lastClickedAt, settledAt;

    /// <summary>The control that Return and Space press, and the arrows move from.</summary>
    public Widget? FocusedControl { get; private set; }

    /// <summary>The ring is drawn: after the keys were used, until the pointer is pressed.</summary>
    public bool ShowsFocus { get; private set; } = true;

    /// <summary>The look of the ring around the focused control. Its radius and lean follow the control's.</summary>
    public BoxStyle FocusRing { get; set; } = new(Color.Clear) { Border = 2, BorderColor = Color.White };

    /// <summary>Units between a control and its focus ring.</summary>
    public float FocusRingGap { get; set; } = 4;

    /// <summary>Presses are being held back, as the screen has just changed under them.</summary>
    public bool IsSettling => app.Clock.RealNow < settledAt;

    /// <summary>The controls that the keys can reach now, in the order of Tab.</summary>
    public ListView<Widget> Focusable => new(focusable);

    /// <summary>Moves the focus to a control that the keys can reach, and shows it.</summary>
    public void Focus(Widget control)
    {
        if (focusable.Contains(control))
            MoveFocus(control);
    }

    internal bool ShowsFocusOn(Widget widget) => ShowsFocus && widget == FocusedControl;

    internal void NoteClick(Button button)
    {
        (lastClicked, lastClickedAt) = (button, app.Clock.RealNow);
        if (!button.IsQuiet)
            Clicked?.Invoke();
    }

    /// <summary>Finds this frame's scope and its controls, and keeps the focus on one of them.</summary>
    void FollowScope()
    {
        if (lastClicked is { IsActiveInScene: false })
            Settle();
        if (lastClicked is { IsActiveInScene: false } || app.Clock.RealNow - lastClickedAt > SettleSeconds)
            lastClicked = null;
        remembered.RemoveAll(entry => entry.Control.IsDestroyed || entry.Scope is { IsDestroyed: true });
        var (top, from, page) = FindScope();
        focusable.Clear();
        for (int i = from; i < widgets.Count; i++)
        {
            if (widgets[i].CanFocus && IsWithin(widgets[i], top) && CanBeSeen(widgets[i]))
                focusable.Add(widgets[i]);
        }
        if (page != scope)
        {
            Remember();
            scope = page;
            Settle();
            SetFocus(Recall() ?? MainAction());
        }
        else if (FocusedControl is { } focused && !focusable.Contains(focused))
            SetFocus(Nearest(focusedRect.Center) ?? MainAction());
        else if (FocusedControl is null)
            SetFocus(MainAction());
        if (FocusedControl is { } control)
            focusedRect = control.ScreenRect;
    }

    /// <summary>The widget whose controls the focus keeps to, and the page or sheet that it is on.</summary>
    (Widget? Top, int From, Widget? Page) FindScope()
    {
        Widget? page = null;
        for (int i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i].HoldsFocus || (widgets[i].StopsPointer && CoversWindow(widgets[i])))
                return (widgets[i], i, page ?? widgets[i]);
            if (widgets[i].IsPage)
                page ??= widgets[i];
        }
        return (null, 0, page);
    }

    /// <summary>The arrows, Tab and the keys that press. Returns the key that the focus used, if any.</summary>
    Key? Navigate(InputState input, bool typing)
    {
        if (focusable.Count == 0)
            return null;
        if (Fires(input, Key.Tab))
        {
            bool back = input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift);
            MoveFocus(Step(back ? -1 : 1));
            return Key.Tab;
        }
        foreach (var (key, way) in Arrows)
        {
            if (!Fires(input, key))
                continue;
            if (!typing && FocusedControl is Slider slider && way.Y == 0)
                slider.Nudge((int)way.X);
            else
                MoveFocus(Beside(way));
            ShowsFocus = true;
            return key;
        }
        if (typing)
            return null;
        ShowsFocus |= input.WasPressed(Key.Escape) || input.WasPressed(Key.Return) || input.WasPressed(Key.Space);
        foreach (var key in (ReadOnlySpan<Key>)[Key.Return, Key.Space])
        {
            // A focused button is pressed with the other buttons' keys, so that it lights up while held.
            if (!input.WasPressed(key) || FocusedControl is null or Button)
                continue;
            if (FocusedControl is TextInput field && !IsSettling)
                Focused = field;
            return key;
        }
        return null;
    }

    /// <summary>Pressed in this frame, or held long enough for another repeat.</summary>
    bool Fires(InputState input, Key key)
    {
        if (input.WasPressed(key))
        {
            (repeating, untilRepeat) = (key, RepeatDelay);
            return true;
        }
        if (key != repeating || !input.IsHeld(key) || (untilRepeat -= app.Clock.RealDelta) > 0)
            return false;
        untilRepeat = RepeatInterval;
        return true;
    }

    /// <summary>The focused button takes Return and Space, before any button that has them as shortcuts.</summary>
    Button? FocusTakerOf(Key key) =>
        key is Key.Return or Key.Space && focusable.Count > 0 && FocusedControl is Button button ? button : null;

    void MoveFocus(Widget? control)
    {
        ShowsFocus = true;
        if (control is null)
            return;
        SetFocus(control);
        for (var area = control.Enclosing<ScrollArea>(); area is not null; area = OuterArea(area))
            area.Reveal(control);
    }

    static ScrollArea? OuterArea(ScrollArea area) => (area.Parent as Widget)?.Enclosing<ScrollArea>();

    /// <summary>Typing goes with the focus, and only that: a field typed in by a click keeps it.</summary>
    void SetFocus(Widget? control)
    {
        if (Focused == FocusedControl || control is TextInput)
            Focused = control as TextInput;
        FocusedControl = control;
        if (control is not null)
            focusedRect = control.ScreenRect;
    }

    void Settle() => settledAt = Math.Max(settledAt, app.Clock.RealNow + SettleSeconds);

    Widget? Step(int by)
    {
        int at = FocusedControl is null ? -1 : focusable.IndexOf(FocusedControl);
        int next = at < 0 ? (by > 0 ? 0 : focusable.Count - 1) : at + by;
        return focusable[(next + focusable.Count) % focusable.Count];
    }

    /// <summary>The nearest control that lies that way, preferring one in line with the focus.</summary>
    Widget? Beside(Vector2 way)
    {
        if (FocusedControl is null)
            return MainAction();
        var from = focusedRect;
        var across = new Vector2(MathF.Abs(way.Y), MathF.Abs(way.X));
        Widget? best = null;
        float bestScore = float.PositiveInfinity;
        foreach (var control in focusable)
        {
            var rect = control.ScreenRect;
            float ahead = Vector2.Dot(rect.Center - from.Center, way);
            if (control == FocusedControl || ahead <= 1)
                continue;
            // Overlapping controls tie on the gap; the offset of their middles breaks the tie.
            float aside = Gap(from, rect, across) * AcrossWeight
                + MathF.Abs(Vector2.Dot(rect.Center - from.Center, across)) * TieBreak;
            float score = ahead + aside;
            if (score < bestScore)
                (best, bestScore) = (control, score);
        }
        return best;
    }

    /// <summary>How far apart two rectangles lie along an axis; nothing where they overlap.</summary>
    static float Gap(Rect a, Rect b, Vector2 axis)
    {
        float start = MathF.Max(Vector2.Dot(a.Min, axis), Vector2.Dot(b.Min, axis));
        float end = MathF.Min(Vector2.Dot(a.Max, axis), Vector2.Dot(b.Max, axis));
        return MathF.Max(0, start - end);
    }

    Widget? Nearest(Vector2 point) =>
        focusable.MinBy(control => Vector2.DistanceSquared(control.ScreenRect.Center, point));

    /// <summary>The topmost main action; else the first control that neither goes back nor takes typing.</summary>
    Widget? MainAction()
    {
        for (int i = focusable.Count - 1; i >= 0; i--)
        {
            if (focusable[i].IsMainAction)
                return focusable[i];
        }
        foreach (var control in focusable)
        {
            if (control is not TextInput && !GoesBack(control))
                return control;
        }
        return focusable.Count > 0 ? focusable[0] : null;
    }

    static bool GoesBack(Widget control) => control is Button button && button.Shortcuts.Contains(Key.Escape);

    void Remember()
    {
        remembered.RemoveAll(entry => entry.Scope == scope);
        if (FocusedControl is not null)
            remembered.Add((scope, FocusedControl));
        if (remembered.Count > RememberedScopes)
            remembered.RemoveAt(0);
    }

    Widget? Recall()
    {
        int index = remembered.FindLastIndex(entry => entry.Scope == scope);
        if (index < 0)
            return null;
        var control = remembered[index].Control;
        remembered.RemoveAt(index);
        return focusable.Contains(control) ? control : null;
    }

    /// <summary>Inside the scope, and under no widget that keeps its controls from the focus.</summary>
    static bool IsWithin(Widget control, Widget? top)
    {
        Node? node = control;
        for (; node is not null && node != top; node = node.Parent)
        {
            if (node is Widget { SkipsFocus: true })
                return false;
        }
        return top is not { HoldsFocus: true } || node == top;
    }

    /// <summary>On the screen, or in a list that can scroll to it.</summary>
    static bool CanBeSeen(Widget control) =>
        control.IsActiveInScene
        && (!control.VisibleRect.IsEmpty || control.Enclosing<ScrollArea>() is { VisibleRect.IsEmpty: false });
}
