using System.CommandLine;
using System.Diagnostics;

namespace Skarrow.Playtest.Driving;

/// <summary>
/// A process for others to stop and resume: a whole game that hosts a room and rides in it, in real time. It writes
/// "riding" once its bike is there, and in the end whether it still rides or has been told that it timed out.
/// </summary>
public static class StalledHost
{
    public const string Riding = "riding", RodeOn = "rode on", TimedOut = "timed out";

    const string Verb = "stalled-host";

    public static ProcessStartInfo Start(double seconds)
    {
        var start = Processes.Playtest(Verb, FormattableString.Invariant($"{seconds}"));
        start.RedirectStandardOutput = true;
        return start;
    }

    public static Command Command()
    {
        var seconds = new Argument<double>("SECONDS");
        var command = new Command(Verb) { seconds };
        command.Hidden = true;
        command.SetAction(given => Host(given.GetValue(seconds)));
        return command;
    }

    static void Host(double seconds)
    {
        using var stage = new Stage();
        var host = stage.Start().ReachMenu().OpenMultiplayer();
        host.EnterRoom("Den");
        Console.WriteLine(Riding);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds && !host.Sees("Timeout");)
        {
            stage.Frame();
            Thread.Sleep(TimeSpan.FromSeconds(Engine.Timing.Clock.StepSeconds));
        }
        Console.WriteLine(host.Sees("Timeout") || host.BikeOf(host) is null ? TimedOut : RodeOn);
    }
}
