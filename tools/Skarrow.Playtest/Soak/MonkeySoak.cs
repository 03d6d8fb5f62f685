using System.Diagnostics;
using System.Runtime.CompilerServices;
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// An hour of game time with a <see cref="Monkey"/> as the new player. It counts each different error in the log,
/// each screen with no way home, memory that grows, and a record that the next start does not find.
/// </summary>
public sealed class MonkeySoak : ISoak
{
    const double GameSeconds = 3600;
    const float LongestOuting = 120;
    const long AllowedGrowth = 4 << 20;

    /// <summary>The input may still point at the screen that was left last.</summary>
    const int AllowedDeadScreens = 2;

    /// <summary>A shared room runs in real time, and would use up the whole trial.</summary>
    static readonly TimeSpan LongestRealOuting = TimeSpan.FromSeconds(4);

    static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(3);

    readonly HashSet<string> faults = [];
    readonly List<long> heapAtHome = [];
    readonly ConditionalWeakTable<Canvas, object?> screensSeen = [];

    public IEnumerable<Figure> Run(int seed)
    {
        using var stage = new Stage();
        var player = stage.StartFirstTime(run =>
            run with { Engine = run.Engine with { Seed = seed, RethrowFaults = false } });
        var random = new Random(seed);
        var monkey = new Monkey(player, random);
        player.ExpectError("");
        player.App.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Report(entry.Message, $"{entry.Exception}\nAfter: {monkey.LastMoves}");
        };

        var trial = Stopwatch.StartNew();
        while (player.App.Clock.RealNow < GameSeconds && trial.Elapsed < LongestTrial)
        {
            Roam(player, monkey, random.Between(0, LongestOuting));
            if (!monkey.FindsTheWayHome())
            {
                Report("There is no way home.", $"On the screen: {string.Join(" | ", player.Texts)}");
                break;
            }
            heapAtHome.Add(GC.GetTotalMemory(forceFullCollection: true));
        }
        Console.WriteLine(new Figure("monkey.minutes", player.App.Clock.RealNow / 60));
        Console.WriteLine(new Figure("monkey.buttons", monkey.Buttons.Pressed));
        Tell("monkey.unpressed", monkey.Buttons.Unpressed.ToList());
        Tell("monkey.dead", monkey.Buttons.Dead.ToList());
        CheckMemory();
        CheckRecord(player);
        return [new Figure("monkey.errors", faults.Count)];
    }

    // A figure, with the names behind it on the error stream for whoever wants to look.
    static void Tell(string figure, List<string> names)
    {
        Console.WriteLine(new Figure(figure, names.Count));
        if (names.Count > 0)
            Console.Error.WriteLine($"{figure}: {string.Join(", ", names)}");
    }

    void Roam(Player player, Monkey monkey, float seconds)
    {
        double end = player.App.Clock.RealNow + seconds;
        var inRoom = new Stopwatch();
        while (player.App.Clock.RealNow < end && inRoom.Elapsed < LongestRealOuting)
        {
            monkey.Move();
            foreach (var screen in player.App.Ui.Screens)
                screensSeen.TryAdd(screen, null);
            if (Find.All<SessionRunner>().Any(runner => runner.Mode == SessionMode.Shared))
                inRoom.Start();
        }
    }

    // The first half fills the caches: each map and model is built once.
    void CheckMemory()
    {
        if (heapAtHome.Count < 2)
            return;
        long growth = heapAtHome[^1] - heapAtHome.Take(heapAtHome.Count / 2).Max();
        Console.WriteLine(new Figure("monkey.growth.mib", growth / (double)(1 << 20)));
        if (growth > AllowedGrowth)
            Report("The heap grows.", $"MiB at home: {string.Join(' ', heapAtHome.Select(bytes => bytes >> 20))}");
        var dead = screensSeen.Select(seen => seen.Key).Where(screen => screen.IsDestroyed).ToList();
        if (dead.Count > AllowedDeadScreens)
            Report("Destroyed screens stay in memory.", string.Join(", ", dead.Select(screen => screen.Name)));
    }

    void CheckRecord(Player player)
    {
        string before = Possessions();
        player.Restart();
        player.WaitFor("the record", () => PlayerOperations.Instance.IsDataLoaded);
        if (Possessions() != before)
            Report("The next start finds another record.", $"{before} became {Possessions()}");
    }

    static string Possessions()
    {
        var record = PlayerOperations.Instance;
        return $"{record.money} {record.specialCoin} {record.GetTicketCount()} "
            + $"{string.Join(',', record.purchasedVehicleIDs)}";
    }

    void Report(string fault, string details)
    {
        if (faults.Add(fault))
            Console.Error.WriteLine($"{fault}\n{details}\n");
    }
}
