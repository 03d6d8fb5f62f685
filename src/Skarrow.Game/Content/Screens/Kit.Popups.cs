using Skarrow.Engine.Ui;

namespace Skarrow.Game.Content.Screens;

public static partial class Kit
{
    /// <summary>
    /// A centred sheet, clear of the banner, with a title bar whose close button takes Escape. It is as high as its
    /// body, which is a column; give it a height (630 at most) to let a part of the body grow.
    /// </summary>
    public static Panel Popup(string title, Sprite icon, float width, Action? close, params IEnumerable<Widget> body)
    {
        var titleBar = Row(Icon(icon, 32, icon is IconSprite ? Theme.Accent : null), Title(title, 28).Growing());
        if (close is not null)
            titleBar.Add(CloseButton(close));
        var rule = new BoxStyle(Theme.Accent) { FadeTo = Theme.Accent.WithAlpha(0), FadesSideways = true };
        return Sheet(width, [titleBar.Tall(40), new Panel(rule).Tall(2), .. body]).Padded(new Insets(24, 14, 24, 22));
    }

    /// <summary>A centred sheet without a title bar. It keeps the keyboard focus while it is open.</summary>
    public static Panel Sheet(float width, params IEnumerable<Widget> body) => Column(body)
        .Styled(Theme.Sheet).Padded(28).Wide(width).Anchored(Anchor.Center).Set(it => it.HoldsFocus = true)
        .Set(it => it.Margin = new Insets(0, Theme.BannerSize.Y + 8, 0, 16))
        .With(new Entrance { FromScale = 0.94f });

    /// <summary>A sheet that tells one thing: an emblem, a title, a message and a row of buttons.</summary>
    public static Panel Notice(Sprite icon, Color color, string title, Label message, params Widget[] buttons) => Sheet(
        520,
        Emblem(icon, color, 72),
        Title(title, 28).Centered().Wrapped(),
        message,
        Row(buttons.Select(button => button.Growing())).Padded(new Insets(8, 12, 8, 0))
            .Set(it => it.Active = buttons.Length > 0));

    /// <summary>Dims the whole window behind its content, and keeps clicks and keys from what lies under it.</summary>
    public static Panel Modal(params IEnumerable<Widget> content) => Stack(content).Styled(Theme.Backdrop);
}
