using System.Diagnostics;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Bench;

static class Measuring
{
    const float WarmUpSeconds = 3;
    const float MeasuredSeconds = 8;

    extension(Player player)
    {
        /// <summary>Draws every frame of uncapped real-time play. Steer with <see cref="Player.EachFrame"/>.</summary>
        public double FramesPerSecond(int quality)
        {
            player.App.Display.Quality = quality;
            player.PlayInRealTime(WarmUpSeconds);
            return player.PlayInRealTime(MeasuredSeconds);
        }

        /// <summary>
        /// The frame rate, as <see cref="FramesPerSecond"/>, and what a frame cost in milliseconds of processor time.
        /// </summary>
        public IEnumerable<Figure> FrameCost(string name, int quality)
        {
            player.App.Display.Quality = quality;
            player.PlayInRealTime(WarmUpSeconds);
            var (before, watch) = (ProcessorTime.Now(), Stopwatch.StartNew());
            double framesPerSecond = player.PlayInRealTime(MeasuredSeconds);
            var spent = ProcessorTime.Now() - before;
            // The last frame ends past the measured seconds, by as much as a frame lasts.
            double frames = framesPerSecond * watch.Elapsed.TotalSeconds;
            return
            [
                new($"{name}.fps", framesPerSecond),
                new($"{name}.thread.ms", spent.Drawing.TotalMilliseconds / frames),
                new($"{name}.raster.ms", spent.Rasterising.TotalMilliseconds / frames),
            ];
        }

        /// <summary>From the click that starts a ride to the first drawn frame of its scene.</summary>
        public double LoadSeconds(string button, int buildIndex)
        {
            player.PointAt(button);
            var watch = Stopwatch.StartNew();
            player.Tap(Engine.Input.Key.Pointer);
            player.WaitForScene(buildIndex);
            player.Stage.Draw();
            player.Stage.Window?.Show();
            return watch.Elapsed.TotalSeconds;
        }

        /// <summary>Draws every frame of uncapped real-time play, at the quality set.</summary>
        /// <returns>Frames a second.</returns>
        public double PlayInRealTime(float seconds)
        {
            var watch = Stopwatch.StartNew();
            int frames = 0;
            for (double last = 0, now = 0; now < seconds; frames++)
            {
                player.Stage.Play((float)(now - last));
                (last, now) = (now, watch.Elapsed.TotalSeconds);
            }
            return frames / watch.Elapsed.TotalSeconds;
        }
    }
}
