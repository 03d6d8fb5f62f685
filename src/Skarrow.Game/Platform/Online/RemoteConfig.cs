using System.Text.Json;
using System.Text.Json.Nodes;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Platform.Online;

/// <summary>One fetch of the remote configuration. A value that is absent, or of another kind, reads as null.</summary>
public sealed class RemoteConfig(RemoteValuesReply reply)
{
    /// <summary>By the server's clock, in UTC.</summary>
    public DateTime FetchTime => reply.FetchTime.UtcDateTime;

    /// <summary>Waits for the sign-in, and always asks the server.</summary>
    /// <exception cref="BackendException">The fetch failed.</exception>
    public static async Task<RemoteConfig> FetchAsync()
    {
        await ServerClient.Current.SignedIn;
        return new RemoteConfig(await ServerClient.Current.CallAsync<RemoteValuesReply>(ApiPaths.RemoteValues));
    }

    /// <summary>A text as it stands; any other value as its JSON.</summary>
    public string? Text(string key) => reply.Values[key]?.ToString();

    public double? Number(string key) => Value<double>(key);

    public bool? Flag(string key) => Value<bool>(key);

    /// <summary>A JSON object, or a text that holds one.</summary>
    /// <exception cref="JsonException">It is not of that shape.</exception>
    public T? Record<T>(string key) where T : class =>
        Text(key) is { } json ? JsonSerializer.Deserialize<T>(json, Wire.Json) : null;

    T? Value<T>(string key) where T : struct
    {
        if (reply.Values[key] is not { } node)
            return null;
        if (node is JsonValue value && value.TryGetValue(out T result))
            return result;
        Log.Error($"The remote value \"{key}\" is of the wrong kind and was ignored.");
        return null;
    }
}
