namespace Skarrow.Game.Platform.Sessions;

/// <summary>
/// Carries one session, from its start to its shutdown: it loads the ride's scene, outlives reloads of it, and
/// spawns the riders. A runner is used once. <see cref="ISessionListener"/>s on its node hear what happens.
/// </summary>
public sealed partial class SessionRunner : Component
{
    SessionObject? ownObject;
    int? awaitedScene;
    bool hasJoined;

    /// <summary>A scene could not be built. The session has ended, and no scene is left.</summary>
    public event Action? SceneFailed;

    /// <summary>Null until a session has started.</summary>
    public SessionMode? Mode { get; private set; }

    public bool IsSinglePlayer => Mode == SessionMode.Single;

    public PlayerId LocalPlayer { get; private set; }

    /// <summary>
    /// Completes once the session stands; its scene is loaded in the next frame. A shared start that fails does so
    /// with a <see cref="SessionException"/>, and leaves the runner in its lobby if it has reached one.
    /// </summary>
    public async Task Start(SessionRequest request)
    {
        if (request.Mode == SessionMode.Shared)
            await JoinRoom(request);
        else
            Begin(SessionMode.Single, request.Scene);
    }

    /// <summary>
    /// Replaces the scene, or loads it again, within the session. Spawned objects go with the old one.
    /// </summary>
    public void LoadScene(int buildIndex)
    {
        App.Scenes.Load(buildIndex);
        awaitedScene = buildIndex;
    }

    /// <summary>Ends the session at once and destroys the runner's node.</summary>
    public void Shutdown()
    {
        CloseLink();
        Node.Active = false;
        Node.Destroy();
    }

    /// <summary>Builds the local player's bike, with state authority here, and makes it their player object.</summary>
    /// <param name="vehicleId">What the other devices build their copies from.</param>
    public SessionObject Spawn(string vehicleId, Func<Node> template, Vector3 position, Quaternion rotation)
    {
        if (Mode is null)
            throw new InvalidOperationException($"{vehicleId} cannot be spawned before the session has started.");
        ownObject = SessionObject.Spawn(this, template, position, rotation, owned: true);
        room?.Announce(ownObject, vehicleId);
        ownObject.AnnounceSpawned();
        return ownObject;
    }

    public SessionObject? PlayerObjectOf(PlayerId player) =>
        (player == LocalPlayer ? ownObject : room?.BikeOf(player)).Alive();

    protected override void OnDestroy()
    {
        App.Scenes.Loaded -= OnLoaded;
        App.Scenes.LoadFailed -= OnLoadFailed;
        CloseLink();
    }

    void Begin(SessionMode mode, int? scene)
    {
        if (scene is { } buildIndex)
            LoadScene(buildIndex);
        Mode = mode;
        App.Scenes.Keep(Node);
        App.Scenes.Loaded += OnLoaded;
        App.Scenes.LoadFailed += OnLoadFailed;
        if (scene is null)
            AnnounceLocalPlayer();
    }

    void OnLoaded(SceneDefinition scene)
    {
        // Whoever loads a scene past the runner has left the ride, and must not find its session still running.
        if (scene.BuildIndex != awaitedScene || !IsRunning)
        {
            Shutdown();
            return;
        }
        awaitedScene = null;
        Tell(listener => listener.OnSceneLoaded(scene));
        if (!hasJoined)
            AnnounceLocalPlayer();
    }

    void OnLoadFailed()
    {
        Shutdown();
        SceneFailed?.Invoke();
    }

    void AnnounceLocalPlayer()
    {
        hasJoined = true;
        Tell(listener => listener.OnPlayerJoined(LocalPlayer));
    }

    void Tell(Action<ISessionListener> news)
    {
        foreach (var listener in Node.Components.OfType<ISessionListener>().ToList())
            news(listener);
    }
}
