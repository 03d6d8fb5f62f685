using Skarrow.Engine.Input;

namespace Skarrow.Engine.Ui;

/// <summary>
/// A panel to click. The action that its screen gave it is kept apart from the listeners that components add, so that
/// a component can rebind the button without undoing the screen's wiring.
/// </summary>
public class Button(Action? action = null) : Panel
{
    const float FadeRate = 22;
    const float PressedScale = 0.96f;

    Action? listeners;
    Color? tint;
    float depth;

    /// <summary>The screen's own action; it runs before the listeners.</summary>
    public Action? Action { get; set; } = action;

    public bool Interactable { get; set; } = true;
    public float DisabledOpacity { get; set; } = 0.55f;
    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    /// <summary>No click sound and no dip: for backdrops and for controls that are held.</summary>
    public bool IsQuiet { get; set; }

    /// <summary>
    /// A key lights the button and clicks it. It goes to the topmost shown button that has it, and to none that lies
    /// under something covering the whole window.
    /// </summary>
    public Key[] Shortcuts { get; set; } = [];

    public bool IsKeyHeld { get; internal set; }

    internal override bool TakesPointer => true;

    internal override bool CanFocus => Interactable && !IsQuiet;

    bool IsDown => Interactable && (IsPressed || IsKeyHeld);

    Color StateColor => !Interactable ? Colors.Disabled ?? Colors.Normal.Shaded(0.6f)
        : IsDown ? Colors.Pressed ?? Colors.Normal.Shaded(0.8f)
        : IsHovered ? Colors.Hover ?? Colors.Normal.Shaded(1.2f)
        : Colors.Normal;

    private protected override Color Tint => Color * (tint ?? StateColor);
    private protected override float FeedbackScale => float.Lerp(1, PressedScale, depth);
    private protected override float FeedbackOpacity => Interactable ? 1 : DisabledOpacity;

    public void AddListener(Action listener) => listeners += listener;

    public void ClearListeners() => listeners = null;

    /// <summary>Replaces all listeners with this one.</summary>
    public void SetListener(Action listener) => listeners = listener;

    /// <summary>Does what a click does, unless the button is not interactable.</summary>
    public void Click()
    {
        if (!Interactable)
            return;
        App?.Ui.NoteClick(this);
        Action?.Invoke();
        listeners?.Invoke();
    }

    internal override void Release(bool clicked)
    {
        base.Release(clicked && Interactable);
        if (clicked)
            Click();
    }

    internal override void Animate(float seconds)
    {
        tint = tint?.Approach(StateColor, seconds * FadeRate) ?? StateColor;
        depth = Scalar.MoveTowards(depth, IsDown && !IsQuiet ? 1 : 0, seconds * FadeRate);
    }
}
