namespace Skarrow.Game.Content;

/// <summary>What a host decides about a run of the game.</summary>
public sealed record GameOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The clock, the seed and the handling of faults. The scenes are the game's own.</summary>
    public AppOptions Engine { get; init; } = new();
}
