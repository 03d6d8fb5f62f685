namespace Skarrow.Tests.Engine;

/// <summary>A bare app that is current on the test's thread, fails on any fault and remembers its log.</summary>
public sealed class TestApp : IDisposable
{
    readonly App.Scope scope;

    public TestApp(params SceneDefinition[] scenes)
        : this(new AppOptions { Scenes = scenes, Seed = 1, RethrowFaults = true })
    {
    }

    public TestApp(AppOptions options)
    {
        App = new App(options);
        App.Log.Written += Logged.Add;
        scope = App.Enter();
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
