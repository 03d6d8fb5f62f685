namespace Skarrow.Engine.Timing;

/// <summary>The current app's clocks.</summary>
public static class Time
{
    /// <inheritdoc cref="Clock.Delta"/>
    public static float Delta => App.Current.Clock.Delta;

    /// <inheritdoc cref="Clock.RealDelta"/>
    public static float RealDelta => App.Current.Clock.RealDelta;

    /// <summary>Game seconds since the app started.</summary>
    public static float Now => (float)App.Current.Clock.Now;

    public static DateTime UtcNow => App.Current.WallClock.GetUtcNow().UtcDateTime;
}
