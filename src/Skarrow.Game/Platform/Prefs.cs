using Skarrow.Game.Platform.Storage;

namespace Skarrow.Game.Platform;

/// <summary>The current app's two local stores. An app without a data folder keeps them in memory only.</summary>
public sealed class Prefs(PreferenceStore plain, PreferenceStore secure)
{
    readonly PreferenceStore plain = plain;
    readonly PreferenceStore secure = secure;

    public Prefs() : this(new PreferenceStore(), new PreferenceStore())
    {
    }

    /// <summary>Settings and counters that a player may edit.</summary>
    public static PreferenceStore Plain => Current.plain;

    /// <summary>The tamper-resistant store: an edited file is noticed and not used.</summary>
    public static PreferenceStore Secure => Current.secure;

    static Prefs Current => App.Current.Slots.Get<Prefs>();

    public static Prefs Open(string dataFolder)
    {
        try
        {
            byte[] installKey = KeyFile.ReadOrReplace(Path.Combine(dataFolder, "install.key"));
            return new Prefs(
                new PreferenceStore(new PreferenceFile(Path.Combine(dataFolder, "preferences.json"))),
                new PreferenceStore(new PreferenceFile(Path.Combine(dataFolder, "preferences.signed"), installKey)));
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Error($"The preferences cannot be opened, so this run keeps its own in memory. {error.Message}");
            return new Prefs();
        }
    }

    /// <summary>Why the last flush of either store did not land, in the player's words; null when both landed.</summary>
    public static string? Problem => Plain.Problem ?? Secure.Problem;

    public static void FlushBoth()
    {
        Plain.Flush();
        Secure.Flush();
    }
}
