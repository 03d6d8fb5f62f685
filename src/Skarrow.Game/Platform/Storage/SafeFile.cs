namespace Skarrow.Game.Platform.Storage;

static class SafeFile
{
    const int NoSpace = 28, WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool IsDiskFull(Exception error) =>
        error is IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull };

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
        try
        {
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
        catch (Exception error) when (IsDiskError(error))
        {
            // A half-written file is of no use to anyone, and takes room on a full disk.
            File.Delete(temporary);
            throw;
        }
    }

    public static void SetAside(string path) => File.Move(path, path + ".damaged", overwrite: true);
}
