namespace Skarrow.Engine.Ui;

/// <summary>
/// What a button's box is multiplied by in each state. A state without a colour shades the normal one.
/// </summary>
public readonly record struct ButtonColors(
    Color Normal, Color? Hover = null, Color? Pressed = null, Color? Disabled = null)
{
    public static ButtonColors Default => new(Color.White);
}
