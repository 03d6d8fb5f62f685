namespace Skarrow.Playtest.Driving;

/// <summary>The date and time of each game and server on a stage. It moves with the frames, and when told to.</summary>
public sealed class StageClock : TimeProvider
{
    // Noon, so that no journey crosses midnight by accident.
    long ticks = new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    /// <summary>The time zone that the games' machine is set to.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    /// <summary>A fixed zone this far from UTC, without summer time.</summary>
    public static TimeZoneInfo ZoneAt(double hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), $"UTC{hours:+0;-0}", "");
}
