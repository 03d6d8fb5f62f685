/*
 * Checks how DrawingThread runs errands, with a fake context that notes the thread it was made
 * current on and whether it was released. If the context accepts the new thread, errands queue up
 * there and Wait brings back their faults; if it refuses, Hand runs them on the caller.
 */
using Skarrow.Desktop.Graphics;
using Skarrow.Desktop.Rendering;

namespace Skarrow.Tests.Desktop;

public sealed class DrawingThreadTests
{
    [Fact]
    public void Errands_run_in_order_on_the_thread_of_the_context_and_a_fault_reaches_whoever_waits()
    {
        var context = new Context(refuses: false);
        var ran = new List<(string Name, int Thread)>();
        var first = new Errand(() => ran.Add(("first", Environment.CurrentManagedThreadId)));
        var failing = new Errand(() => throw new InvalidOperationException("broken"));
        var last = new Errand(() => ran.Add(("last", Environment.CurrentManagedThreadId)));

        using (var beside = new DrawingThread(context))
        {
            Assert.True(beside.IsBeside);
            foreach (var errand in (Errand[])[first, failing, last])
                beside.Hand(errand);
            // Waiting for the last errand first shows that the failing one before it did not stop
            // the thread.
            last.Wait();
            first.Wait();
            Assert.Equal("broken", Assert.Throws<InvalidOperationException>(failing.Wait).Message);
            // The fault was handed over by the first Wait, so a second one returns quietly.
            failing.Wait();
        }

        Assert.Equal(["first", "last"], ran.Select(errand => errand.Name));
        Assert.All(ran, errand => Assert.Equal(context.CurrentOn, errand.Thread));
        Assert.NotEqual(Environment.CurrentManagedThreadId, context.CurrentOn);
        // Looked at after the using block, since disposing the thread is what releases the
        // context.
        Assert.True(context.IsReleased);
    }

    [Fact]
    public void A_context_that_is_refused_on_another_thread_leaves_each_errand_to_run_at_once_on_the_caller()
    {
        using var beside = new DrawingThread(new Context(refuses: true));
        int ranOn = 0;
        var errand = new Errand(() => ranOn = Environment.CurrentManagedThreadId);

        beside.Hand(errand);

        Assert.False(beside.IsBeside);
        // No Wait is needed here, because Hand has run the errand before it returns.
        Assert.True(errand.IsDone);
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    sealed class Context(bool refuses) : ISharedContext
    {
        public int CurrentOn { get; private set; }
        public bool IsReleased { get; private set; }

        public void MakeCurrent()
        {
            if (refuses)
                throw new InvalidOperationException("refused");
            CurrentOn = Environment.CurrentManagedThreadId;
        }

        public void Release() => IsReleased = true;
    }
}
