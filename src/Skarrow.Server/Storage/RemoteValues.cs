/*
 * Serves the operator's JSON file as a tree that the caller may change. The constructor reads
 * once, so that a missing file is written and a usable one fills lastGood before the first Fetch.
 * Each Fetch then parses the file again and fills in the season's end where it is missing. When
 * reading or parsing fails, Read logs it and parses the text that last worked, so a malformed edit
 * still gets an answer.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarrow.Server.Storage;

/// <summary>The remote configuration: a JSON file that the operator edits, read afresh at each fetch.</summary>
public sealed class RemoteValues
{
    public const string FileName = "remote-values.json";

    const string Defaults = """
        // Read at each fetch, so an edit needs no restart. A key that is left out keeps the game's own value.
        {
          // For example: { "motorID": "rc390", "price": 15000 }
          "motor_prices": { "motorPrices": [] },
          "ad_skip_limit": 2,
          "coupon_code": "WELCOME",
          "coupon_value": 1000,
          "maintenance_mode": false,
          "android_version": "1.0.0",
          "bonus_config": 0,
          "stadium_ad_interval": 180,
          // Without an "expireDate", the season always ends with the month after this one.
          "zurezare_config": { "isEnabled": true },
          "infinite_multiplier": { "timeScoreMultiplier": 10, "distanceScoreMultiplier": 0.1, "carScoreMultiplier": 50 }
        }

        """;

    static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    readonly ServerOptions options;
    readonly string path;

    // No values at all leave every game with what it has stored.
    volatile string lastGood = "{}";

    public RemoteValues(ServerOptions options)
    {
        this.options = options;
        path = Path.Combine(options.DataFolder, FileName);
        Read();
    }

    public JsonObject Fetch()
    {
        var values = Read();
        if (values["zurezare_config"] is JsonObject pass)
        {
            // The end is the first instant after next month: in mid-December it is 1 February.
            // Counting from day 1 keeps AddMonths from shortening the date. An explicit null is
            // filled in too.
            var now = options.Clock.GetUtcNow();
            var end = new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(2);
            pass["expireDate"] ??= end.ToString("o", CultureInfo.InvariantCulture);
        }
        return values;
    }

    JsonObject Read()
    {
        try
        {
            if (!File.Exists(path))
                File.WriteAllText(path, Defaults);
            string text = File.ReadAllText(path);
            var values = Parse(text);
            // Set only once Parse has succeeded, so the fallback below cannot fail on it. The text
            // is kept rather than the tree, because Fetch writes into the tree it gets.
            lastGood = text;
            return values;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            options.Log($"Could not use {path}; the last good values stay. {error.Message}");
            return Parse(lastGood);
        }
    }

    static JsonObject Parse(string text) =>
        JsonNode.Parse(text, documentOptions: HandWritten) as JsonObject
        ?? throw new JsonException("It is not a JSON object.");
}
