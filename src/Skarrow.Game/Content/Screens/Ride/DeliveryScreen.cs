/*
 * Sets up the city's delivery displays and the node that runs them. That node carries the rider's
 * tracker, the route seeker, the path drawer, a sound source and finally the MissionStage, which
 * is given the widgets built here. The minimap reads the same tracker node and path drawer, so the
 * route on the map is the one the mission sets. The start button, the mission panel and the end
 * popup all begin hidden.
 */
using Skarrow.Engine.Audio;
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Models.City;
using Skarrow.Game.Content.Sounds;
using Skarrow.Game.Missions.Deliveries;
using Skarrow.Game.Riding;
using Skarrow.Game.World.City;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Ride;

/// <summary>The city's own displays: the minimap, the running delivery under it, and the end popup.</summary>
public static class DeliveryScreen
{
    /// <summary>Adds them to the screen, and returns the node that works them.</summary>
    public static Node On(Canvas screen)
    {
        // The path drawer and the mission stage share this one seeker: the stage sets the target
        // on it, and the drawer takes its route from it.
        var seeker = new RouteSeeker(CityPlan.Graph);
        var route = new PathDrawer { seeker = seeker };
        var chime = new AudioSource();
        // Must exist before the minimap is built, since the map takes this node as its tracker.
        // The mission stage joins it only at the end, when the widgets it needs have been made.
        var navigation = new Node("Navigation").With(new NavigationTracker(), seeker, route, chime);

        // Not on Return, which at rest would also take the rider off the bike.
        screen.Add(Column(
                MiniMapView.Build(navigation, route),
                PrimaryButton("Deliver", icon: Icons.Package).Holding(Strong("E", 14).Set(it => it.Opacity = 0.8f))
                    .Named("MissionStarterButton").OnKeys(Key.E).Hidden().As(out var start),
                Card(
                        Strong("", 16).Tinted(Theme.Accent).As(out var goal),
                        Figure(Icons.Timer, Counter("", 26).Named("LeftTime").As(out var time)),
                        Figure(Icons.Pin, Counter("", 20).Named("Distance").As(out var distance)).Padded(4, 0))
                    .Spaced(4).Padded(14, 10).Hidden().As(out var panel))
            .Spaced(8).Wide(MiniMapView.Width).Anchored(Anchor.TopLeft, Theme.Edge, 16));

        // Each of these labels goes to three places: the banner's body, the list of values that
        // take the colour of the outcome, and the mission stage that writes the amounts.
        Label money = Value("MoneyValue"), experience = Value("EXPValue"), pass = Value("ZureZareValue");
        var banner = EndBanner.Build(
            [money, experience, pass],
            Row(EndBanner.Reward("Money", Art.Money, money),
                    EndBanner.Reward("Experience", Art.Experience, experience),
                EndBanner.Reward("Season pass", Icons.Star, pass))
                .Justified(Align.Center),
            Row(
                    PrimaryButton("Collect", icon: Icons.Check).Named("NormalCollect").OnKeys(Key.E, Key.Escape)
                        .Wide(220).As(out var collect),
                    VideoButton("Collect x2").Named("BonusCollect").Wide(220).As(out var collectTwice))
                .Justified(Align.Center));
        // The bike is still rolling when a delivery ends, so the popup leaves the controls within reach.
        var background = screen.Add(Stack((Widget)banner.Node).Named("MissionBackground").Hidden()
            .Styled(new BoxStyle(Theme.Night.WithAlpha(0.3f))).Set(it => it.BlocksPointer = false));

        // The widgets are already in the screen, but this node is given no parent here; that is
        // left to the caller. The chime is a lambda, so the sound is looked up in SoundBank when
        // it plays and not while the screen is being built.
        return navigation.With(new MissionStage
        {
            packagePrefab = MissionMarkers.Package,
            dropOffPointPrefab = MissionMarkers.DropOff,
            routeTargetSetter = seeker,
            pathDrawer = route,
            missionStartButton = start,
            missionPanel = panel,
            missionGoalText = goal,
            missionTimeText = time,
            missionDistanceText = distance,
            missionBackground = background,
            missionUI = banner,
            missionCompleteButton = collect,
            missionCompleteButtonAD = collectTwice,
            missionRewardText = money,
            missionXPText = experience,
            missionZureZareXPText = pass,
            chime = () => chime.PlayOnce(SoundBank.Instance.Success),
        });
    }

    /// <summary>
    /// The name is set on the label itself and is not shown to the player, who sees the titles
    /// given to EndBanner.Reward.
    /// </summary>
    static Label Value(string name) => Heading("", 24).Named(name);
}
