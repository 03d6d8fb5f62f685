using System.Collections.Concurrent;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// Damaged messages, datagrams and requests rain on a server, some from inside a room where real games are riding.
/// It counts each fault that the server logs, and each game that has lost sight of another in the end.
/// </summary>
public sealed class PacketsSoak : ISoak
{
    const int Mutations = 100_000;
    const int Vandals = 20;
    const string Room = "Besieged";

    static readonly TimeSpan LongestSiege = TimeSpan.FromMinutes(8);

    public IEnumerable<Figure> Run(int seed)
    {
        var faults = new ConcurrentQueue<string>();
        using var stage = new Stage();
        // Without rate limits, or they would turn the requests away unread.
        var server = stage.StartServer(options => options with
        {
            Log = faults.Enqueue,
            RequestsPerMinute = int.MaxValue,
            RequestsPerPlayerPerMinute = int.MaxValue,
            NewPlayersPerAddressPerHour = int.MaxValue,
        });
        var riders = stage.StartGuests(3, server.Address);
        foreach (var rider in riders)
        {
            rider.EnterRoom(Room);
            rider.RideInCircles();
        }

        using var overdue = new CancellationTokenSource(LongestSiege);
        var siege = Task.Run(() => Besiege(server.Address, new Random(seed), overdue.Token));
        while (!siege.IsCompleted)
            stage.Frame();
        siege.GetAwaiter().GetResult();
        riders[0].Wait(3);

        foreach (string fault in faults.Distinct())
            Console.Error.WriteLine(fault);
        return [new Figure(
            "packets.crashes", faults.Count + riders.Count(rider => !riders.All(other => rider.SeesBikeOf(other))))];
    }

    static void Besiege(Uri server, Random random, CancellationToken overdue)
    {
        var mutator = new Mutator(random);
        var vandals = Enumerable.Range(0, Vandals)
            .Select(number => new Vandal(server, number < 2 ? Room : $"Den {number % 3}", random, mutator)).ToList();
        while (mutator.Count < Mutations)
        {
            overdue.ThrowIfCancellationRequested();
            random.Pick(vandals).Strike();
        }
        vandals.ForEach(vandal => vandal.Dispose());
    }
}
