namespace Skarrow.Engine;

public sealed record AppOptions
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Fixes every draw of <see cref="Chance"/>; without it each run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>An exception in a callback leaves <see cref="App.Frame"/> instead of being logged.</summary>
    public bool RethrowFaults { get; init; }
}
