/*
 * Loads a relay server with bare riders and reports one rider's incoming traffic and the processor
 * time the server needs. Measure starts the server, Fill seats an account and a rider for every
 * place, and Ride sends their states at an even pace, first to warm up and then to measure.
 * Counters are read before and after the measured ride, and only their differences count.
 */
using System.Diagnostics;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Platform;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Playtest.Bench;

/// <summary>Fifty full rooms on a server in a process of its own.</summary>
public sealed class RelayBenchmark : IBenchmark
{
    const int Rooms = 50;
    const int WarmUpSeconds = 8;
    const int MeasuredSeconds = 10;

    readonly List<BareRider> riders = [];

    public IEnumerable<Figure> Measure()
    {
        using var stage = new Stage();
        // Port 0 lets the system pick a free one. The limit on new players is raised to the number
        // of riders, since each signs in with an account of its own.
        var start = Processes.Server(
            "--data", stage.PathOf("server"), "--urls", "http://127.0.0.1:0", "--new-players-per-hour", $"{Rooms * SessionRules.LargestRoom}");
        start.RedirectStandardOutput = true;
        using var server = Process.Start(start)!;
        try
        {
            // The server's first line of output ends with the address it listens on, port
            // included.
            Fill(new Uri(server.StandardOutput.ReadLine()!.Split(' ')[^1]));
            Ride(WarmUpSeconds);
            var (busy, bytes, states) = (server.TotalProcessorTime, riders[0].BytesReceived, StatesReceived());
            double seconds = Ride(MeasuredSeconds);
            // Drops the process information cached so far, so that the processor time below is
            // current.
            server.Refresh();
            // Each rider should receive the states of everyone else in the room: with ten seats,
            // 500 riders times nine others, times the states per second. Below 95 per cent of that
            // the run fails, because a server that passes on less would look cheaper than it is.
            double expected = riders.Count * (SessionRules.LargestRoom - 1) * SessionRules.StatesPerSecond * seconds;
            if (StatesReceived() - states < 0.95 * expected)
                throw new JourneyException($"Only {StatesReceived() - states} of {expected:F0} states came through.");
            return
            [
                new("room.kbytes_per_second", (riders[0].BytesReceived - bytes) / seconds / 1000),
                new("server.cores", (server.TotalProcessorTime - busy).TotalSeconds / seconds),
            ];
        }
        finally
        {
            riders.ForEach(rider => rider.Dispose());
            server.Kill();
            server.WaitForExit();
        }
    }

    long StatesReceived() => riders.Sum(rider => rider.StatesReceived);

    void Fill(Uri server)
    {
        for (int room = 0; room < Rooms; room++)
        {
            for (int seat = 0; seat < SessionRules.LargestRoom; seat++)
            {
                using var account = new BareAccount(server);
                riders.Add(new BareRider(account.AskForTicket().Ticket!));
                riders[^1].Ride(
                    new JoinRoom($"Room {room}", GameScenes.Stunt, SessionRules.LargestRoom), VehicleIds.BaseBike);
            }
            // Serves the riders of the earlier rooms too, so that their connections are not left
            // unattended while the rest are seated.
            riders.ForEach(rider => rider.Pump());
        }
    }

    /// <summary>The riders take turns through each beat, as riders on machines of their own would.</summary>
    /// <returns>The seconds that it really took.</returns>
    double Ride(int seconds)
    {
        byte[] state = new byte[BikeState.Size];
        int turnsPerSecond = riders.Count * SessionRules.StatesPerSecond;
        var watch = Stopwatch.StartNew();
        for (int turn = 0; turn < seconds * turnsPerSecond; turn++)
        {
            // Turn n is due at n / turnsPerSecond: at 5,000 turns a second, turn 2,500 waits for
            // 0.5 s. After a long sleep the overdue turns follow without a pause, so the average
            // rate holds.
            while (watch.Elapsed.TotalSeconds * turnsPerSecond < turn)
                Thread.Sleep(1);
            riders[turn % riders.Count].Send(state, reliable: false);
            riders[turn % riders.Count].Pump();
        }
        return watch.Elapsed.TotalSeconds;
    }
}
