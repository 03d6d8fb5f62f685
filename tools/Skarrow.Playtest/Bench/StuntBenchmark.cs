/*
 * Measures the stadium: loading time, frame rates at two qualities, drawing statistics and the
 * memory allocated per frame. The EachFrame hook steers the bike from point to point round Lap
 * while the measuring calls play the frames. Figures are yielded in an order that matters, since
 * the statistics must be read before the quality changes.
 */
using Skarrow.Desktop.Host;
using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.Platform;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Bench;

/// <summary>Loads the stadium and rides laps of it.</summary>
public sealed class StuntBenchmark : IBenchmark
{
    const int CountedFrames = 300;
    const float LapSpeed = 20;
    const float CornerReach = 25;
    /// <summary>
    /// Side, End and Bend describe the middle line of the track, half its width inside the outer
    /// edge: a half width of 100 and a track 20 wide would give a Side of 90.
    /// </summary>
    const float Side = StadiumLayout.HalfWidth - StadiumLayout.TrackWidth / 2;
    const float End = StadiumLayout.HalfLength - StadiumLayout.TrackWidth / 2;
    const float Bend = StadiumLayout.CornerRadius - StadiumLayout.TrackWidth / 2;

    /// <summary>The ends of the four straights, clockwise from behind the grid.</summary>
    static readonly Vector3[] Lap =
    [
        new(Bend - Side, 0, -End), new(-Side, 0, Bend - End), new(-Side, 0, End - Bend), new(Bend - Side, 0, End),
        new(Side - Bend, 0, End), new(Side, 0, End - Bend), new(Side, 0, Bend - End), new(Side - Bend, 0, -End),
    ];

    public IEnumerable<Figure> Measure()
    {
        using var window = new GameWindow(waitsForMonitor: false);
        using var stage = new Stage(window);
        var player = stage.Start().ReachMenu();
        player.Click("Play");
        yield return new Figure("stunt.load.seconds", player.LoadSeconds("Stunt", GameScenes.Stunt));

        var bike = player.WaitForBike();
        // Captured by the hook, so progress round the lap carries over from one measurement to the
        // next.
        int corner = 0;
        player.EachFrame = () =>
        {
            // Moves on 25 units before the point, so the bike starts to turn early. After the last
            // of the eight points, index 7, the remainder leads back to 0.
            if (Vector3.Distance(bike.Position, Lap[corner]) < CornerReach)
                corner = (corner + 1) % Lap.Length;
            player.SteerTowards(bike, Lap[corner], LapSpeed);
        };
        yield return new Figure("stunt.low.fps", player.FramesPerSecond(quality: 1));
        yield return new Figure("stunt.low.draws", window.Statistics.Draws);
        yield return new Figure("stunt.low.triangles", window.Statistics.Triangles);
        yield return new Figure("stunt.mesh.buffers", window.Statistics.MeshBuffers);
        yield return new Figure("stunt.mid.fps", player.FramesPerSecond(quality: 2));

        // Counts only what this thread allocates, over fixed steps of a sixtieth of a second and
        // after the earlier runs have warmed everything up.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < CountedFrames; frame++)
        {
            stage.Advance(1 / 60f);
            stage.Draw();
        }
        // Whole-number division: 45,000 bytes over 300 frames give 150, and a total below 300
        // bytes shows as 0.
        yield return new Figure("frame.bytes", (GC.GetAllocatedBytesForCurrentThread() - before) / CountedFrames);
    }
}
