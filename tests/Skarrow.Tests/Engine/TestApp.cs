using Skarrow.Game.Content;

namespace Skarrow.Tests.Engine;

/// <summary>
/// A bare app that is current on the test's thread, fails on any fault and remembers its log. Unless asked not to,
/// it holds the game's run-long services, on stores in memory.
/// </summary>
public sealed class TestApp : IDisposable
{
    readonly App.Scope scope;

    public TestApp(params SceneDefinition[] scenes)
        : this(new AppOptions { Scenes = scenes, Seed = 1, RethrowFaults = true })
    {
    }

    /// <param name="withGame">Whether it holds the game's services; without them it is the engine alone.</param>
    public TestApp(AppOptions options, bool withGame = true)
    {
        App = new App(options);
        App.Log.Written += Logged.Add;
        scope = App.Enter();
        if (withGame)
            RunServices.InstallBare(App);
    }

    public App App { get; }
    public List<LogEntry> Logged { get; } = [];

    public T Add<T>(T node) where T : Node => App.Scenes.Add(node);

    /// <summary>Brings a component to life on a node of its own.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        Add(new Node().With(component));
        return component;
    }

    public void Frame() => App.Frame(Clock.StepSeconds);

    public void Run(float seconds, float framesPerSecond = 1 / Clock.StepSeconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * framesPerSecond); frame++)
            App.Frame(1 / framesPerSecond);
    }

    public void Dispose()
    {
        App.Dispose();
        scope.Dispose();
    }
}
