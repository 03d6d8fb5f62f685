using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarrow.Game.Profile;

/// <summary>
/// Puts what one game changed since it last heard from the cloud on top of what another game has saved meanwhile, so
/// that neither loses what it was told it had.
/// </summary>
static class RecordMerge
{
    /// <param name="before">What the cloud held when this game's changes began.</param>
    /// <param name="mine">This game's record now.</param>
    /// <param name="theirs">What the cloud holds now.</param>
    /// <param name="isCurrency">Whether a key adds up: its gains and costs here count on top of those there.</param>
    public static JsonObject Merge(JsonObject before, JsonObject mine, JsonObject theirs, Func<string, bool> isCurrency)
    {
        var merged = (JsonObject)theirs.DeepClone();
        foreach (var (key, value) in mine)
            merged[key] = Merge(before[key], value, theirs[key], isCurrency(key));
        return merged;
    }

    static readonly Func<string, bool> NoCurrency = _ => false;

    // A value left alone here takes theirs. Amounts add up their changes, other numbers keep the greater, lists hold
    // what either has, maps merge key by key, and anything else that changed here keeps this game's value, unless
    // the cloud had none when this game's changes began: then the first to store one wins.
    static JsonNode? Merge(JsonNode? before, JsonNode? mine, JsonNode? theirs, bool addsUp)
    {
        if (JsonNode.DeepEquals(before, mine) || theirs is null)
            return (theirs ?? mine)?.DeepClone();
        return (before, mine, theirs) switch
        {
            (_, JsonValue here, JsonValue there) when Number(here) is { } a && Number(there) is { } b => addsUp
                ? Number(before) is { } start ? a + b - start : a
                : Math.Max(a, b),
            (_, JsonArray here, JsonArray there) => new JsonArray([.. there.Concat(here
                .Where(item => !there.Any(other => JsonNode.DeepEquals(item, other))))
                .Select(item => item?.DeepClone())]),
            (_, JsonObject here, JsonObject there) => Merge(before as JsonObject ?? [], here, there, NoCurrency),
            _ => (before is null ? theirs : mine)?.DeepClone(),
        };
    }

    static double? Number(JsonNode? node) => node is JsonValue value && value.GetValueKind() == JsonValueKind.Number
        ? double.Parse(value.ToJsonString(), CultureInfo.InvariantCulture)
        : null;
}
