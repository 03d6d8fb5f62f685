using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend.Widgets;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Ride;

static class EndBanner
{
    const float Height = 116;

    static readonly Drawing Stripes = new(1280, Height,
    [
        .. Enumerable.Range(0, 22).Select(stripe => stripe * 60f).Select(x =>
            Shape.Polygon(Color.White, new(x, 0), new(x + 30, 0), new(x - 10, Height), new(x - 40, Height))),
    ]);

    /// <summary>
    /// A band across the window with the body centred under it. The controller is on the whole of it.
    /// </summary>
    /// <param name="values">The labels in the body that take the colour of the outcome.</param>
    public static MissionEndAnimationController Build(Label[] values, params IEnumerable<Widget> body)
    {
        var band = Stack(
                Picture(Stripes, ImageFit.Stretch).As(out var pattern),
                Halo(Color.White).Sized(900, Height).As(out var glow),
                Title("", 60).Centered().Anchored(Anchor.Center).As(out var status),
                Line(Anchor.TopEdge).As(out var top),
                Line(Anchor.BottomEdge).As(out var bottom))
            .Styled(new BoxStyle(Theme.Night.WithAlpha(0.9f))).Tall(Height);
        return Column([band, .. body]).Spaced(22).Justified(Align.Center).Named("MissionEnd").Attach(
            new MissionEndAnimationController
            {
                missionTextGlow = glow,
                patternImage = pattern,
                topLines = [top, bottom],
                valueTexts = values,
                missionStatusText = status,
                // Opaque and lighter than pure red and green, since the figures are written in them.
                missionFailedColor = Theme.Red,
                missionSuccessColor = Theme.Green,
            });
    }

    public static Panel Reward(string title, Sprite icon, Label value) =>
        Card(Caption(title).Centered(), Figure(icon, value).Justified(Align.Center)).Spaced(6).Wide(280);

    static Panel Line(Anchor edge) => new Panel(new BoxStyle(Color.White)).Tall(3).Anchored(edge);
}
