namespace Skarrow.Desktop.Host;

/// <summary>Keeps the details of an error that ended the game out of the player's face, and in a file.</summary>
public static class CrashLog
{
    const string FileName = "crash.log";

    /// <summary>Writes the log and returns what to tell the player.</summary>
    public static string Write(string dataFolder, Exception error)
    {
        string path = Path.GetFullPath(Path.Combine(dataFolder, FileName));
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(path, $"{DateTimeOffset.Now:O} {Environment.OSVersion}\n{error}\n");
            return $"Skarrow stopped because of an error; the details are in {path}.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Skarrow stopped because of an error, and could not write {path}: {error.Message}";
        }
    }
}
