using System.Diagnostics;
using Skarrow.Engine.Input;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Bench;

/// <summary>
/// Two games in a room on loopback, in real time: one held at twelve frames a second rides in circles, the other at
/// sixty watches it. The figure is how far from the path that the slow rider really took the watcher ever saw it.
/// </summary>
public sealed class SlowRoomBenchmark : IBenchmark
{
    const string Room = "Slow";
    const float SlowFrame = 1 / 12f;

    /// <summary>Metres a second, round the tightest circle that the bike rides at this speed.</summary>
    const float Speed = 20;
    const float WatcherFrame = 1 / 60f;
    const double WarmUpSeconds = 3;
    const double MeasuredSeconds = 20;

    /// <summary>Seconds of the path that a sighting is compared with; a copy trails its bike by much less.</summary>
    const double PathKept = 2;

    public IEnumerable<Figure> Measure()
    {
        using var stage = new Stage();
        var server = stage.StartServer();
        var (slow, watcher) = (stage.StartGuests(1, server.Address)[0], stage.StartGuests(1, server.Address)[0]);
        slow.EnterRoom(Room);
        watcher.EnterRoom(Room);
        var bike = slow.OwnBike;
        slow.Hold(Key.D);
        slow.EachFrame = () => slow.Set(Key.W, bike.currentSpeed < Speed);
        watcher.WaitFor("the slow rider", () => watcher.SeesBikeOf(slow));

        var path = new Queue<(double Time, Vector3 Position)>();
        double farthest = 0;
        double nextSlow = 0;
        var watch = Stopwatch.StartNew();
        for (double now = 0, before = 0; now < WarmUpSeconds + MeasuredSeconds; now = watch.Elapsed.TotalSeconds)
        {
            stage.Clock.Advance(TimeSpan.FromSeconds(now - before));
            before = now;
            if (now >= nextSlow)
            {
                Step(stage, slow, SlowFrame);
                nextSlow += SlowFrame;
                path.Enqueue((now, slow.OwnBike.Node.Position));
                while (path.Peek().Time < now - PathKept)
                    path.Dequeue();
            }
            Step(stage, watcher, WatcherFrame);
            if (now > WarmUpSeconds && watcher.BikeOf(slow) is { } copy)
                farthest = Math.Max(farthest, DistanceToPath(copy.Node.Position, [.. path.Select(at => at.Position)]));
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Math.Min(nextSlow, now + WatcherFrame) - now)));
        }
        return [new Figure("room.slow.offpath.metres", farthest)];
    }

    static void Step(Stage stage, Player player, float seconds)
    {
        player.Frame(seconds);
        SpinWait.SpinUntil(() => !player.App.MainThread.IsWaitingOutside);
    }

    static double DistanceToPath(Vector3 point, Vector3[] path) => path.Zip(path.Skip(1))
        .Min(leg => Vector3.Distance(point, Nearest(point, leg.First, leg.Second)));

    static Vector3 Nearest(Vector3 point, Vector3 from, Vector3 to)
    {
        var leg = to - from;
        float along = leg.LengthSquared() == 0 ? 0 : Vector3.Dot(point - from, leg) / leg.LengthSquared();
        return from + leg * Math.Clamp(along, 0, 1);
    }
}
