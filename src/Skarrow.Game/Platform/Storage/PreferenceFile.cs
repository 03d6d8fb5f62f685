/*
 * Stores named preferences as JSON, with an HMAC at the end when there is a key. Read tries the
 * main file, then the backup, and falls back to an empty set; a damaged file is moved out of the
 * way as it is met. TryWrite serializes, signs and hands the bytes to SafeFile, which turns the
 * replaced file into the backup. Disk errors while writing end up in Problem.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Skarrow.Game.Platform.Storage;

/// <summary>
/// A store on disk: one JSON object, followed by its HMAC when there is a signing key. The file that a write replaces
/// is kept as the last good copy.
/// </summary>
public sealed class PreferenceFile(string path, byte[]? signingKey = null)
{
    readonly string lastGoodPath = path + ".bak";

    public Dictionary<string, Preference> Read() => TryRead(path) ?? TryRead(lastGoodPath) ?? [];

    /// <summary>What kept the last write from landing, in the player's words; null after a write that landed.</summary>
    public string? Problem { get; private set; }

    /// <summary>
    /// The file is replaced, not merged, so a key missing from values is gone from it afterwards.
    /// </summary>
    public bool TryWrite(Dictionary<string, Preference> values)
    {
        try
        {
            byte[] json = ToJson(values);
            SafeFile.Write(path, [.. json, .. Signature(json)], lastGoodPath);
            Problem = null;
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Error($"Could not write {path}; its last good copy stays. {error.Message}");
            Problem = SafeFile.IsDiskFull(error)
                ? $"The disk that holds {Path.GetDirectoryName(path)} is full, so Skarrow could not save your settings "
                    + "there. Everything saved before is kept; free some space and it saves again."
                : $"Skarrow could not write {path}: {error.Message}";
            return false;
        }
    }

    Dictionary<string, Preference>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return FromJson(Verified(File.ReadAllBytes(file)));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or CryptographicException)
        {
            Log.Error($"{file} is damaged and was set aside; the last good copy is used. {error.Message}");
            // This also protects the backup: with nothing left at path, the next write moves its
            // file into place instead of replacing, so the damaged content does not become the
            // last good copy.
            SafeFile.SetAside(file);
            return null;
        }
    }

    byte[] Signature(byte[] json) => signingKey is null ? [] : HMACSHA256.HashData(signingKey, json);

    byte[] Verified(byte[] content)
    {
        if (signingKey is null)
            return content;
        // Content of 100 bytes splits into 68 of JSON and 32 of signature. Content of 10 bytes
        // gives empty JSON and a 10-byte tail, which fails the comparison by its length.
        byte[] json = content[..Math.Max(0, content.Length - HMACSHA256.HashSizeInBytes)];
        return CryptographicOperations.FixedTimeEquals(content.AsSpan(json.Length), Signature(json))
            ? json
            : throw new CryptographicException("Its signature does not match.");
    }

    static Dictionary<string, Preference> FromJson(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, Preference> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            values[member.Name] = member.Value.ValueKind == JsonValueKind.String
                ? new Preference(0, member.Value.GetString())
                : new Preference(member.Value.GetDouble(), null);
        }
        // A number such as 1e999 can parse to infinity, and then the whole file counts as damaged.
        // Texts pass, because their Number is 0.
        return values.Values.All(value => double.IsFinite(value.Number))
            ? values
            : throw new JsonException("A number is out of range.");
    }

    static byte[] ToJson(Dictionary<string, Preference> values)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value.Text is null)
                    writer.WriteNumber(key, value.Number);
                else
                    writer.WriteString(key, value.Text);
            }
            writer.WriteEndObject();
        }
        // Disposing the writer has flushed its buffer by now; read any earlier, the stream could
        // lack the end of the JSON.
        return stream.ToArray();
    }
}
