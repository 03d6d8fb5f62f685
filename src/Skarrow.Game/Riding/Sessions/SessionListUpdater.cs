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

    readonly Dictionary<string, SessionListEntry> sessionListUIDict = [];
    SessionRunner? currentRunner;

    public void ClearAllSessionListEntries()
    {
        sessionListParent.DestroyChildren();
        sessionListUIDict.Clear();
    }

    public void CallUpdateSessionList(IReadOnlyList<RoomInfo> sessionList)
    {
        foreach (string gone in sessionListUIDict.Keys.Except(sessionList.Select(room => room.Name)).ToList())
        {
            sessionListUIDict[gone].Node.Destroy();
            sessionListUIDict.Remove(gone);
        }
        foreach (var room in sessionList)
            (sessionListUIDict.GetValueOrDefault(room.Name) ?? CreateRow(room.Name)).Show(room);
        SharedSessionData.CurrentSessionList = sessionList;
    }

    protected override void OnStart() => searchInputField.Submitted += query => Log.Info($"Searching for: {query}");

    protected override void OnStep()
    {
        if (currentRunner.Alive() is null && sessionBootstrap.RunnerPrefab.Alive() is { } runner)
            Bind(runner);
        offlineNotice.Active = currentRunner is { IsShutDown: true };
        emptyNotice.Active = sessionListUIDict.Count == 0 && !offlineNotice.Active;
    }

    // The lobby's runner outlives the menu when it joins a room.
    protected override void OnDestroy() => currentRunner?.SessionListUpdated -= CallUpdateSessionList;

    void Bind(SessionRunner runner)
    {
        currentRunner = runner;
        runner.SessionListUpdated += CallUpdateSessionList;
        if (runner.SessionList is { } arrivedAlready)
            CallUpdateSessionList(arrivedAlready);
    }

    SessionListEntry CreateRow(string name)
    {
        var row = sessionListParent.Add(sessionListEntryPrefab().Named(name)).Require<SessionListEntry>();
        row.joinButton.AddListener(() => sessionBootstrap.JoinListedRoom(name));
        return sessionListUIDict[name] = row;
    }
}
