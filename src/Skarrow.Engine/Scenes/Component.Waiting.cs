namespace Skarrow.Engine.Scenes;

// Everything started here belongs to the component and ends when it is destroyed.
public abstract partial class Component
{
    /// <summary>Runs <paramref name="steps"/> up to its first wait at once, and the rest after later frames.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Scheduler.Start(this, steps);

    public Routine After(float seconds, Action action) => Run(Routines.After(Wait.Seconds(seconds), action));

    public Routine Every(float firstAfter, float interval, Action action) =>
        Run(Routines.Every(firstAfter, interval, action));

    /// <summary>Gives <paramref name="apply"/> the eased progress each frame, from exactly 0 to exactly 1.</summary>
    public Routine Tween(float seconds, Ease ease, Action<float> apply) => Run(Routines.Tween(seconds, ease, apply));

    /// <summary>Completes after game time has passed; never, if the component is destroyed first.</summary>
    public Task Delay(float seconds)
    {
        var done = new TaskCompletionSource();
        After(seconds, done.SetResult);
        return done.Task;
    }
}
