using System.Collections.Concurrent;

namespace Skarrow.Engine.Timing;

/// <summary>Where awaited tasks resume: work posted from any thread runs when the app's next frame begins.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly App app;
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    int outsideWork;

    internal MainThread(App app) => this.app = app;

    /// <summary>
    /// Some <see cref="Outside"/> work has not come back yet. A caller that steps the clock faster than real time
    /// waits for it between frames, so that a reply from loopback does not seem to take minutes.
    /// </summary>
    public bool IsWaitingOutside => Volatile.Read(ref outsideWork) > 0;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs work that takes real time, such as a request, on the thread pool.</summary>
    public Task<T> Outside<T>(Func<Task<T>> work)
    {
        Interlocked.Increment(ref outsideWork);
        var result = new TaskCompletionSource<T>();
        Task.Run(work).ContinueWith(
            finished =>
            {
                Post(_ => result.SetFromTask(finished), null);
                Interlocked.Decrement(ref outsideWork);
            },
            TaskScheduler.Default);
        return result.Task;
    }

    /// <summary>Runs what was posted so far. Each frame does; a host does while it waits for a last save.</summary>
    public void RunPosted()
    {
        using var scope = app.Enter();
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var item); count--)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception fault) when (app.Survives(fault))
            {
            }
        }
    }
}
