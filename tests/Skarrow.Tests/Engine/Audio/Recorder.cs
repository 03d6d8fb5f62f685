using Skarrow.Engine.Audio;

namespace Skarrow.Tests.Engine.Audio;

/// <summary>Stands in for a sound card: takes the mix frame by frame, and measures it.</summary>
public sealed class Recorder
{
    const int SamplesPerFrame = (int)(AudioClip.SampleRate * (decimal)Clock.StepSeconds);

    readonly App app;
    readonly AudioMixer mixer;

    public Recorder(App app)
    {
        this.app = app;
        mixer = app.Slots.GetOrCreate<AudioMixer>();
        mixer.Connect();
    }

    public Vector2[] Record(float seconds)
    {
        var sound = new Vector2[(int)MathF.Round(seconds / Clock.StepSeconds) * SamplesPerFrame];
        for (int at = 0; at < sound.Length; at += SamplesPerFrame)
        {
            app.Frame(Clock.StepSeconds);
            mixer.Render(sound.AsSpan(at, SamplesPerFrame));
        }
        return sound;
    }

    public static float Peak(IEnumerable<Vector2> sound) =>
        sound.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>The greatest jump from one sample to the next.</summary>
    public static float SteepestStep(Vector2[] sound) => Peak(Steps(sound));

    /// <summary>The greatest change of slope, in which even a small click stands out from a smooth wave.</summary>
    public static float SharpestBend(Vector2[] sound) => Peak(Steps(Steps(sound)));

    static Vector2[] Steps(Vector2[] sound) => [.. sound.Zip(sound.Skip(1), (from, to) => to - from)];
}
