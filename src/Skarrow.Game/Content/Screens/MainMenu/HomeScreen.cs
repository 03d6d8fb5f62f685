/*
 * Lays out the home panel and connects its buttons to the rest of the menu. The buttons and the
 * open rows are property initialisers, so they exist before the constructor runs and can be
 * reached by other code afterwards. The constructor places them along the edges, gives some an
 * action of their own and hands the popup buttons to a TopPopupButtonController on the menu's
 * root. Badges, RightRail and BesidePlay are public so that further widgets can be added to them.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Frontend.Widgets;
using Skarrow.Game.Missions.Tasks;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

/// <summary>The first panel. It keeps to the edges and leaves the middle to the bike in its showroom.</summary>
public sealed class HomeScreen
{
    /// <summary>
    /// Shared by the left and right columns so that they start level. It must stay greater than
    /// MenuFrame.TopBarHeight, which is 76, to keep clear of the wallet.
    /// </summary>
    const float RailTop = 108;
    /// <summary>
    /// Sets the width of the right column and, less 12, that of the play button below it.
    /// </summary>
    const float RightRailWidth = 272;

    /// <summary>
    /// Needs a MenuFrame whose panels exist, though they may still be empty, because the actions
    /// only refer to them.
    /// </summary>
    public HomeScreen(MenuFrame menu)
    {
        // TakenAhead comes first, so its clear pictures lie beneath the rest. The two side columns
        // enter from opposite sides, 30 to the left and 30 to the right of their places.
        menu.Home.Holding(
            MenuPictures.TakenAhead(),
            Logo().Anchored(Anchor.Top, 0, 68),
            ProfileChip(menu.Accessor).As(out var profile).Anchored(Anchor.TopLeft, Theme.Edge, 16),
            Column(Grid(2, Tasks, Daily, Spin, Pass, Offers, Social).Spaced(8), Vip).Spaced(8).Wide(192)
                .Anchored(Anchor.TopLeft, Theme.Edge, RailTop).With(new Entrance { FromOffset = new Vector2(-30, 0) }),
            RightRail.Holding(NewsCarousel.Build(menu), TasksPopup.NextTaskCard())
                .Anchored(Anchor.TopRight, Theme.Edge, RailTop).With(new Entrance { FromOffset = new Vector2(30, 0) }),
            Row(Garage, Store).Spaced(8).Anchored(Anchor.BottomLeft, Theme.Edge + 6, Theme.Edge),
            Row(BesidePlay, PlayButton(menu.Opens(menu.Play)))
                .Anchored(Anchor.BottomRight, Theme.Edge + 6, Theme.Edge));
        (Store.Action, Pass.Action) = (menu.Opens(menu.Store), menu.Opens(menu.Pass));
        // The method is bound to the task manager that Instance returns now, so that manager must
        // exist before this screen is built. The same button also goes to the controller below.
        Tasks.Action = MotoTaskManager.Instance.LoadDataOnButtonClicked;
        // Daily, Spin, Offers and Social get no Action in this class and reach their popups
        // through this controller. A new popup button has to be handed over here or be given its
        // own handler, as Vip is.
        menu.Root.Attach(new TopPopupButtonController
        {
            profileButtonObject = profile,
            tasksButtonObject = Tasks,
            offersButtonObject = Offers,
            settingsButtonObject = menu.Wallet.Settings,
            socialButtonObject = Social,
            dailyButtonObject = Daily,
            spinButtonObject = Spin,
            popupBackground = menu.PopupBackdrop,
        });
    }

    public Button Tasks { get; } = Tile("Tasks", Icons.Tasks, Theme.Accent);
    public Button Daily { get; } = Tile("Daily", Icons.Calendar, Theme.Blue);
    public Button Spin { get; } = Tile("Spin", Icons.Wheel, Theme.Violet);
    public Button Pass { get; } = Tile("Pass", Icons.Trophy, Theme.Gold);
    public Button Offers { get; } = Tile("Offers", Icons.Offer, Theme.Red);
    public Button Social { get; } = Tile("Social", Icons.Social, Theme.Green);
    public Button Garage { get; } = WideButton("Garage", Icons.Garage);
    public Button Store { get; } = WideButton("Store", Icons.Store);

    /// <summary>
    /// Carries its own PopupButtonHandler, so it is left out of the controller in the constructor.
    /// </summary>
    public Button Vip { get; } = VipButton("VIP").Styled(Theme.Vip with { Skew = 0, Radius = 10 }).Named("VIP")
        .With(new PopupButtonHandler(PopupManager.PopupType.SubscriptionTypes));

    /// <summary>The row beside the player's name.</summary>
    public Panel Badges { get; } = Row().Spaced(4);

    /// <summary>The column of cards on the right.</summary>
    public Panel RightRail { get; } = Column().Spaced(8).Wide(RightRailWidth);

    /// <summary>The row to the left of the play button.</summary>
    public Panel BesidePlay { get; } = Row().Anchored(Anchor.Bottom);

    /// <summary>
    /// Name and LevelBar enter their labels in the accessor's lists, so this chip and the profile
    /// popup are updated from one place. Badges sits here empty until something is added.
    /// </summary>
    Button ProfileChip(MainMenuUIAccessor accessor) => TileButton(Theme.Glass, null, Row(
        ProfilePopup.Avatar(52),
        Column(Row(ProfilePopup.Name(accessor, 19), Badges).Spaced(8), ProfilePopup.LevelBar(accessor, 15)).Spaced(3)
            .Growing()))
        .Padded(new Insets(8, 8, 14, 8)).Wide(340).Named("Profile");

    /// <summary>
    /// The sparks come before the picture in the stack, so they fly behind the logo.
    /// </summary>
    static Widget Logo()
    {
        var sparks = new Widget();
        // Has no content of its own and just carries the spawner, while the clones go into
        // `sparks`. With one spark each 0.22 and a life of 3, some 13 or 14 are in flight at once.
        var emitter = new Widget().Floating(Anchor.Center).With(new UISpawnerFromCenter
        {
            objectToClone = () => Icon(Icons.Spark, Chance.Integer(2, 5) * 4, Theme.Accent),
            targetParent = sparks,
            spawnForce = 9,
            spawnInterval = 0.22f,
            objectLifeTime = 3,
            movementSpeed = 170,
            minXPosition = -190,
            maxXPosition = 190,
            minYPosition = -26,
            maxYPosition = 26,
        });
        return Stack(sparks, emitter, Picture(Art.Logo)).Sized(396, 66);
    }

    /// <summary>
    /// Moves the glass fill 22 per cent towards the given colour. The caption also becomes the
    /// widget's name, so changing one changes the other.
    /// </summary>
    static Button Tile(string caption, Sprite icon, Color color) => TileButton(
        Theme.Glass with { Fill = Theme.Glass.Fill.Approach(color, 0.22f), Radius = 10 },
        null,
        Column(Icon(icon, 38, color), Heading(caption, 16).Centered()).Spaced(2).Justified(Align.Center))
        .Tall(86).Named(caption);

    static Button WideButton(string caption, Sprite icon) =>
        TextButton(Theme.Secondary, ButtonText(caption, 26), null, icon).Sized(186, 64).Named(caption);

    /// <summary>
    /// The width is 272 - 12 = 260. As the button stands 6 further in from the edge than the right
    /// column, this leaves 6 on either side and centres it under that column.
    /// </summary>
    static Button PlayButton(Action play) => TextButton(
        Theme.Primary with { Radius = 10, Shadow = 22, ShadowColor = Theme.Accent.WithAlpha(0.55f) },
        Title("PLAY", 46),
        play,
        Icons.Flag).Spaced(14).Sized(RightRailWidth - 12, 84).Named("Play").Main();
}
