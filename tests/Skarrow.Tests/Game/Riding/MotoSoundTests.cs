/*
 * Checks the engine sound of a test ride in two ways: by measuring the samples of the mixed
 * output, and by reading volume and pitch from the bike's AudioSource. A Recorder is tied to one
 * app, and successive Record calls give successive stretches of sound, so a key pressed between
 * two calls is heard from the second on. The last test plays the looping clips without a bike.
 */
using Skarrow.Engine.Audio;
using Skarrow.Engine.Input;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Sounds;
using Skarrow.Tests.Engine;
using Skarrow.Tests.Engine.Audio;

namespace Skarrow.Tests.Game.Riding;

public sealed class MotoSoundTests
{
    [Fact]
    public void The_mixed_engine_rises_in_pitch_with_speed_and_neither_clips_nor_clicks()
    {
        using var ride = new TestRide();
        var recorder = new Recorder(ride.App.App);
        var idling = recorder.Record(1.5f);
        ride.Input.Press(Key.W);
        Vector2[] sound = [.. idling, .. recorder.Record(14)];

        // The throttle opens at 1.5 seconds, so the half-second windows cover 1 to 1.5 (idling), 3
        // to 3.5 (pulling) and 15 to 15.5, the very end of the recording.
        float idle = Brightness(1), pulling = Brightness(3), flatOut = Brightness(15);
        Assert.True(idle * 1.5f < pulling && pulling * 1.3f < flatOut, $"It went {idle}, {pulling}, {flatOut}.");
        Assert.InRange(Recorder.Peak(sound), 0.2f, 0.9f);
        // A click is a jump between neighbouring samples, so the largest step must stay under half
        // the peak.
        Assert.InRange(Recorder.SteepestStep(sound), 0, Recorder.Peak(sound) / 2);

        // How fast the wave moves for its size, which grows in step with its pitch.
        float Brightness(float second)
        {
            var wave = sound.Skip((int)(second * AudioClip.SampleRate)).Take(AudioClip.SampleRate / 2)
                .Select(frame => frame.X).ToList();
            // Doubling the volume doubles both sums, so loudness cancels out and the three windows
            // can be compared.
            return wave.Zip(wave.Skip(1), (from, to) => MathF.Abs(to - from)).Sum() / wave.Sum(MathF.Abs);
        }
    }

    [Fact]
    public void In_the_air_the_engine_screams_at_half_volume_and_after_a_fall_it_idles()
    {
        using var ride = new TestRide(speed: 20);
        var engine = ride.Bike.Node.GetBelow<AudioSource>()!;
        ride.Input.Press(Key.W);
        ride.Run(1);
        float loaded = engine.Volume;

        ride.Bike.Node.Position += Vector3.UnitY * 30;
        ride.Run(1);
        Assert.Equal(loaded / 2, engine.Volume, 0.01f);
        Assert.InRange(engine.Pitch, 2, 3);

        // W is still held, so the low pitch must come from the fall and not from a released
        // throttle.
        ride.Status.SetDislodged(true);
        ride.Run(1);
        Assert.InRange(engine.Pitch, 0.3f, 0.5f);
    }

    [Fact]
    public void No_loop_has_a_seam()
    {
        using var game = new TestApp();
        var recorder = new Recorder(game.App);
        var bank = SoundBank.Instance;
        foreach (var clip in Enum.GetValues<EngineKind>().Select(bank.Engine).Append(bank.Rotor))
        {
            var source = game.Spawn(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
            // Playback starts on spawning, so the first 0.98 seconds serve as the stretch before
            // the clip repeats and the next 0.8 as the one across the seam. This holds for clips
            // between 0.98 and 1.78 seconds long. The lower bound of 1e-4 makes silence fail.
            float withinLoop = Recorder.SharpestBend(recorder.Record(0.98f));
            Assert.InRange(Recorder.SharpestBend(recorder.Record(0.8f)), 1e-4f, withinLoop * 1.6f);
            source.Node.Destroy();
            // Lets the destroyed source fade from the recording before the next clip is measured.
            recorder.Record(0.1f);
        }
    }
}
