using System.Diagnostics;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// Real riders fast-join and ride in circles while a <see cref="Stranger"/> does what they can against them. It counts
/// each rider that another saw moved far from where it was, each one cut off, and each one kept out of a public room.
/// </summary>
public sealed class StrangersSoak : ISoak
{
    const int Riders = 3;

    /// <summary>Metres. Farther than any copy trails its bike on a busy machine.</summary>
    const float Moved = 10;

    static readonly TimeSpan Siege = TimeSpan.FromSeconds(40);

    public IEnumerable<Figure> Run(int seed)
    {
        if (!Forger.IsAllowed)
            throw new JourneyException("Forging datagrams takes the right to open raw sockets; run this as root.");
        using var stage = new Stage();
        var server = stage.StartServer();
        using var stranger = new Stranger(server.Address, new Random(seed));
        stranger.Squat();

        using var stop = new CancellationTokenSource();
        var siege = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                stranger.Strike();
                Thread.Sleep(20);
            }
        });
        var riders = stage.StartGuests(Riders, server.Address);
        foreach (var rider in riders)
        {
            rider.Click("Fast join");
            rider.SitThroughAd();
            rider.WaitForOwnBike();
            rider.RideInCircles();
        }

        var moved = new HashSet<(Player, Player)>();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Siege && !siege.IsCompleted;)
        {
            stage.Frame();
            foreach (var (viewer, owner) in riders.SelectMany(viewer => riders.Select(owner => (viewer, owner))))
            {
                if (viewer != owner && viewer.BikeOf(owner) is { } copy
                    && Vector3.Distance(copy.Node.Position, owner.OwnBike.Node.Position) > Moved)
                    moved.Add((viewer, owner));
            }
        }
        stop.Cancel();
        siege.GetAwaiter().GetResult();

        int kicked = riders.Count(rider => rider.Sees("Timeout") || !riders.All(other => rider.SeesBikeOf(other)));
        int squatted = stranger.Rooms.Where(room => !SessionRules.PublicRooms.Contains(room.Name))
            .Sum(room => room.PlayerCount);
        return
        [
            new Figure("strangers.moved", moved.Select(pair => pair.Item2).Distinct().Count()),
            new Figure("strangers.kicked", kicked),
            new Figure("strangers.squatted", squatted),
        ];
    }
}
