/*
 * Turns the lists that a lobby runner sends into rows under sessionListParent. OnStep looks for a
 * runner, and Bind subscribes CallUpdateSessionList to it. Each list then removes the rows of
 * vanished rooms, creates the missing ones and refreshes them all. A click on a row goes through
 * JoinRoom to SessionBootstrap, which starts the ride.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>The room list: one row for each room of the lobby, kept in step with it.</summary>
public sealed class SessionListUpdater : Component
{
    /// <summary>Builds a row that carries a <see cref="SessionListEntry"/>.</summary>
    public required Func<Node> sessionListEntryPrefab;

    public required Node sessionListParent;
    public required TextInput searchInputField;
    public required SessionBootstrap sessionBootstrap;

    /// <summary>Shown in place of the rows while the lobby has no rooms, and while there is no lobby.</summary>
    public required Node emptyNotice, offlineNotice;

    /// <summary>
    /// Keyed by room name. Each row here has its node under sessionListParent, so the two must be
    /// filled and emptied together.
    /// </summary>
    readonly Dictionary<string, SessionListEntry> sessionListUIDict = [];
    SessionRunner? currentRunner;

    /// <summary>As in the region list, but that rows have no Korean flag.</summary>
    public static string GetRegionFlagWithRegionName(string regionName) =>
        GetRegion.GetRegionFlagWithRegionName(regionName) is not "Flags/kr" and var path
            ? path
            : GetRegion.FallbackFlag;

    public static void SearchSessions(string searchQuery) => Log.Info($"Searching for: {searchQuery}");

    public void ClearAllSessionListEntries()
    {
        sessionListParent.DestroyChildren();
        sessionListUIDict.Clear();
    }

    public void CallUpdateSessionList(IReadOnlyList<RoomInfo> sessionList)
    {
        DeleteOldSessionListEntries(sessionList);
        UpdateOrCreateSessionEntries(sessionList);
        SharedSessionData.CurrentSessionList = sessionList;
    }

    public void JoinRoom(string sessionName) => sessionBootstrap.JoinListedRoom(sessionName);

    protected override void OnStart() => searchInputField.Submitted += SearchSessions;

    protected override void OnStep()
    {
        // Polled, because the bootstrap makes its runner in its own OnStart and replaces it on a
        // region change.
        if (currentRunner.Alive() is null && sessionBootstrap.RunnerPrefab.Alive() is { } runner)
            Bind(runner);
        // False while no runner has been bound yet; with no rows either, the empty notice shows
        // instead.
        offlineNotice.Active = currentRunner is { IsShutDown: true };
        emptyNotice.Active = sessionListUIDict.Count == 0 && !offlineNotice.Active;
    }

    // The lobby's runner outlives the menu when it joins a room.
    protected override void OnDestroy() => currentRunner?.SessionListUpdated -= CallUpdateSessionList;

    void Bind(SessionRunner runner)
    {
        currentRunner = runner;
        runner.SessionListUpdated += CallUpdateSessionList;
        // A list that came before the subscription would otherwise be missed until the next one.
        if (runner.SessionList is { } arrivedAlready)
            CallUpdateSessionList(arrivedAlready);
    }

    void DeleteOldSessionListEntries(IReadOnlyList<RoomInfo> sessionList)
    {
        // With rows A and B and a list of B and C, only A goes here; C gets its row in
        // UpdateOrCreateSessionEntries. ToList finishes the comparison before the loop changes the
        // dictionary.
        foreach (string gone in sessionListUIDict.Keys.Except(sessionList.Select(room => room.Name)).ToList())
        {
            sessionListUIDict[gone].Node.Destroy();
            sessionListUIDict.Remove(gone);
        }
    }

    void UpdateOrCreateSessionEntries(IReadOnlyList<RoomInfo> sessionList)
    {
        foreach (var room in sessionList)
            UpdateSessionUI(sessionListUIDict.GetValueOrDefault(room.Name) ?? CreateSessionUI(room.Name), room);
    }

    SessionListEntry CreateSessionUI(string name)
    {
        var row = sessionListParent.Add(sessionListEntryPrefab().Named(name)).Require<SessionListEntry>();
        // Added once, when the row is made: the name is the row's key and stays the same through
        // later updates.
        row.joinButton.AddListener(() => JoinRoom(name));
        return sessionListUIDict[name] = row;
    }

    static void UpdateSessionUI(SessionListEntry row, RoomInfo room)
    {
        row.roomName.Text = room.Name;
        row.mapName.Text = SharedMaps.NameOf(room.Scene);
        row.playerCount.Text = $"{room.PlayerCount}/{room.MaxPlayers}";
        row.regionFlag.Sprite = Sprites.Find(GetRegionFlagWithRegionName(room.Region));
        row.joinButton.Interactable = room.HasFreeSeat;
        // A room that is not visible keeps its row, switched off, so a later list can show it
        // again without a rebuild.
        row.Node.Active = room.IsVisible;
    }
}
