/*
 * Makes the buttons that screens share. Those with a caption choose a style and a label and end in
 * TextButton, which sets them in a row; those with a picture alone go through TileButton, which
 * stacks layers. An action may be left out when the button is handed to something else that
 * listens to it, as Tabs does.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Content.Screens;

public static partial class Kit
{
    /// <summary>
    /// A starting height that a caller can still replace, as Tabs does with 38.
    /// </summary>
    const float ButtonHeight = 46;

    public static Button PrimaryButton(string caption, Action? action = null, Sprite? icon = null) =>
        TextButton(Theme.Primary, ButtonText(caption), action, icon);

    public static Button SecondaryButton(string caption, Action? action = null, Sprite? icon = null) =>
        TextButton(Theme.Secondary, ButtonText(caption), action, icon);

    public static Button BuyButton(string caption, Action? action = null, Sprite? icon = null) =>
        TextButton(Theme.Buy, ButtonText(caption), action, icon);

    /// <summary>
    /// Passes a label of its own, dark and without the shadow that ButtonText adds; the crown takes
    /// the same dark colour from it.
    /// </summary>
    public static Button VipButton(string caption, Action? action = null) =>
        TextButton(Theme.Vip, Heading(caption, 20).Tinted(Theme.Night), action, Icons.Crown);

    /// <summary>For whatever is paid for by watching an ad.</summary>
    public static Button VideoButton(string caption, Action? action = null) =>
        TextButton(Theme.Video, ButtonText(caption), action, Icons.Video);

    public static Label ButtonText(string caption, float size = 20) => Heading(caption, size).Set(it => it.Shadow = 1);

    /// <summary>A button around a label of one's own, for a caption that changes or has another size.</summary>
    public static Button TextButton(BoxStyle style, Label caption, Action? action = null, Sprite? icon = null)
    {
        var button = new Button(action)
        {
            Style = style,
            Flow = Flow.Row,
            Justify = Align.Center,
            Gap = 8,
            Padding = new Insets(20, 0),
            Height = ButtonHeight,
        };
        // Scales with the caption: size 20 gives an icon of 24. The caption's colour is read here
        // once, so tint the label before passing it in. A picture gets null and keeps its own
        // colours.
        if (icon is not null)
            button.Add(Icon(icon, MathF.Round(caption.FontSize * 1.2f), icon is IconSprite ? caption.Color : null));
        // Added after the icon, which therefore stands to the left.
        return button.Holding(caption);
    }

    /// <summary>A whole card that can be clicked; its children are layers.</summary>
    public static Button TileButton(BoxStyle style, Action? action, params IEnumerable<Widget> layers) =>
        new Button(action) { Style = style }.Holding(layers);

    /// <param name="name">What the button is known by, as it has no caption.</param>
    public static Button IconButton(string name, Sprite icon, Action? action = null, float size = 44) =>
        TileButton(Theme.Raised, action, Icon(icon, MathF.Round(size * 0.58f))).Sized(size, size).Named(name);

    public static Button CloseButton(Action? close) => IconButton("Close", Icons.Close, close, 40).OnKeys(Key.Escape);

    /// <summary>
    /// The chevron side gets 12 of padding against 22 on the right, in place of the usual 20 on
    /// both.
    /// </summary>
    public static Button BackButton(Action? back) => SecondaryButton("Back", back, Icons.ChevronLeft)
        .Padded(new Insets(12, 0, 22, 0)).Spaced(2).Named("Back").OnKeys(Key.Escape);
}
