/*
 * Drives the multiplayer menu on several devices that share one network, covering the room list,
 * joining, regions and alerts. The constructor opens the player's menu and enters that app's
 * scope, so static lookups such as Find, Dialogs and PlayerOperations answer for the player.
 * Lambdas passed to another device's Do or Get see that device's state instead. A join needs
 * network time, so the tests call network.Run before they look at where a device ended up.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Content.Screens;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding.Sessions;
using Skarrow.Protocol.Sessions;
using Skarrow.Tests.Game.Platform;
using Skarrow.Tests.Game.Platform.Sessions;

namespace Skarrow.Tests.Game.Riding.Sessions;

/// <summary>The real bootstrap and panel, in a menu that holds nothing else, on a simulated network.</summary>
public sealed class MultiplayerMenuTests : IDisposable
{
    /// <summary>
    /// The ride scenes are empty because the tests ask which one is active, not what it holds.
    /// </summary>
    static readonly SceneDefinition[] Scenes =
    [
        new(GameScenes.Menu, GameScenes.MenuName, BuildMenu),
        new(GameScenes.City, GameScenes.CityName, _ => { }),
        new(GameScenes.Highway, GameScenes.HighwayName, _ => { }),
        new(GameScenes.Stunt, GameScenes.StuntName, _ => { }),
    ];

    readonly SimulatedNetwork network = new() { Delay = 0.04 };
    readonly Device player;
    readonly App.Scope scope;

    public MultiplayerMenuTests()
    {
        player = OpenMenu();
        scope = player.App.Enter();
    }

    /// <summary>
    /// Looked up on each use in the current scope, so inside watcher.Do it yields the watcher's
    /// bootstrap and not the player's.
    /// </summary>
    static SessionBootstrap Bootstrap => Find.First<SessionBootstrap>()!;

    static IEnumerable<string> Rows => Find.All<SessionListEntry>().Select(row =>
        $"{row.roomName.Text} {row.playerCount.Text}{(row.joinButton.Interactable ? "" : " full")}");

    int Scene => player.App.Scenes.Active!.BuildIndex;

    public void Dispose()
    {
        // The scope belongs to an app on the network, so it is left before the network is
        // disposed.
        scope.Dispose();
        network.Dispose();
    }

    [Fact]
    public void Rows_follow_the_lobby_and_a_rows_button_joins_its_room_in_its_scene()
    {
        var leaver = Occupy("Gone soon", size: 4);
        // The device that opens a room takes a seat, so a room of size 1 is full at once.
        Occupy("Solo", size: 1);
        Occupy("Downtown", size: 10, GameScenes.City);
        Assert.Equal(["Gone soon 1/4", "Solo 1/1 full", "Downtown 1/10"], Rows);

        leaver.Do(leaver.Runner.Shutdown);
        // This device asks for the default Stunt scene, but Downtown keeps the City it was opened
        // with, as the player's own join shows below.
        Occupy("Downtown", size: 10);
        Assert.Equal(["Solo 1/1 full", "Downtown 2/10"], Rows);

        // Row 1 is Downtown, now that the leaver's room has gone from the top of the list.
        Find.All<SessionListEntry>()[1].joinButton.Click();
        network.Run(1);
        Assert.Equal(
            (GameScenes.City, SessionMode.Shared, 2), (Scene, player.Runner.Mode, player.Runner.LocalPlayer.Index));
    }

    [Fact]
    public void Of_two_riders_racing_for_the_last_seat_one_gets_it_and_the_other_an_alert_and_a_usable_lobby()
    {
        Occupy("Duel", size: 2);
        var rival = OpenMenu();
        // Both clicks come before the network runs, so both devices still see a free seat. The
        // rival clicked first and gets it.
        rival.Do(() => Find.First<SessionListEntry>()!.joinButton.Click());
        Find.First<SessionListEntry>()!.joinButton.Click();
        network.Run(1);
        Assert.Equal(GameScenes.Stunt, rival.App.Scenes.Active!.BuildIndex);
        Assert.Contains("full", Dialogs.Instance.Current!.Message);
        Assert.Equal(["Duel 2/2 full"], Rows);

        // Joining again without reopening the menu shows that the refusal left the lobby
        // connection usable.
        Bootstrap.FastJoinMultiplayer();
        network.Run(1);
        Assert.Equal(GameScenes.Stunt, Scene);
    }

    // The lobby is lost first, so that the player's list of rooms is empty and tells nothing.
    [Theory]
    [InlineData(0, "^Public-1$", 10)]
    [InlineData(1, "^Public-2$", 10)]
    [InlineData(4, "^Player[0-9a-f]{4}'s Room$", 4)]
    public void A_fast_join_takes_the_first_public_room_with_space_now_or_else_an_own_room(
        int full, string name, int size)
    {
        Occupy("Public-1", size: 1);
        // Opened with size 1 but listed with ten seats: a public room's size does not follow the
        // one asked for.
        Assert.Equal(["Public-1 1/10"], Rows);
        network.CutEveryLink();
        network.Run(1);
        // Fills the first public rooms in order. With 1 full the join must land in Public-2; with
        // all 4 full it must open an own room with four seats.
        for (int number = 1; number <= full; number++)
            network.Crowd($"Public-{number}", SessionRules.LargestRoom);
        Bootstrap.FastJoinMultiplayer();
        network.Run(1);

        Assert.Null(Dialogs.Instance.Current);
        // The player's own list was lost with the lobby, so a fresh device is asked, and the last
        // entry is the room in question.
        var room = OpenMenu().Get(() => SharedSessionData.CurrentSessionList[^1]);
        Assert.Matches(name, room.Name);
        Assert.Equal((size, GameScenes.Stunt), (room.MaxPlayers, room.Scene));
    }

    [Fact]
    public void An_own_room_opens_in_the_chosen_region_and_map_at_the_chosen_size()
    {
        Occupy("At home", size: 4);
        PlayerOperations.Instance.vipLevel = 2;
        // The panel is hidden and shown again after the VIP level is set, so that its size choices
        // are those for level 2.
        Find.Named("Panel")!.Hidden().Active = true;
        Assert.Equal(["4", "8", "10"], Chooser("RoomSize").Options.Select(option => option.Text));
        // The choices count from 0: size 1 is 8 seats, map 1 is City and region 2 is asia, as the
        // RoomInfo below confirms.
        Chooser("RoomSize").Choose(1);
        Chooser("Map").Choose(1);
        Chooser("Region").Choose(2);
        network.Run(1);
        // The room At home lies in another region, so the list is empty once the lobby has moved.
        Assert.Empty(Rows);
        Assert.Equal(("eu", false), (SessionPrefs.Region, Bootstrap.loadingScreen.Active));

        // The tags in the name must be gone by the time others see the room.
        Bootstrap.StartSharedClient("Night <i>owls</i>");
        var watcher = OpenMenu();
        // A lobby lists the rooms of its own region, so the watcher has to move to the same one
        // before it can see the room.
        watcher.Do(() => Bootstrap.ChangeLobbyRegion(2));
        network.Run(1);
        Assert.Equal(
            [new RoomInfo("Night owls", "asia", GameScenes.City, 1, 8)],
            watcher.Get(() => SharedSessionData.CurrentSessionList));
    }

    [Theory]
    [InlineData(JoinFailure.Unreachable, "cannot be reached")]
    [InlineData(JoinFailure.OtherVersion, "another version")]
    public void A_failed_join_shows_why_lifts_the_cover_and_can_be_tried_again(JoinFailure failure, string message)
    {
        network.Refusing = failure;
        Bootstrap.StartSharedClient("Den");
        network.Run(1);
        Assert.Contains(message, Dialogs.Instance.Current!.Message);
        Assert.False(Bootstrap.loadingScreen.Active);

        // Nothing but the network's answer changes between the attempts, so the second proves that
        // the menu recovered by itself.
        network.Refusing = null;
        Bootstrap.StartSharedClient("Den");
        network.Run(1);
        Assert.Equal("Client A", player.Runner.Node.Name);
    }

    [Fact]
    public void A_single_ride_that_fails_to_start_can_be_tried_again_and_then_starts_once()
    {
        // Raised by hand, so that finding it down afterwards shows that the failure lowered it.
        Bootstrap.loadingScreen.Active = true;
        // No scene has the index 99, so this start must fail.
        Bootstrap.StartSinglePlayer(99);
        network.Run(1);
        Assert.NotNull(Dialogs.Instance.Current);
        Assert.False(Bootstrap.loadingScreen.Active);

        var reports = new SentReports();
        Bootstrap.StartSinglePlayer(GameScenes.Highway);
        Assert.Equal([("map_name", "[Scene:#2]"), ("isSingle", "true")], reports.Named("selected_map").Single().Values);
        // Called before the network has run, while the first start is still under way. It must be
        // ignored: the ride ends up on Highway with a single runner.
        Bootstrap.StartSinglePlayer(GameScenes.City);
        network.Run(1);
        Assert.Equal((GameScenes.Highway, "Single"), (Scene, Assert.Single(Find.All<SessionRunner>()).Node.Name));
    }

    [Theory]
    [InlineData("asia", "Flags/sg", "Flags/sg", 2)]
    [InlineData("US", "Flags/us", "Flags/us", 0)]
    [InlineData("kr", "Flags/kr", "Flags/eu", 0)]
    [InlineData("moon", "Flags/eu", "Flags/eu", 0)]
    public void A_region_has_a_flag_and_a_place_in_the_list(string region, string flag, string flagInRows, int place)
    {
        Assert.Equal(flag, GetRegion.GetRegionFlagWithRegionName(region));
        Assert.Equal(flagInRows, SessionListUpdater.GetRegionFlagWithRegionName(region));
        Assert.NotNull(Sprites.Find(flag));
        Assert.Equal(place, GetRegion.GetDropdownValueFromRegion(region));
    }

    static void BuildMenu(Node root)
    {
        // The panel needs the bootstrap and its fast-join method, so the bootstrap is built first.
        var bootstrap = SessionRunnerTemplate.Bootstrap(root.Add(LoadingCover.Build()));
        var panel = MultiplayerPanel.Build(bootstrap, bootstrap.FastJoinMultiplayer);
        root.Holding(bootstrap.Node, new Canvas("Panel", 0).Holding(panel));
    }

    static Dropdown Chooser(string name) => (Dropdown)Find.Named(name)!;

    Device OpenMenu()
    {
        var device = network.AddDevice(Scenes);
        device.App.Scenes.Load(GameScenes.Menu);
        // Gives the new device time to reach the lobby and receive its rooms; the other devices
        // move on by the same second.
        network.Run(1);
        return device;
    }

    Device Occupy(string room, int size, int scene = GameScenes.Stunt)
    {
        var device = network.AddDevice(Scenes);
        // Joins directly, without a menu, so a room can be filled without touching the panel under
        // test.
        device.Join(scene, room: room, size: size);
        return device;
    }
}
