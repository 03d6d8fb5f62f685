using System.Text.Json;
using Skarrow.Game.Platform.Storage;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Platform;

/// <summary>
/// The addresses and codes in the data folder's settings.json. The file is made with these defaults, and a member
/// that it lacks keeps its default.
/// </summary>
public sealed record Configuration
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public static Configuration Current => App.Current.Slots.Get<Configuration>();

    public string StorePage { get; init; } = "https://example.com/skarrow/store";
    public string PrivacyPolicy { get; init; } = "https://example.com/skarrow/privacy";

    /// <summary>The built-in coupon codes, with the money that each pays.</summary>
    public Dictionary<string, float> Coupons { get; init; } =
        new() { ["skarrow26"] = 2000, ["rider"] = 2000, ["moto"] = 2000 };

    public SocialLinks Social { get; init; } = new();

    /// <summary>What the connectivity watchdog tries, in order. A bare path lies on the game's own server.</summary>
    public string[] ProbeSites
    {
        get;
        // With no site at all, the game would count as offline for good.
        init => field = value.Length > 0 ? value : field;
    } = [ApiPaths.Probe];

    public static Configuration Open(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(path))
                SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new Configuration(), Format));
            return JsonSerializer.Deserialize<Configuration>(File.ReadAllText(path), Format) ?? new Configuration();
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskError(error))
        {
            Log.Error($"Could not use {path}; the default settings hold. {error.Message}");
            return new Configuration();
        }
    }
}
