using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Skarrow.Desktop.Host;

/// <summary>Runs an app in the window, in real time.</summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>How the log's line about the first frame begins.</summary>
    public const string FirstFrameShown = "First frame shown";

    readonly PosixSignalRegistration[] signals;
    readonly Stopwatch watch = new();
    TimeSpan nextFrameDue;
    volatile bool interrupted;

    /// <summary>From now on SIGINT and SIGTERM end the loop instead of the process.</summary>
    public GameLoop() => signals =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt),
    ];

    /// <summary>Returns when the window has been closed or the process told to end.</summary>
    public void Run(App app, GameWindow window)
    {
        window.Pump(app);
        window.Draw(app);
        window.Show();
        app.Log.Write(LogLevel.Info, $"{FirstFrameShown}, by {window.Driver}");
        watch.Restart();
        var lastFrame = nextFrameDue = TimeSpan.Zero;
        float seconds = 0;
        Action frame = () => app.Frame(seconds);
        while (window.Pump(app) && !interrupted)
        {
            var now = watch.Elapsed;
            seconds = (float)(now - lastFrame).TotalSeconds;
            lastFrame = now;
            // The game works out this frame while the last one is finished and shown.
            window.ShowWhile(frame);
            window.Draw(app);
            // A driver may ignore the wish to wait for the monitor, as most do for a hidden window.
            Pace(app.Display.TargetFrameRate is { } target and > 0 ? target : window.RefreshRate + 1);
        }
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    void Interrupt(PosixSignalContext signal) => signal.Cancel = interrupted = true;

    void Pace(float framesPerSecond)
    {
        nextFrameDue += TimeSpan.FromSeconds(1 / framesPerSecond);
        var early = nextFrameDue - watch.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)early.TotalNanoseconds);
        else
            nextFrameDue = watch.Elapsed;
    }
}
