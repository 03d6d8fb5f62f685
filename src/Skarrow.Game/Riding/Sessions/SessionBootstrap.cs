using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>
/// The menu's one way into a ride, alone or shared. It makes one start; the next menu brings a new one.
/// </summary>
public sealed partial class SessionBootstrap : Component
{
    public const string Tag = "SessionBootstrap";
    public const string ErrorTitle = "Session Error";

    const string RideFailed = "The ride could not be started. Try again.";

    /// <summary>Builds an unused runner on a node of its own.</summary>
    public required Func<SessionRunner> cleanRunner;

    public required Node loadingScreen;

    bool isStarting;

    /// <summary>The name of single sessions; the player's own room once one has been asked for.</summary>
    public string DefaultRoomName { get; private set; } = "";

    public void StartSinglePlayer(int sceneIndex)
    {
        Log.Info("Starting single player instance.");
        StartWithClients(SessionMode.Single, sceneIndex, DefaultRoomName);
        ReportMap(Describe(sceneIndex), isSingle: true);
    }

    public void StartSingleWithSceneIndex(int sceneIndex) => StartSinglePlayer(sceneIndex);

    /// <summary>
    /// Joins the room of that name, or opens it in the chosen map. No name means the player's own room.
    /// </summary>
    public void StartSharedClient(string? sessionName)
    {
        sessionName = DisplayText.RoomName(sessionName);
        if (sessionName == "")
            DefaultRoomName = sessionName = OwnRoomName();
        int scene = SessionPrefs.SelectedMap == SharedMaps.Stunt ? GameScenes.Stunt : GameScenes.City;
        ReportMap(SharedMaps.NameOf(scene), isSingle: false);
        loadingScreen.Active = true;
        StartWithClients(SessionMode.Shared, scene, sessionName);
    }

    /// <summary>The fast-join button: an interstitial comes first, unless the player has VIP.</summary>
    public void MultiplayerFastJoin()
    {
        if (Ads.IsInterstitialAllowed && !PlayerOperations.Instance.Vip.SkipsMenuAds)
            Ads.Service.ShowInterstitial(OnInterstitialClosed);
        else
            FastJoinMultiplayer();
    }

    public void FastJoinMultiplayer()
    {
        loadingScreen.Active = true;
        FindEmptySessionAndJoin(SessionPrefs.FastJoinScene);
    }

    /// <summary>Joins a room of the lobby's list with the lobby's own runner, in whatever scene the room is.</summary>
    public void JoinListedRoom(string sessionName)
    {
        if (RunnerPrefab.Alive() is not { } runner)
            AlertSystem.Instance.ShowAlert(ErrorTitle, "Please restart the game and try again.");
        else if (TryBeginStart())
            Run(Start(runner, new SessionRequest(SessionMode.Shared, sessionName)));
    }

    // Looked up each time: the menu may be gone by the time an ad closes.
    static void OnInterstitialClosed() => Find.First<SessionBootstrap>()?.FastJoinMultiplayer();

    static string OwnRoomName() =>
        $"{DisplayText.RiderName(SessionPrefs.PlayerName)}{Chance.Integer(0, 0x10000):x4}'s Room";

    static string Describe(int scene) => $"[Scene:#{scene}]";

    static void ReportMap(string map, bool isSingle) =>
        NamedAnalytics.Event("selected_map", ("map_name", map), ("isSingle", isSingle ? "true" : "false"));

    // Static: the menu that made the start is gone by then, and the runner must not keep it alive.
    static void ReturnToMenu()
    {
        if (TutorialStateManager.IsTutorialRunning)
            TutorialStateManager.Instance!.EndTutorial();
        AlertSystem.Instance.ShowAlert(ErrorTitle, RideFailed);
        Engine.App.Current.Scenes.Load(GameScenes.Menu);
    }

    bool TryBeginStart()
    {
        if (!isStarting)
            return isStarting = true;
        Log.Warning("Already starting up, or already connected.");
        return false;
    }

    // The relay knows which public room has a seat now; a list from the lobby may be old, or lost with it.
    void FindEmptySessionAndJoin(int scene)
    {
        Log.Info("Joining the first public room with a free seat, or else a new room.");
        StartWithClients(SessionMode.Shared, scene, OwnRoomName(), anyPublicRoom: true);
    }

    void StartWithClients(SessionMode mode, int scene, string name, bool anyPublicRoom = false)
    {
        if (!TryBeginStart())
            return;
        var runner = NewRunner(mode == SessionMode.Single ? "Single" : "Client A", RunnerPrefab?.Region);
        InitializeSessionRunner(runner, new SessionRequest(mode, name, scene, RoomSize(name), anyPublicRoom));
    }

    void InitializeSessionRunner(SessionRunner runner, SessionRequest request)
    {
        Log.Info($"Starting game with scene: {Describe(request.Scene!.Value)}");
        Run(Start(runner, request));
    }

    static int RoomSize(string name) =>
        SessionRules.PublicRooms.Contains(name) ? SessionRules.LargestRoom : SessionPrefs.PlayerCount;

    SessionRunner NewRunner(string name, string? region)
    {
        var runner = cleanRunner();
        runner.Region = region;
        runner.SceneFailed += ReturnToMenu;
        App.Scenes.Add(runner.Node.Named(name));
        return runner;
    }

    IEnumerable<Wait> Start(SessionRunner runner, SessionRequest request)
    {
        var start = runner.Start(request);
        yield return Wait.For(start);
        if (start.IsCompletedSuccessfully)
            yield break;
        if (runner != RunnerPrefab)
            runner.Shutdown();
        isStarting = false;
        if (start.Exception?.InnerException is { } failure)
            Recover(failure, request.Mode);
    }

    void Recover(Exception failure, SessionMode mode)
    {
        // A refusal is the server's answer and the player is told; anything else is a fault in the game.
        if (failure is SessionException)
            Log.Warning($"The session could not be started: {failure.Message}");
        else
            Log.Error($"The session could not be started: {failure.Message}", failure);
        loadingScreen.Active = false;
        AlertSystem.Instance.ShowAlert(ErrorTitle, failure is SessionException ? failure.Message : RideFailed);
        if (mode == SessionMode.Single)
            App.Scenes.Load(GameScenes.Menu);
        else if (RunnerPrefab is { IsShutDown: true } lost)
            Run(JoinLobby(lost));
    }
}
