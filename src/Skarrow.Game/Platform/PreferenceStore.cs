using Skarrow.Game.Platform.Storage;

namespace Skarrow.Game.Platform;

/// <summary>
/// Typed values by key. Reading and writing touch only memory and allocate nothing, so they are fit for every frame.
/// The game flushes at each scene load, after each cloud save, on losing focus and on quitting.
/// </summary>
public sealed class PreferenceStore(PreferenceFile? file = null)
{
    readonly Dictionary<string, Preference> values = file?.Read() ?? [];
    bool isDirty;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => (int)Number(key, fallback);

    public float GetFloat(string key, float fallback = 0) => (float)Number(key, fallback);

    public bool GetBool(string key, bool fallback = false) => Number(key, fallback ? 1 : 0) != 0;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Preference(value, null));

    /// <summary>A value that is not finite is dropped: it would spoil every sum that it later joins.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new Preference(value, null));
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetString(string key, string value) => Set(key, new Preference(0, value));

    public void Delete(string key) => isDirty |= values.Remove(key);

    /// <inheritdoc cref="PreferenceFile.Problem"/>
    public string? Problem => file?.Problem;

    /// <summary>
    /// Writes the file if anything changed. A failed write is logged and tried again the next time. The answer tells
    /// whether the file now holds every value.
    /// </summary>
    public bool Flush()
    {
        if (isDirty && file is not null)
            isDirty = !file.TryWrite(values);
        return file is not null && !isDirty;
    }

    double Number(string key, double fallback) =>
        values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    void Set(string key, Preference value)
    {
        isDirty |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }
}
