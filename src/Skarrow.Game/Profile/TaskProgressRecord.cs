using System.Text.Json.Serialization;

namespace Skarrow.Game.Profile;

/// <summary>One task as the cloud record holds it. The two states are stored as 0 or 1.</summary>
public sealed record TaskProgressRecord(
    [property: JsonPropertyName("req")] int Required,
    [property: JsonPropertyName("cur"), JsonRequired] float Current,
    [property: JsonPropertyName("cmp")] int Completed,
    [property: JsonPropertyName("tot")] int TotallyCompleted,
    [property: JsonPropertyName("crc")] int ClaimedRewardCount);
