/*
 * Checks that steps, timers, tweens, outside tasks and interpolation keep to game time whatever
 * the frame rate. Each test runs a TestApp for a set time and compares what its callbacks
 * gathered.
 */
namespace Skarrow.Tests.Engine.Timing;

public sealed class TimingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Steps_and_repeated_calls_keep_their_pace_at_any_frame_rate(float framesPerSecond)
    {
        using var test = new TestApp();
        (float stepped, int beats) = (0, 0);
        test.Spawn(new Probe { Stepped = () => stepped += Time.Delta }).Every(0.1f, 0.1f, () => beats++);

        test.Run(10, framesPerSecond);

        // The last step may still be due when the run ends, hence a tolerance of one step plus
        // rounding.
        Assert.Equal(10, stepped, Clock.StepSeconds + 1e-3);
        // Beats fall at 0.1, 0.2 and so on; the hundredth falls on the very end and may be missed.
        Assert.InRange(beats, 99, 100);
    }

    [Fact]
    public void A_tween_waits_out_a_pause_ends_exactly_and_a_timed_call_dies_with_its_component()
    {
        using var test = new TestApp();
        var owner = test.Spawn(new Probe());
        (float value, bool called) = (0, false);
        owner.Tween(1, Easing.OutBack, progress => value = progress);
        owner.After(2, () => called = true);

        var pause = test.Spawn(new Pause());
        test.Run(5);
        Assert.Equal(0, value, 1e-5);
        pause.Enabled = false;
        test.Run(1.1f);
        // OutBack overshoots 1 on its way, so the exact match shows that the tween ended on its
        // final value. The call due after 2 s is still pending here.
        Assert.Equal(1, value);
        owner.Node.Destroy();
        test.Run(5);
        Assert.False(called);
    }

    [Fact]
    public void Outside_work_resumes_inside_a_frame_and_its_unwatched_failure_is_a_fault()
    {
        using var test = new TestApp();
        App? resumedIn = null;
        Work().Forget();
        // Waits until the outside work is done without running a frame, so a resumption before Run
        // would show in resumedIn.
        SpinWait.SpinUntil(() => !test.App.MainThread.IsWaitingOutside);
        Assert.Null(resumedIn);

        Assert.Throws<TimeoutException>(() => test.Run(0.1f));
        Assert.Same(test.App, resumedIn);

        async Task Work()
        {
            await test.App.MainThread.Outside(() => Task.FromResult(0));
            resumedIn = App.Current;
            throw new TimeoutException();
        }
    }

    [Fact]
    public void A_stepped_node_is_drawn_between_its_steps_without_losing_ground()
    {
        using var test = new TestApp();
        var node = new Node().With(new Interpolated());
        test.Add(node.With(new Probe { Stepped = () => node.LocalPosition += Vector3.UnitZ }));

        test.Run(0.21f, framesPerSecond: 100);

        // After 21 frames of 0.01 s the node is drawn halfway between two steps of 1. Each step
        // must add to the stepped position, not to the drawn one, or the total would fall short.
        Assert.Equal(9.5f, node.Position.Z, 1e-3);
    }
}
