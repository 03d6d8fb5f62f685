using Skarrow.Engine.Input;
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Engine.Ui;

namespace Skarrow.Engine;

/// <summary>
/// One running game: its scenes, clock, input and run-long values. It has no window and no loop of its own; whoever
/// owns it calls <see cref="Frame"/>. Any number of apps can live in one process, even on one thread.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly bool rethrowFaults;

    public App(AppOptions options)
    {
        rethrowFaults = options.RethrowFaults;
        WallClock = options.WallClock;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        MainThread = new MainThread(this);
        Scheduler = new Scheduler(this);
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManager(this, options.Scenes);
        Ui = new UiSystem(this);
    }

    /// <summary>The app that this thread is running right now.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Clock Clock { get; } = new();
    public Display Display { get; } = new();
    public InputState Input { get; } = new();
    public LogBook Log { get; } = new();
    public Slots Slots { get; } = new();
    public MainThread MainThread { get; }
    public SceneManager Scenes { get; }
    public UiSystem Ui { get; }
    public TimeProvider WallClock { get; }
    public Random Random { get; }
    public bool HasFocus { get; private set; } = true;

    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }
    internal SceneIndex Index { get; } = new();

    /// <summary>Makes this the <see cref="Current"/> app, and home to awaited tasks, until the scope ends.</summary>
    public Scope Enter() => new(this);

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Frame(float seconds)
    {
        using var scope = Enter();
        Clock.BeginFrame(seconds);
        Input.BeginFrame(Clock.RealDelta);
        MainThread.RunPosted();
        Scenes.LoadRequested();
        Ui.BeginFrame();
        RunSteps();
        Lifecycle.Frame();
        Scheduler.Advance();
        Lifecycle.LateFrame();
        Slots.Find<CameraRig>()?.Steer();
        Lifecycle.DestroyDoomed();
        Ui.EndFrame();
    }

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        using var scope = Enter();
        HasFocus = focused;
        if (!focused)
            Input.ReleaseAll();
        Lifecycle.Broadcast(component => component.OnFocusChanged(focused));
    }

    /// <summary>Tells every component that the run is ending, then unloads the scene. Kept nodes live on.</summary>
    public void Quit()
    {
        using var scope = Enter();
        Lifecycle.Broadcast(component => component.OnQuit());
        Scenes.Unload();
    }

    public void Dispose()
    {
        using var scope = Enter();
        Scenes.DestroyEverything();
        Slots.Dispose();
    }

    /// <summary>
    /// An exception filter around every callback: logs the fault and lets the frame go on, unless faults are rethrown.
    /// </summary>
    internal bool Survives(Exception fault)
    {
        if (rethrowFaults)
            return false;
        Log.Write(LogLevel.Error, fault.Message, fault);
        return true;
    }

    void RunSteps()
    {
        var interpolated = Index.OfType<Interpolated>();
        foreach (var motion in interpolated)
            motion.Restore();
        while (Clock.TryBeginStep())
        {
            foreach (var motion in interpolated)
                motion.BeginStep();
            Lifecycle.Step();
            Slots.Find<PhysicsWorld>()?.Step();
            Clock.EndStep();
        }
        foreach (var motion in interpolated)
            motion.Blend(Clock.StepFraction);
    }

    public readonly struct Scope : IDisposable
    {
        readonly App? outer;
        readonly SynchronizationContext? outerContext;

        internal Scope(App app)
        {
            outer = current;
            outerContext = SynchronizationContext.Current;
            current = app;
            SynchronizationContext.SetSynchronizationContext(app.MainThread);
        }

        public void Dispose()
        {
            current = outer;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }
}
