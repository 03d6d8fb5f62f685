namespace Skarrow.Engine.Timing;

/// <summary>What a routine yields: how long it sleeps. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly float seconds;
    readonly bool ignoresPause;
    readonly Func<bool>? condition;

    Wait(float seconds, bool ignoresPause, Func<bool>? condition)
    {
        this.seconds = seconds;
        this.ignoresPause = ignoresPause;
        this.condition = condition;
    }

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Seconds that pass while the game is paused too.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Until the task has completed, successfully or not.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Lets a routine yield another routine or a tween, to go on when that has ended.</summary>
    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsRunning);

    internal double TimeOn(Clock clock) => ignoresPause ? clock.RealNow : clock.Now;

    // The tolerance keeps a wait of a whole number of frames from taking one more.
    internal bool IsOver(Clock clock, double startedAt) =>
        condition?.Invoke() ?? TimeOn(clock) - startedAt >= seconds - 1e-5;
}
