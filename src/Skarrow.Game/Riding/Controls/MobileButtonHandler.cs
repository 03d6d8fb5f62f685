using Skarrow.Engine.Ui;

namespace Skarrow.Game.Riding.Controls;

/// <summary>On a control button: turns touches into a value that is held, or for the wheelie button toggled.</summary>
public sealed class MobileButtonHandler : Component
{
    /// <summary>The value while the button is held.</summary>
    public required int direction;

    public bool isWheelieButton;
    public int buttonPressed;
    public bool wheelieActive;

    ButtonColors restColors;

    /// <summary>A button scaled to nothing is as hidden as one switched off.</summary>
    public bool IsKeyHeld => Button is { IsKeyHeld: true, Scale: > 0 };

    public bool IsTouched => Button.IsPressed;

    Button Button => (Button)Node;

    public void OnPointerDown()
    {
        if (isWheelieButton)
            SetWheelie(!wheelieActive);
        else
            buttonPressed = direction;
    }

    public void OnPointerUp()
    {
        if (!isWheelieButton)
            buttonPressed = 0;
    }

    public void SetWheelie(bool active)
    {
        (wheelieActive, buttonPressed) = (active, active ? 1 : 0);
        Button.Colors = active
            ? restColors with { Normal = restColors.Pressed ?? Color.White, Hover = restColors.Pressed }
            : restColors;
    }

    protected override void OnCreate()
    {
        restColors = Button.Colors;
        Button.PointerDown += OnPointerDown;
        Button.PointerUp += OnPointerUp;
    }
}
