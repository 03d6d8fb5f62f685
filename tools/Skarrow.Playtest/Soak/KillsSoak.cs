using System.Diagnostics;
using static Skarrow.Playtest.Soak.Testimony;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// Kills a <see cref="Victim"/> outright, again and again on the same data folder. It counts each start that fails,
/// and each possession of which a start finds less than was acknowledged, or more than was ever gained.
/// </summary>
public sealed class KillsSoak : ISoak
{
    // Several players, since one would soon own all there is to buy.
    const int Players = 10, KillsEach = 5, SideBySide = 4;

    const int MostGainsInALife = 6;
    const int LongestReprieveMilliseconds = 25;

    static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(90);
    static readonly TimeSpan UsualStart = TimeSpan.FromSeconds(2);

    int lost;

    public IEnumerable<Figure> Run(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("skarrow-");
        try
        {
            var seeds = new Random(seed);
            Enumerable.Range(0, Players).Select(_ => new Random(seeds.Next())).ToList()
                .AsParallel().WithDegreeOfParallelism(SideBySide)
                .ForAll(random => Persecute(folder.CreateSubdirectory(Path.GetRandomFileName()).FullName, random));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        return [new Figure("kills.lost", lost)];
    }

    void Persecute(string folder, Random random)
    {
        var owed = new Dictionary<string, (long Least, long Most)>();
        for (int kill = 0; kill < KillsEach; kill++)
        {
            // Most deaths come just as a gain is being written; some while the files are made or read.
            if (random.Next(5) == 0)
                Kill(folder, owed, gains: 0, UsualStart * random.NextDouble());
            else
                Kill(folder, owed, random.Next(MostGainsInALife) + 1, Reprieve(random));
        }
        // One more start, to see what the last death has left.
        Kill(folder, owed, gains: 1, TimeSpan.Zero);
    }

    static TimeSpan Reprieve(Random random) => TimeSpan.FromMilliseconds(random.Next(LongestReprieveMilliseconds));

    /// <summary>Starts the game, and kills it a while after it has announced so many gains.</summary>
    void Kill(string folder, Dictionary<string, (long Least, long Most)> owed, int gains, TimeSpan after)
    {
        var start = Processes.Playtest(Victim.Verb, Path.Combine(folder, "data"));
        start.RedirectStandardOutput = true;
        // It will not get to clear its temporary files away.
        start.Environment["TMPDIR"] = start.Environment["TMP"] = folder;
        using var game = Process.Start(start)!;
        using var overdue = new Timer(_ => game.Kill(), null, LongestLife, Timeout.InfiniteTimeSpan);
        try
        {
            while (gains > 0 && Hear(game, owed) is { } said)
                gains -= said == Claim.AtMost ? 1 : 0;
            if (gains > 0 || game.WaitForExit(after))
                Lose("The game did not start, or ended by itself.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        while (Hear(game, owed) is not null)
        {
            // Its last words count too.
        }
    }

    Claim? Hear(Process game, Dictionary<string, (long Least, long Most)> owed)
    {
        if (game.StandardOutput.ReadLine() is not { } line)
            return null;
        var (kind, possession, amount) = Parse(line);
        var (least, most) = owed.GetValueOrDefault(possession, (amount, amount));
        if (kind == Claim.Found && (amount < least || amount > most))
            Lose($"{possession}: found {amount}, where {least} to {most} was due.");
        owed[possession] = (kind == Claim.AtMost ? least : amount, kind == Claim.AtLeast ? most : amount);
        return kind;
    }

    void Lose(string what)
    {
        Interlocked.Increment(ref lost);
        Console.Error.WriteLine(what);
    }
}
