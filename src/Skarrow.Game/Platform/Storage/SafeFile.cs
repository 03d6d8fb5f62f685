namespace Skarrow.Game.Platform.Storage;

static class SafeFile
{
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes beside the file and then renames, so that a crash or a full disk leaves the old content whole. Only the
    /// owner may read the result.
    /// </summary>
    public static void Write(string path, byte[] content, string? keepOldAs = null)
    {
        string temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(temporary, path, keepOldAs);
        else
            File.Move(temporary, path);
    }

    public static void SetAside(string path) => File.Move(path, path + ".damaged", overwrite: true);
}
