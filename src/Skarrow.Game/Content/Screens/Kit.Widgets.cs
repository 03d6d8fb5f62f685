using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend.Widgets;

namespace Skarrow.Game.Content.Screens;

public static partial class Kit
{
    /// <summary>A row of equal tabs. <paramref name="selected"/> is told the first one when the row starts.</summary>
    /// <param name="rememberAs">The preference that keeps the choice, if it is to be kept.</param>
    public static Panel Tabs(string[] captions, Action<int> selected, string? rememberAs = null)
    {
        var style = Theme.Secondary with { Fill = Color.White, FadeTo = Color.White.Shaded(0.82f) };
        var idle = ButtonColors.Default with { Normal = Theme.Raised.Fill };
        Button[] tabs = [.. captions.Select(caption => TextButton(style, ButtonText(caption, 18)).Tall(38).Growing())];
        Array.ForEach(tabs, tab => tab.Colors = idle);
        var toggles = new ToggleButtonsController
        {
            buttons = tabs,
            defaultColor = idle.Normal,
            preferenceKey = rememberAs,
        };
        toggles.Selected += selected;
        return Row(tabs).Spaced(6).With(toggles);
    }

    /// <summary>A layer on which each of the buttons shows its picture enlarged.</summary>
    public static Canvas Enlarger(IReadOnlyList<Button> buttons, IReadOnlyList<Sprite> pictures)
    {
        var canvas = new Canvas("Enlarged", SortOrders.Popups).Holding(Backdrop().As(out var dim));
        return canvas.With(new UIImageToCenter
        {
            sprites = pictures,
            versions = buttons,
            parentObject = canvas,
            dimObj = dim,
            moveDuration = 0.5f,
            imagePrefab = picture => Stack(Halo(Theme.Accent.WithAlpha(0.3f)), Picture(picture))
                .Styled(Theme.Sheet).Padded(32).Sized(820, 520).Set(it => it.BlocksPointer = false),
        });
    }

    /// <summary>Dims the whole window, and takes a click or Escape.</summary>
    public static Button Backdrop(Action? action = null) => new(action)
    {
        Name = "Backdrop",
        Style = Theme.Backdrop,
        Colors = new ButtonColors(Color.White, Color.White, Color.White),
        IsQuiet = true,
        Shortcuts = [Key.Escape],
    };
}
