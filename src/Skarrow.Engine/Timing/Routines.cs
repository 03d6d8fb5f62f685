namespace Skarrow.Engine.Timing;

/// <summary>The routines behind a component's timed calls and tweens.</summary>
static class Routines
{
    public static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    public static IEnumerable<Wait> Every(float firstAfter, float interval, Action action)
    {
        var clock = App.Current.Clock;
        // Counted from the start, so that the beat does not drift by a part of a frame each time.
        for (double due = clock.Now + firstAfter; ; due += interval)
        {
            yield return Wait.Seconds((float)(due - clock.Now));
            action();
        }
    }

    public static IEnumerable<Wait> Tween(float seconds, Ease ease, Action<float> apply)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            apply(ease(elapsed / seconds));
            yield return Wait.Frame;
        }
        apply(1);
    }
}
