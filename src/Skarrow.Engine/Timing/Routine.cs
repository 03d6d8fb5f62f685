/*
 * Steps through a sequence of waits for its owner, at most once per frame, until the sequence
 * ends, Stop is called or the owner is destroyed.
 */
namespace Skarrow.Engine.Timing;

/// <summary>A running routine, timed call or tween.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The default wait lasts zero seconds, so the first Advance takes a step at once.
    /// </summary>
    Wait wait;
    double waitingSince;
    long lastFrame = -1;
    bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !ended && !owner.IsDestroyed;

    public void Stop() => ended = true;

    internal void Advance(Clock clock)
    {
        if (!IsRunning || lastFrame == clock.FrameCount || !wait.IsOver(clock, waitingSince))
            return;
        lastFrame = clock.FrameCount;
        if (!steps.MoveNext())
        {
            ended = true;
            return;
        }
        wait = steps.Current;
        waitingSince = wait.TimeOn(clock);
    }
}
