using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Skarrow.Desktop.Graphics;

namespace Skarrow.Desktop.Rendering;

/// <summary>
/// A thread with a graphics context of its own, which draws beside the window's thread. A software rasteriser turns
/// each context's triangles over on the thread that hands them in, so two lists cost the time of the longer instead of
/// both. Without a second context each errand runs at once, in turn.
/// </summary>
public sealed class DrawingThread : IDisposable
{
    readonly ISharedContext? context;
    readonly Thread? thread;
    readonly ConcurrentQueue<Errand?> errands = new();
    readonly SemaphoreSlim given = new(0);
    readonly ManualResetEventSlim started = new();
    bool isCurrent;

    public DrawingThread(ISharedContext? context, string name = "Drawing beside")
    {
        this.context = context;
        if (context is null)
            return;
        var serving = new Thread(Serve) { Name = name, IsBackground = true };
        serving.Start();
        // A driver may make a second context and still refuse it on another thread: then everything is drawn here.
        started.Wait();
        if (isCurrent)
            thread = serving;
        else
            serving.Join();
    }

    /// <summary>Whether errands run beside the caller, in a context of their own.</summary>
    public bool IsBeside => thread is not null;

    /// <summary>Starts the errand after those handed before it.</summary>
    public void Hand(Errand errand)
    {
        errand.Arm();
        if (thread is null)
        {
            errand.Run();
            return;
        }
        errands.Enqueue(errand);
        given.Release();
    }

    /// <summary>Runs <paramref name="work"/> after the errands handed before, and waits for it.</summary>
    public void Run(Action work)
    {
        var errand = new Errand(work);
        Hand(errand);
        errand.Wait();
    }

    public void Dispose()
    {
        if (thread is not null)
        {
            errands.Enqueue(null);
            given.Release();
            thread.Join();
        }
        given.Dispose();
        started.Dispose();
    }

    void Serve()
    {
        try
        {
            context!.MakeCurrent();
            isCurrent = true;
        }
        catch (InvalidOperationException)
        {
            // Drawing in turn on the window's thread is slower, never wrong.
        }
        started.Set();
        if (!isCurrent)
            return;
        while (true)
        {
            given.Wait();
            errands.TryDequeue(out var errand);
            if (errand is null)
                break;
            errand.Run();
        }
        context!.Release();
    }
}

/// <summary>A piece of drawing that is handed again and again, and waited for each time.</summary>
public sealed class Errand(Action work)
{
    readonly ManualResetEventSlim done = new(initialState: true);
    ExceptionDispatchInfo? fault;

    /// <summary>Done, or never handed.</summary>
    public bool IsDone => done.IsSet;

    /// <summary>Waits until it is done, and throws what it threw.</summary>
    public void Wait()
    {
        Settle();
        var thrown = fault;
        fault = null;
        thrown?.Throw();
    }

    /// <summary>Waits until it is done, and forgets what it threw.</summary>
    public void Settle() => done.Wait();

    internal void Arm() => done.Reset();

    internal void Run()
    {
        try
        {
            work();
        }
        catch (Exception thrown)
        {
            fault = ExceptionDispatchInfo.Capture(thrown);
        }
        done.Set();
    }
}
