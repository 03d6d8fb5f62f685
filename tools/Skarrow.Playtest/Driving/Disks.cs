using System.Diagnostics;

namespace Skarrow.Playtest.Driving;

/// <summary>What a player's disk can do to the game's files: damage them, fill up, or refuse to be written.</summary>
public static class Disks
{
    public const string CutInHalf = "cut in half", RandomBytes = "random bytes";

    public static void Damage(string path, string how, Random random)
    {
        byte[] content = File.ReadAllBytes(path);
        if (how == CutInHalf)
            content = content[..(content.Length / 2)];
        else
            random.NextBytes(content);
        File.WriteAllBytes(path, content);
    }

    /// <summary>Writes a file until the disk holds no more.</summary>
    public static void Fill(string path)
    {
        using var stream = File.Create(path);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
                stream.Write(block);
        }
        catch (IOException)
        {
        }
    }

    public static bool CanMount => Environment.UserName == "root";

    /// <returns>Whether the command succeeded.</returns>
    public static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
