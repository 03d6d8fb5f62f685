/*
 * Measures the menu's frame rate at low quality, in a window that does not wait for the monitor,
 * once the caller enumerates the figure.
 */
using Skarrow.Desktop.Host;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Bench;

public sealed class MenuBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var window = new GameWindow(1280, 720, waitsForMonitor: false);
        using var stage = new Stage(window);
        yield return new Figure("menu.low.fps", stage.Start().ReachMenu().FramesPerSecond(quality: 1));
    }
}
