/*
 * Measures the city twice: drawn in a window at two qualities, then simulated without one. Both
 * runs reach the city through the menu and hand the steering to RideAcrossTown, which works from
 * the player's EachFrame hook while the measuring calls play the frames. RoomBenchmark borrows the
 * same ride.
 */
using System.Diagnostics;
using Skarrow.Desktop.Host;
using Skarrow.Game.Platform;
using Skarrow.Game.World.City;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Bench;

public sealed class CityBenchmark : IBenchmark
{
    const float SimulatedSeconds = 60;

    /// <summary>
    /// The list is filled at once and in order, so the window and its stage are disposed before the
    /// headless run starts.
    /// </summary>
    public IEnumerable<Figure> Measure() => [.. InWindow(), Headless()];

    static IEnumerable<Figure> InWindow()
    {
        using var window = new GameWindow(1280, 720, waitsForMonitor: false);
        using var stage = new Stage(window);
        var player = stage.Start().ReachMenu();
        player.Click("Play");
        player.Wait(1);
        yield return new Figure("city.load.seconds", player.LoadSeconds("City", GameScenes.City));
        RideAcrossTown(player, player.WaitForBike());
        foreach (var figure in player.FrameCost("city.low", quality: 1))
            yield return figure;
        // Read before the run at quality 2, so that the counts belong to low quality.
        yield return new Figure("city.low.draws", window.Statistics.Draws);
        yield return new Figure("city.low.triangles", window.Statistics.Triangles);
        foreach (var figure in player.FrameCost("city.mid", quality: 2))
            yield return figure;
    }

    static Figure Headless()
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        RideAcrossTown(player, player.StartRide("City"));
        var watch = Stopwatch.StartNew();
        player.Wait(SimulatedSeconds);
        // Simulated seconds per real second: 60 played in 4 would give 15. Loading is over before
        // the watch starts.
        return new Figure("headless.speed", SimulatedSeconds / watch.Elapsed.TotalSeconds);
    }

    internal static void RideAcrossTown(Player player, Node bike)
    {
        var courier = new Courier(player, bike);
        var way = courier.WayTo(new Vector3(CityPlan.MainStreet + 210, 0, CityPlan.HalfSize));
        // Only installs the steering and returns. The hook keeps the bike referenced until it is
        // replaced or cleared.
        player.EachFrame = () => courier.Steer(way);
    }
}
