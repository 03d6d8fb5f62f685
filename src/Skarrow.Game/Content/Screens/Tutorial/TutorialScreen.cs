/*
 * Builds the tutorial's widgets: a dark fade, the guide's speech panel, a direction sign and a
 * closing picture. They sit on two canvases, Overlay below the ordinary screens and Root above
 * them. All four start hidden, and the properties expose them with the labels, arrow and button
 * that need changing as the tutorial runs.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Tutorial;

/// <summary>What the tutorial adds to the riding screen. It keeps clear of the controls and the road ahead.</summary>
sealed class TutorialScreen
{
    const int ConfettiCount = 90;

    static readonly Drawing Arrow = new(48, 48, Shape.Path("M24 4l17 38-17-9-17 9z", Theme.Accent));
    /// <summary>
    /// The fixed seed gives the same scatter each time the game starts.
    /// </summary>
    static readonly Drawing Confetti = new(1280, 720, [.. Scatter(new Random(1))]);

    public TutorialScreen()
    {
        // Fades from 75% opacity to nothing over the top 340 units.
        var shade = new BoxStyle(Theme.Night.WithAlpha(0.75f)) { FadeTo = Theme.Night.WithAlpha(0) };
        // A canvas of its own, under the riding screen, so that it dims the view and never the buttons.
        Overlay = new Canvas("Tutorial overlay", sortOrder: -1).Hidden()
            .Holding(new Panel(shade) { BlocksPointer = false }.Tall(340).Anchored(Anchor.TopEdge));
        Guide = Row(
                Picture(GuidePortrait.Sprite).Sized(160, 176).Anchored(Anchor.Bottom),
                Column(Overline("Crew chief"), Info).Spaced(4).Growing(),
                Next)
            .Styled(Theme.Glass with { Border = 2, BorderColor = Theme.Accent })
            .Padded(new Insets(16, 4, 28, 2)).Spaced(18)
            .Wide(820).Anchored(Anchor.Top, y: 28).With(new Entrance { FromScale = 0.9f }).Hidden();
        Signpost = Row(Pointer, Direction).Styled(Theme.Glass).Padded(20, 8).Anchored(Anchor.Top, y: 70).Hidden();
        EndImage = Stack(
                Picture(Confetti, ImageFit.Cover),
                Stack(Halo(Theme.Gold.WithAlpha(0.7f)), Icon(Icons.Trophy, 170, Theme.Gold)).Sized(380, 380)
                    .Floating(Anchor.Center, down: 30))
            .With(new Entrance { FromScale = 0.6f }).Hidden();
        // Sorts one above ordinary screens, with the guide added after the end picture and the
        // sign.
        Root = new Canvas("Tutorial screen", sortOrder: 1) { SkipsFocus = true }.Holding(EndImage, Signpost, Guide);
    }

    public Canvas Root { get; }
    public Canvas Overlay { get; }
    public Widget Guide { get; }
    public Label Info { get; } = Strong("", 26).Wrapped();
    /// <summary>
    /// Created before the constructor body, like the labels, so the guide's row can take it in.
    /// </summary>
    public Button Next { get; } =
        PrimaryButton("Next", icon: Icons.ChevronRight).OnKeys(Key.Return, Key.Space).Hidden();
    public Widget Signpost { get; }
    public Image Pointer { get; } = Icon(Arrow, 44);
    public Label Direction { get; } = Heading("", 26);
    public Widget EndImage { get; }

    static IEnumerable<Shape> Scatter(Random random)
    {
        Color[] colors = [Theme.Accent, Theme.Gold, Theme.Green, Theme.Blue, Theme.Red, Theme.Violet];
        for (int i = 0; i < ConfettiCount; i++)
        {
            // Multiplying two random factors crowds the pieces towards the top: 0.5 and 0.8 give y
            // 240. The result stays below 600, leaving the lowest part of the 720 nearly bare.
            var (x, y) = (random.Between(0, 1280), 600 * random.NextSingle() * random.Between(0.5f, 1));
            // Turns each piece about its own position, so the rotation does not carry it
            // elsewhere.
            yield return Shape.Box(x, y, 18, 8, random.Pick(colors), radius: 2).Turned(random.Between(0, 180), x, y);
        }
    }
}
