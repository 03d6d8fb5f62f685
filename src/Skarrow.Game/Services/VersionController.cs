using System.Globalization;
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Services;

/// <summary>Prompts for an update when the remote configuration names a newer version.</summary>
public sealed class VersionController : Component
{
    /// <summary>The newest version there is; null when the configuration names none.</summary>
    public string? androidVersion;

    public required Node updatePrompt;
    public required Label currentVersionText;
    public required Label newVersionText;
    public required Button updateButton;

    /// <summary>Part by part; a missing part counts as 0.</summary>
    /// <exception cref="FormatException">A part is not a whole number.</exception>
    public static bool IsOlder(string version, string other)
    {
        int[] ours = Parts(version), theirs = Parts(other);
        return Enumerable.Range(0, Math.Max(ours.Length, theirs.Length))
            .Select(index => ours.ElementAtOrDefault(index).CompareTo(theirs.ElementAtOrDefault(index)))
            .FirstOrDefault(order => order != 0) < 0;
    }

    public void CheckVersion()
    {
        currentVersionText.Text = $"Current version: {AppInfo.Version}";
        if (androidVersion is null || !IsOlder(AppInfo.Version, androidVersion))
            return;
        newVersionText.Text = $"New version: {androidVersion}";
        updatePrompt.Active = true;
        updateButton.SetListener(OpenStore.OpenStoreLink);
    }

    static int[] Parts(string version) => Array.ConvertAll(version.Split('.'), part =>
        int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FormatException($"\"{version}\" is not a version."));
}
