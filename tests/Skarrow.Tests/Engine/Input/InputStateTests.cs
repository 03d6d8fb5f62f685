/*
 * Checks that key presses and releases reach game code through frames and physics steps, even when
 * a key goes down and up between two frames. A Probe counts what each frame and step sees.
 */
using Skarrow.Engine.Input;

namespace Skarrow.Tests.Engine.Input;

public sealed class InputStateTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(500)]
    public void Taps_shorter_than_a_frame_each_reach_a_frame_and_a_physics_step(float framesPerSecond)
    {
        using var test = new TestApp();
        var input = test.App.Input;
        (int presses, int heldSteps) = (0, 0);
        test.Spawn(new Probe
        {
            Called = call => presses += call == "frame" && input.WasPressed(Key.Space) ? 1 : 0,
            Stepped = () => heldSteps += input.IsHeld(Key.Space) ? 1 : 0,
        });

        // All three taps are over before the first frame runs, so the input has to keep them and
        // deal them out one by one.
        for (int tap = 0; tap < 3; tap++)
        {
            input.Press(Key.Space);
            input.Release(Key.Space);
        }
        test.Run(1, framesPerSecond);

        Assert.Equal(3, presses);
        // A lower bound, since one tap may be held over more than one step.
        Assert.True(heldSteps >= 3);
        Assert.False(input.IsHeld(Key.Space));
    }

    [Fact]
    public void Losing_focus_releases_what_was_held()
    {
        using var test = new TestApp();
        test.App.Input.Press(Key.W);
        test.Frame();

        test.App.SetFocus(false);
        test.Frame();

        Assert.False(test.App.Input.IsHeld(Key.W));
    }
}
