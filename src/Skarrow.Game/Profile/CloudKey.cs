using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarrow.Game.Profile;

/// <summary>One key of a cloud record, tied to its field. Some keys are only ever read, some only written.</summary>
sealed record CloudKey(string Name, Func<JsonNode?>? Write, Action<JsonNode?>? Read)
{
    public static CloudKey Of<T>(string name, Func<T> get, Action<T> set) =>
        ReadOnly(name, set) with { Write = WriteOnly(name, get).Write };

    public static CloudKey WriteOnly<T>(string name, Func<T> get) =>
        new(name, () => JsonSerializer.SerializeToNode(get()), null);

    public static CloudKey ReadOnly<T>(string name, Action<T> set) =>
        new(name, null, node => set(node.Deserialize<T>() ?? throw new JsonException($"\"{name}\" is empty.")));

    /// <summary>A snapshot: later changes of the fields do not reach it.</summary>
    public static JsonObject Snapshot(IEnumerable<CloudKey> keys) =>
        new(keys.Where(key => key.Write is not null).Select(key => KeyValuePair.Create(key.Name, key.Write!())));

    public static IEnumerable<CloudKey> Readable(IEnumerable<CloudKey> keys) => keys.Where(key => key.Read is not null);

    /// <summary>
    /// An absent key leaves its field alone. So does a value that cannot be read, which is handed back with the reason,
    /// and the keys after it are read all the same.
    /// </summary>
    public static List<(string Key, JsonNode? Value, Exception Error)> Apply(
        IEnumerable<CloudKey> keys, JsonObject stored)
    {
        List<(string, JsonNode?, Exception)> unreadable = [];
        foreach (var key in Readable(keys))
        {
            if (!stored.TryGetPropertyValue(key.Name, out var value))
                continue;
            try
            {
                key.Read!(value);
            }
            catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
            {
                unreadable.Add((key.Name, value, error));
            }
        }
        return unreadable;
    }
}
