namespace Skarrow.Engine.Ui;

/// <summary>What a button's box is multiplied by in each state.</summary>
public readonly record struct ButtonColors(Color Normal, Color Hover, Color Pressed, Color Disabled)
{
    public static ButtonColors Default =>
        new(Color.White, Color.White.Shaded(1.2f), Color.White.Shaded(0.8f), Color.White.Shaded(0.6f));
}
