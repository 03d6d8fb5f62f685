/*
 * Builds the profile popup and the small pieces that the home panel's profile chip shares with it.
 * Values reach the screen in two ways: name, level and experience labels are entered in the
 * accessor's lists, while the other figures get a ProfileStat with a function that reads the
 * value. Those functions draw on PlayerOperations and MotoTaskManager and pass through the
 * formatting helpers at the end.
 */
using System.Globalization;
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Frontend.Widgets;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Profile;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

/// <summary>Who the player is, and what they have ridden and earned.</summary>
static class ProfilePopup
{
    /// <summary>
    /// Looked up at each use, so the reading functions below do not hold on to a player from the
    /// time the popup was built.
    /// </summary>
    static PlayerOperations Player => PlayerOperations.Instance;

    public static Widget Build(MainMenuUIAccessor accessor, Action close)
    {
        // The order must match the tab captions, Riding and then Earnings. Each page has six
        // figures in three columns, making two rows. The values are passed as functions, not as
        // text, so they can be read again later.
        Panel[] pages =
        [
            Grid(
                3,
                Stat("Distance", Icons.Road, Theme.Blue, () => Kilometres(MissionType.Distance)),
                Stat("On one wheel", Icons.Bike, Theme.Accent, () => Kilometres(MissionType.Wheelie)),
                Stat("Drifted", Icons.Fire, Theme.Red, () => Kilometres(MissionType.Drift)),
                Stat("Deliveries", Icons.Pin, Theme.Green, () => $"{Player.completedMissionCount}"),
                Stat("Multiplayer visits", Icons.Riders, Theme.Violet, () => Count(MissionType.EnterMultiplayer)),
                Stat("Days played", Icons.Calendar, Theme.Gold, () => Count(MissionType.GameEntryCount))),
            Grid(
                3,
                Stat("Money earned", Icons.Cash, Theme.Green, () => Count(MissionType.EarnMoney)),
                Stat("Bonus money", Icons.Bolt, Theme.Gold, () => Whole(Player.totalEarnedBonusMoney)),
                Stat("Experience earned", Icons.Star, Theme.Blue, () => Whole(Player.totalEarnedBonusXp)),
                Stat("Bikes bought", Icons.Garage, Theme.Accent, () => Count(MissionType.PurchasedMotorCount)),
                Stat("Spin tickets", Icons.Ticket, Theme.Violet, () => $"{Player.GetTicketCount()}"),
                Stat("Rewards claimed", Icons.Trophy, Theme.Red,
                    () => $"{MotoTaskManager.Instance.Tasks.Sum(task => task.currentlyClaimedRewardCount)}")),
        ];
        // The experience figure goes through the accessor's list, whereas the threshold beside it
        // is read by its own ProfileStat. The "0" stands until the label is first written.
        accessor.playerExpTexts.Add(Strong("0", 17).As(out var experience));
        var goal = Caption("", 17);
        goal.Attach(new ProfileStat { statProgress = goal, read = () => $"/ {Whole(Player.experienceThreshold)}" });
        return Popup(
            "Profile", Icons.Account, 780, close,
            Row(
                Avatar(104),
                Column(
                    Name(accessor, 32),
                    LevelBar(accessor, 22),
                    Row(Figure(Art.Experience, experience), goal).Spaced(6))
                    .Spaced(4).Growing())
                .Spaced(20).Padded(0, 8),
            Tabs(["Riding", "Earnings"], ShowPage, rememberAs: "SelectedButton"),
            Stack(pages));

        // Exactly one page is left active, as each is compared with the chosen one. An index
        // beyond the two pages would throw.
        void ShowPage(int tab) => Array.ForEach(pages, page => page.Active = page == pages[tab]);
    }

    /// <summary>
    /// Icon and corners scale with the size: 104 gives an icon of 70.72, rounded to 71, and a
    /// radius of about 17, while 52 gives an icon of 35.
    /// </summary>
    public static Panel Avatar(float size) =>
        Stack(Icon(Icons.Helmet, MathF.Round(size * 0.68f)))
            .Styled(Theme.Primary with { Skew = 0, Radius = size / 6 }).Sized(size, size);

    /// <summary>
    /// Each call enters one more label in the accessor, so it should be called once per place where
    /// the name is shown.
    /// </summary>
    public static Label Name(MainMenuUIAccessor accessor, float size) =>
        Heading("", size).Plain().Set(accessor.playerNameTexts.Add);

    /// <summary>
    /// Enters both the level label and the bar in the accessor. The bar's height is 55 per cent of
    /// the text size, so 22 gives 12.1, rounded to 12.
    /// </summary>
    public static Panel LevelBar(MainMenuUIAccessor accessor, float size) => Row(
        Caption("Level", size),
        Heading("1", size).Tinted(Theme.Blue).Set(accessor.playerLevelTexts.Add),
        ProgressBar(Theme.Blue, MathF.Round(size * 0.55f)).Growing().Set(accessor.playerLevelSliders.Add)
            .Set(it => it.Margin = new Insets(4, 0, 0, 0))).Spaced(5);

    /// <summary>
    /// The figure starts empty, and the ProfileStat attached to the row holds both the label and
    /// the function that supplies its text.
    /// </summary>
    static Panel Stat(string name, Sprite icon, Color color, Func<string> read) =>
        ListRow(Emblem(icon, color), Column(Heading("", 24).As(out var figure), Caption(name)).Spaced(0).Growing())
            .Padded(12, 16).With(new ProfileStat { statProgress = figure, read = read });

    static float Progress(MissionType type) => MotoTaskManager.Instance.ProgressOf(type);

    /// <summary>
    /// Adds the unit but converts nothing, so the progress must already be in kilometres. The
    /// invariant culture keeps the decimal point in every locale: 12.34 becomes "12.3 km".
    /// </summary>
    static string Kilometres(MissionType type) => Progress(type).ToString("0.0 km", CultureInfo.InvariantCulture);

    static string Count(MissionType type) => Whole(Progress(type));

    /// <summary>
    /// Rounds down before formatting, so 99.9 counts as 99 and the player is not shown more than
    /// was reached.
    /// </summary>
    static string Whole(float amount) => Figures.Format(MathF.Floor(amount));
}
