/*
 * Times the highway's loading from the menu, then its frame rate at two qualities while a Fugitive
 * steers from the EachFrame hook. Figures are measured as the caller enumerates them, and both
 * rates come from one continuous ride.
 */
using Skarrow.Desktop.Host;
using Skarrow.Game.Platform;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Bench;

public sealed class HighwayBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var window = new GameWindow(1280, 720, waitsForMonitor: false);
        using var stage = new Stage(window);
        var player = stage.Start().ReachMenu();
        player.Click("Play");
        player.Wait(1);
        yield return new Figure("highway.load.seconds", player.LoadSeconds("Highway", GameScenes.Highway));

        player.EachFrame = new Fugitive(player, player.WaitForBike()).SplitLanes;
        yield return new Figure("highway.low.fps", player.FramesPerSecond(quality: 1));
        yield return new Figure("highway.mid.fps", player.FramesPerSecond(quality: 2));
    }
}
