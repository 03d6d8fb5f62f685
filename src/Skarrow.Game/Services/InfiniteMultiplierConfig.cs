namespace Skarrow.Game.Services;

/// <summary>
/// The remote value "infinite_multiplier": what the highway pays. Each member is kept in the tamper-resistant store
/// under its own name.
/// </summary>
public sealed record InfiniteMultiplierConfig(
    float? timeScoreMultiplier = null,
    float? distanceScoreMultiplier = null,
    float? carScoreMultiplier = null);
