using System.Runtime.ExceptionServices;

namespace Skarrow.Desktop.Host;

/// <summary>A thread that does one piece of work at a time beside its owner's own, for an owner that waits for it.</summary>
public sealed class SideThread : IDisposable
{
    // A frame's work may reach as deep as it would on the main thread.
    const int StackBytes = 8 << 20;

    readonly Thread thread;
    readonly SemaphoreSlim given = new(0), done = new(0);
    Action? work;
    ExceptionDispatchInfo? fault;

    public SideThread(string name)
    {
        thread = new Thread(Serve, StackBytes) { Name = name, IsBackground = true };
        thread.Start();
    }

    /// <summary>
    /// Runs <paramref name="work"/> on this thread while the caller runs <paramref name="meanwhile"/>, and returns
    /// when both are done, throwing what the work threw.
    /// </summary>
    public void Run(Action work, Action meanwhile)
    {
        this.work = work;
        given.Release();
        try
        {
            meanwhile();
        }
        finally
        {
            done.Wait();
        }
        var thrown = fault;
        (this.work, fault) = (null, null);
        thrown?.Throw();
    }

    public void Dispose()
    {
        work = null;
        given.Release();
        thread.Join();
        given.Dispose();
        done.Dispose();
    }

    void Serve()
    {
        for (given.Wait(); work is { } next; given.Wait())
        {
            try
            {
                next();
            }
            catch (Exception thrown)
            {
                fault = ExceptionDispatchInfo.Capture(thrown);
            }
            done.Release();
        }
    }
}
