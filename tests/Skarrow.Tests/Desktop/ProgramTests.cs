/*
 * Launches the built program as a child process on a temporary data folder and checks its exit
 * code and what it prints, then tests CrashLog directly. Start joins standard output and standard
 * error, so a test need not know which of them carried a message.
 */
using System.Diagnostics;
using Skarrow.Desktop.Host;

namespace Skarrow.Tests.Desktop;

/// <summary>Starts the real program, with no display to open a window on.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("skarrow-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("needs a display")]
    [InlineData("--turbo", "--turbo")]
    [InlineData("cannot go with", "--host", "--join", "http://127.0.0.1:1")]
    public void A_start_that_cannot_work_is_refused_in_one_sentence(string expected, params string[] arguments)
    {
        var (exitCode, output) = Start(arguments);

        Assert.NotEqual(0, exitCode);
        // Single allows one line in all, so a stack trace beside the sentence would fail the test.
        Assert.Contains(expected, Assert.Single(output.Trim().Split('\n')));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        var (exitCode, output) = Start("--help");

        Assert.Equal(0, exitCode);
        Assert.Contains("--data", output);
    }

    [Fact]
    public void A_crash_leaves_its_details_in_a_log_and_says_where()
    {
        // The folder "new" does not exist yet, so writing the log has to create it.
        string told = CrashLog.Write(Path.Combine(data.FullName, "new"), new IOException("Chain snapped"));

        var log = Assert.Single(data.GetFiles("*", SearchOption.AllDirectories));
        Assert.Contains(log.FullName, told);
        Assert.Contains("Chain snapped", File.ReadAllText(log.FullName));
        // Here the path of a file is given as the folder, so no log can be made in it, and the
        // returned text must still tell what went wrong.
        Assert.Contains("Flat tyre", CrashLog.Write(log.FullName, new InvalidOperationException("Flat tyre")));
    }

    (int ExitCode, string Output) Start(params string[] arguments)
    {
        string program = typeof(GameWindow).Assembly.Location;
        // The dummy video driver is set for the child alone, so the result is the same on a
        // machine that has a display.
        var start = new ProcessStartInfo("dotnet", [program, "--data", data.FullName, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };
        using var game = Process.Start(start)!;
        string output = game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, output);
    }
}
