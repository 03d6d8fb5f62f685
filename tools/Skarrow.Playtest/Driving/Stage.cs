using System.Diagnostics;
using Skarrow.Desktop.Host;
using Skarrow.Server;

namespace Skarrow.Playtest.Driving;

/// <summary>
/// Where journeys are played: real games on fresh data folders, all stepped by one clock as fast as it will go. The
/// watched game is the <see cref="App.Current"/> one, and the one that the window shows, if there is a window.
/// </summary>
public sealed class Stage(GameWindow? window = null, string? picturePrefix = null) : IDisposable
{
    static readonly TimeSpan LongestOutsideWait = TimeSpan.FromSeconds(60);
    static readonly TimeSpan TimeBetweenDraws = TimeSpan.FromSeconds(0.25);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skarrow-");
    readonly List<Player> players = [];
    readonly List<OutsideServer> servers = [];
    readonly Stopwatch sinceDraw = Stopwatch.StartNew();
    Player? watched;
    App.Scope? scope;
    int started, pictures;

    public StageClock Clock { get; } = new();
    public GameWindow? Window => window;

    /// <summary>A path for a data folder or key file that goes away with the stage.</summary>
    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    /// <summary>Starts a game on a data folder of its own, as someone who has been through the tutorial.</summary>
    public Player Start(Func<RunOptions, RunOptions>? configure = null) =>
        StartFirstTime(configure).Prepare(SavedData.CompleteTutorial);

    /// <summary>Starts a game on an empty data folder. No frame has run when it returns.</summary>
    public Player StartFirstTime(Func<RunOptions, RunOptions>? configure = null)
    {
        var options = new RunOptions
        {
            DataFolder = PathOf($"player{++started}"),
            Engine = new AppOptions { WallClock = Clock, Seed = started, RethrowFaults = true },
        };
        var player = new Player(this, configure?.Invoke(options) ?? options);
        player.Launch();
        return player;
    }

    /// <summary>A server for several games to share. It stops after the last of them.</summary>
    public OutsideServer StartServer(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var options = new ServerOptions { DataFolder = PathOf($"server{servers.Count}"), Clock = Clock };
        servers.Add(new OutsideServer(configure?.Invoke(options) ?? options));
        return servers[^1];
    }

    public void Watch(Player? player)
    {
        scope?.Dispose();
        watched = player;
        scope = player?.App.Enter();
    }

    /// <summary>One frame of every game. A server's reply takes no game time, however long it really takes.</summary>
    public void Frame(float seconds = Engine.Timing.Clock.StepSeconds)
    {
        Advance(seconds);
        foreach (var player in players)
            SpinWait.SpinUntil(() => !player.App.MainThread.IsWaitingOutside, LongestOutsideWait);
        // Drawing every frame would only slow the journey down.
        if (sinceDraw.Elapsed > TimeBetweenDraws)
            Draw();
    }

    /// <summary>One frame of every game, without waiting for anything and without drawing.</summary>
    public void Advance(float seconds)
    {
        BeginFrame(seconds);
        FramePlayers(seconds);
        ThrowLoggedErrors();
    }

    /// <summary>
    /// One frame of every game as the game's own loop plays it, without waiting for anything: the games work it out
    /// while the window shows the frame drawn last, and then it is drawn.
    /// </summary>
    public void Play(float seconds)
    {
        BeginFrame(seconds);
        if (window is null)
            FramePlayers(seconds);
        else
            window.ShowWhile(() => FramePlayers(seconds));
        ThrowLoggedErrors();
        Draw();
    }

    public void Draw()
    {
        if (watched is not null)
            window?.Draw(watched.App);
        sinceDraw.Restart();
    }

    public void Dispose()
    {
        foreach (var player in players.AsEnumerable().Reverse().ToList())
            player.Quit();
        servers.ForEach(server => server.Stop());
        folder.Delete(recursive: true);
    }

    void BeginFrame(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (watched is not null && window?.Pump(watched.App) == false)
            throw new JourneyException("The window was closed.");
    }

    void FramePlayers(float seconds)
    {
        foreach (var player in players)
            player.Frame(seconds);
    }

    void ThrowLoggedErrors()
    {
        foreach (var player in players)
            player.ThrowLoggedError();
    }

    internal void SavePicture(Player player, string name)
    {
        if (picturePrefix is not null && player == watched)
            window?.SavePng(player.App, $"{picturePrefix}-{++pictures:D2}-{name}.png");
    }

    internal void Join(Player player)
    {
        players.Add(player);
        if (watched is null)
            Watch(player);
    }

    internal void Leave(Player player)
    {
        players.Remove(player);
        if (watched == player)
            Watch(null);
    }
}
