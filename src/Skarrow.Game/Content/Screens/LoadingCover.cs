/*
 * Builds the cover that hides a load: streaks and a glow behind the logo, a line of text and a
 * progress bar. The bar goes to a FakeLoadingScreen attached to the canvas, and its Max is that
 * class's Full, so both count on the same scale.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens;

/// <summary>The logo over a filling bar, hiding whatever is being loaded.</summary>
public static class LoadingCover
{
    /// <summary>
    /// Three streaks, each drawn as it is and again after a half turn about the centre, make six
    /// shapes.
    /// </summary>
    static readonly Drawing Streaks = new(1280, 720,
    [
        .. new (float X, float Width, float Alpha)[] { (-90, 150, 0.5f), (90, 34, 0.3f), (150, 8, 0.2f) }
            .SelectMany(streak => new[] { 0, 180 }.Select(turn => Streak(streak.X, streak.Width, streak.Alpha, turn))),
    ]);

    /// <summary>Hidden until its owner shows it.</summary>
    public static Canvas Build(string name = "FakeLoadingScreen") => new Canvas(name, SortOrders.Covers)
        .Holding(Stack(
            Picture(Streaks, ImageFit.Stretch),
            Halo(Theme.Accent.WithAlpha(0.16f)).Sized(1000, 460),
            Column(
                Picture(Art.Logo).Wide(600),
                Overline("Highway  ·  City  ·  Stunt arena").Tinted(Theme.Muted).Centered(),
                new Widget().Tall(56),
                ProgressBar(height: 8).Wide(420).Set(it => it.Max = FakeLoadingScreen.Full).As(out var bar),
                Caption("Loading…", 16).Centered()).Anchored(Anchor.Center)).Styled(Theme.Page))
        .With(new FakeLoadingScreen { slider = bar })
        .Hidden();

    /// <summary>
    /// Leans right by 200 from bottom to top: x = -90 with width 150 spans -90 to 60 below and 110
    /// to 260 above.
    /// </summary>
    static Shape Streak(float x, float width, float alpha, float turn) => Shape.Polygon(
        Ink.Vertical(120, 720, Theme.Accent.WithAlpha(0), Theme.Accent.WithAlpha(alpha)),
        new(x + 200, 0), new(x + 200 + width, 0), new(x + width, 720), new(x, 720)).Turned(turn, 640, 360);
}
