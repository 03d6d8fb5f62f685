/*
 * Builds the multiplayer panel: a list of open rooms with a region chooser, beside cards for a
 * fast join, a new room and a room by name. The widgets are made here, while components such as
 * SessionListUpdater, GetRegion and SessionListEntry are handed references to those they work on.
 * One text field serves two cards, as the list's search input and as the name of the room to
 * enter. Both room buttons start through bootstrap.StartSharedClient, with null for a room without
 * a given name; the fast join runs the caller's action.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Screens.MainMenu;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding.Sessions;
using Skarrow.Protocol.Sessions;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens;

/// <summary>
/// The lobby's rooms on the left; on the right, the three ways into a room that is not picked from them.
/// </summary>
public static class MultiplayerPanel
{
    /// <summary>The body of the panel; it fills whatever holds it.</summary>
    public static Widget Build(SessionBootstrap bootstrap, Action fastJoin)
    {
        // Must come before Regions is built, since its options look up their flag sprites by name.
        Flags.Register();
        // Created here because two cards need the same instance: Rooms passes it to the list
        // updater, and NamedRoom shows it and reads the name from it.
        var nameField = TextField("Room name").Named("RoomName").Tagged("SearchInputField")
            .Set(it => it.MaxLength = DisplayText.LongestRoomName);
        return Row(
            Rooms(bootstrap, nameField).Growing().Anchored(Anchor.Fill),
            Column(FastJoin(fastJoin).Growing(), OwnRoom(bootstrap), NamedRoom(bootstrap, nameField))
                .Wide(400).Anchored(Anchor.Fill));
    }

    static Panel Rooms(SessionBootstrap bootstrap, TextInput nameField)
    {
        // The list and both notices share one stack, so they occupy the same place. The notices
        // start hidden, and the updater receives them with the list so that it can show the one
        // that applies.
        var card = Card(
            Row(Icon(Icons.Riders, 28, Theme.Accent), Heading("Open rooms", 24), Spacer(), Regions(bootstrap)),
            Divider(),
            Stack(
                Scrolling(Column().Spaced(8).Tagged("SessionList").As(out var list)),
                Hint(Icons.Helmet, "Nobody is riding here yet", "Open a room, and others in this region will see it.")
                    .As(out var empty),
                Hint(Icons.Offline, "No connection to this lobby", "Try another region, or Fast join to try again.")
                    .As(out var offline)).Growing());
        // Beside the bootstrap, so that the list is known to a fast join whether or not the panel was ever opened.
        bootstrap.Node.Add(new Node().Tagged("SessionListUpdater")).Attach(new SessionListUpdater
        {
            sessionBootstrap = bootstrap,
            sessionListEntryPrefab = RoomRow,
            sessionListParent = list,
            searchInputField = nameField,
            emptyNotice = empty,
            offlineNotice = offline,
        });
        return card;
    }

    /// <summary>
    /// The options keep the order of SessionRules.Regions, so a dropdown index is also an index
    /// into that collection. The picture beside the caption starts without a sprite and is handed
    /// to GetRegion.
    /// </summary>
    static Panel Regions(SessionBootstrap bootstrap) => Row(
            Caption("Best region"),
            Picture(null).Sized(30, 20).As(out var best),
            new Widget().Wide(8),
            Chooser().Named("Region").Wide(220).Set(it => it.Options = [.. SessionRules.Regions.Select(RegionOption)])
                .As(out var chooser))
        .Spaced(8)
        .With(new GetRegion { regionDropdown = chooser, bestRegionImage = best, sessionBootstrap = bootstrap });

    /// <summary>
    /// Codes other than "us" and "asia" are labelled Europe, so a new region needs an arm of its
    /// own here. The flag is found from the code itself and not from the label.
    /// </summary>
    static DropdownOption RegionOption(string region) => new(
        region switch { "us" => "United States", "asia" => "Asia", _ => "Europe" },
        Sprites.Find(GetRegion.GetRegionFlagWithRegionName(region)));

    static Panel Hint(Sprite icon, string title, string advice) => Column(
            Emblem(icon, Theme.Muted, 72),
            Heading(title).Centered(),
            Caption(advice, 17).Centered())
        .Anchored(Anchor.Center).Hidden();

    /// <summary>
    /// Given to the updater as a method and not as a finished row, so each call yields a new row
    /// whose entry refers to its own widgets. The texts stay blank until they are set through that
    /// entry.
    /// </summary>
    static Node RoomRow() => ListRow(
            Picture(null).Sized(39, 26).As(out var flag),
            Strong("", 20).Plain().Growing().As(out var name),
            Caption("", 17).Wide(56).As(out var map),
            Figure(Icons.Helmet, Counter("", 20).Wide(60).As(out var count), Theme.Muted),
            PrimaryButton("Join").Sized(104, 40).As(out var join))
        .With(new SessionListEntry
        {
            regionFlag = flag,
            roomName = name,
            mapName = map,
            playerCount = count,
            joinButton = join,
        });

    static Panel FastJoin(Action fastJoin) => Card(
        Overline("Ride right away"),
        Stack(Picture(MenuPictures.Multiplayer, ImageFit.Cover)).Clipped().Growing(),
        Caption("Drop into a public room of up to ten riders.", 16),
        PrimaryButton("Fast join", fastJoin, Icons.Bolt).Tall(54)).Spaced(8);

    /// <summary>
    /// The map options are listed here, but the size chooser is left without any and goes to
    /// PlayerCountSelector. The create button passes only a null name, so the map and size chosen
    /// do not travel through this call.
    /// </summary>
    static Panel OwnRoom(SessionBootstrap bootstrap) => Card(
            Overline("Your own room"),
            Setting("Map", Chooser().Named("Map").As(out var maps)
                .Set(it => it.Options = [new(SharedMaps.Stunt, Icons.Stadium), new(SharedMaps.City, Icons.City)])),
            Setting("Riders", Chooser().Named("RoomSize").As(out var sizes)),
            Caption($"VIP opens rooms for {VipTier.Vip.RoomSize} riders, VIP Plus for {VipTier.Plus.RoomSize}."),
            SecondaryButton("Create room", () => bootstrap.StartSharedClient(null), Icons.Plus))
        .Spaced(8)
        .With(new GetMultiplayerMap { mapDropdown = maps }, new PlayerCountSelector { playerCountDropdown = sizes });

    static Panel Setting(string name, Dropdown chooser) => Row(Text(name).Growing(), chooser.Wide(220));

    /// <summary>
    /// The button reads the field at the moment of the click, so it passes the latest text,
    /// untrimmed.
    /// </summary>
    static Panel NamedRoom(SessionBootstrap bootstrap, TextInput nameField)
    {
        var enter = SecondaryButton("Enter", () => bootstrap.StartSharedClient(nameField.Text)).Named("EnterRoom");
        // The field starts empty and Changed has not fired yet, so the button has to be disabled
        // by hand. After that each edit decides: "   " keeps it disabled, "Ann" enables it.
        enter.Interactable = false;
        nameField.Changed += name => enter.Interactable = !string.IsNullOrWhiteSpace(name);
        return Card(Overline("Join or open a room by name"), Row(nameField.Tall(46).Growing(), enter)).Spaced(8);
    }
}
