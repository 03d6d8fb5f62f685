/*
 * Times the start of the game from just before its process is created until its log reports the
 * first frame. Measure takes the median of several launches, each in a fresh temporary folder, so
 * that one slow start does not decide the figure. Launch polls the logs through ReportsFirstFrame
 * and cleans up whether or not a frame came.
 */
using System.Diagnostics;
using Skarrow.Desktop.Host;

namespace Skarrow.Playtest.Bench;

/// <summary>Launches the real program on an empty data folder, and watches its log for the first frame.</summary>
public sealed class StartupBenchmark : IBenchmark
{
    const int Launches = 3;

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    public IEnumerable<Figure> Measure()
    {
        // Three sorted times have their median at index 3 / 2 = 1: 2.0, 2.4 and 5.1 give 2.4.
        double median = Enumerable.Range(0, Launches).Select(_ => Launch()).Order().ElementAt(Launches / 2);
        yield return new Figure("startup.seconds", median);
    }

    static double Launch()
    {
        var data = Directory.CreateTempSubdirectory("skarrow-");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(Processes.Game("--data", data.FullName))!;
        try
        {
            while (!data.EnumerateFiles("*.log", SearchOption.AllDirectories).Any(ReportsFirstFrame))
            {
                // The wait doubles as the pause between polls, and returns true as soon as the
                // game has quit.
                if (game.WaitForExit(TimeSpan.FromMilliseconds(5)) || watch.Elapsed > LongestStart)
                    throw new InvalidOperationException("The game showed no frame.");
            }
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            // The process must be gone before its folder is deleted, as it may still hold files
            // there.
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static bool ReportsFirstFrame(FileInfo log)
    {
        // The game still has the log open for writing, so the reader has to share both reading and
        // writing.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameLoop.FirstFrameShown);
    }
}
