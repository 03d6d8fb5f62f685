/*
 * Command line of the playtest tool. Main builds the verbs, and Verb gives tour, bench and soak
 * the same shape: pick names from the roster of the matching interface, run each through Attempt,
 * and return 0 only if none failed. Tour plays in a window, Bench measures in a process of its
 * own, and Soak demands that all its figures are zero.
 */
using System.CommandLine;
using System.Diagnostics;
using Skarrow.Desktop.Graphics;
using Skarrow.Desktop.Host;
using Skarrow.Playtest.Bench;
using Skarrow.Playtest.Driving;
using Skarrow.Playtest.Journeys;
using Skarrow.Playtest.Soak;

namespace Skarrow.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        // Before anything starts threads of its own; each window would do it too, later.
        SoftwareRasteriser.LeaveCores();
        var output = new Option<string>("--out")
        {
            Description = "Where the pictures go.",
            HelpName = "DIR",
            Required = true,
        };
        // Defaults to 1, so that runs without the option draw the same random numbers.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var root = new RootCommand("Plays, measures and strains the real game.")
        {
            Verb<IJourney>("tour", "Plays journeys in the window and saves their pictures.",
                (name, given) => Tour(name, given.GetRequiredValue(output)), output),
            Verb<IBenchmark>("bench", "Prints a line for each figure of speed and size.", Bench),
            Verb<ISoak>("soak", "Strains the game and its server, and fails on any loss.",
                (name, given) => Soak(name, given.GetValue(seed)), seed),
            Victim.Command(),
            StalledHost.Command(),
        };
        return root.Parse(args).Invoke();
    }

    /// <summary>A command that runs the named members of a roster, or all of them, and goes on past failures.</summary>
    static Command Verb<T>(string verb, string description, Func<string, ParseResult, bool> run, Option? option = null)
    {
        var names = new Argument<string[]>("NAME") { Description = "All of them, if none is given." };
        var command = new Command(verb, description) { names.AcceptOnlyFromAmong(Roster<T>.Names) };
        if (option is not null)
            command.Add(option);
        command.SetAction(given =>
        {
            // An empty list of names fails the pattern and is replaced by the whole roster.
            var chosen = given.GetValue(names) is [_, ..] some ? some : Roster<T>.Names;
            // Counting the failures visits all names, where a test such as All would stop at the
            // first: with three names and one failure, all three run and the result is 1.
            return chosen.Count(name => !Attempt(name, () => run(name, given))) == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Turns an exception into a plain failure so the next name still runs. A StartupException
    /// prints its message alone; others print their stack trace too.
    /// </summary>
    static bool Attempt(string name, Func<bool> run)
    {
        try
        {
            return run();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{name} failed: {(failure is StartupException ? failure.Message : failure)}");
            return false;
        }
    }

    static bool Tour(string name, string pictureFolder)
    {
        var watch = Stopwatch.StartNew();
        using var window = new GameWindow(waitsForMonitor: false);
        // Declared after the window, so it is disposed before the window it uses.
        using var stage = new Stage(window, Path.Combine(pictureFolder, name));
        Roster<IJourney>.Create(name).Play(stage);
        Console.WriteLine($"tour {name} passed in {watch.Elapsed.TotalSeconds:F0} s");
        return true;
    }

    // Each in a process of its own, so that none finds its code compiled or its memory grown by another.
    static bool Bench(string name, ParseResult given)
    {
        // Only a verb with one name, two tokens, measures here. A bare verb or several names start
        // a child for each name with exactly those two tokens, which is what ends the recursion.
        if (given.Tokens is not [_, _])
        {
            using var alone = Process.Start(Processes.Playtest("bench", name))!;
            alone.WaitForExit();
            return alone.ExitCode == 0;
        }
        foreach (var figure in Roster<IBenchmark>.Create(name).Measure())
            Console.WriteLine(figure);
        return true;
    }

    static bool Soak(string name, int seed)
    {
        // Listed once, so that printing and judging do not run a lazily produced soak twice.
        var losses = Roster<ISoak>.Create(name).Run(seed).ToList();
        losses.ForEach(loss => Console.WriteLine(loss));
        return losses.All(loss => loss.Value == 0);
    }
}
