/*
 * Checks that SideThread.Run does one action on its own thread and the other on the caller, and
 * returns when both are finished. A fault in the side work comes out of Run, after which the same
 * thread takes further work.
 */
using Skarrow.Desktop.Host;

namespace Skarrow.Tests.Desktop;

public sealed class SideThreadTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void The_work_runs_on_another_thread_while_the_caller_does_its_own_and_both_are_done_on_return()
    {
        using var side = new SideThread("test");
        // Both sides must stand at the barrier together to pass it. Run one after the other, they
        // would time out and met would fall behind.
        using var meeting = new Barrier(2);
        var (met, done, caller) = (0, 0, Environment.CurrentManagedThreadId);
        int ranOn = caller;

        for (int round = 0; round < 3; round++)
        {
            side.Run(
                () =>
                {
                    ranOn = Environment.CurrentManagedThreadId;
                    if (meeting.SignalAndWait(Patience))
                        Interlocked.Increment(ref met);
                    // Makes the side work finish last, so a Run that did not wait for it would
                    // leave done one short.
                    Thread.Sleep(20);
                    Interlocked.Increment(ref done);
                },
                () => meeting.SignalAndWait(Patience));
            Assert.Equal((round + 1, round + 1), (met, done));
        }
        Assert.NotEqual(caller, ranOn);
    }

    [Fact]
    public void What_the_work_throws_reaches_the_caller_after_its_own_work_and_the_thread_serves_on()
    {
        using var side = new SideThread("test");
        bool callerFinished = false;

        var thrown = Assert.Throws<InvalidOperationException>(() => side.Run(
            () => throw new InvalidOperationException("broken"), () => callerFinished = true));
        int ranOn = 0;
        side.Run(() => ranOn = Environment.CurrentManagedThreadId, () => { });

        Assert.Equal(("broken", true), (thrown.Message, callerFinished));
        Assert.NotEqual(Environment.CurrentManagedThreadId, ranOn);
    }
}
