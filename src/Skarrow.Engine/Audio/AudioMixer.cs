namespace Skarrow.Engine.Audio;

/// <summary>
/// Mixes all that plays in one app. The game steers it from the main thread; an output connects and then calls
/// <see cref="Render"/> from any one thread. Until one connects, no sound is made or mixed.
/// </summary>
public sealed class AudioMixer
{
    const int MostVoices = 48;

    /// <summary>
    /// The level above which the mix is bent, ever more softly, to stay short of <see cref="Ceiling"/>.
    /// </summary>
    const float Knee = 0.6f, Ceiling = 0.98f;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MostVoices);
    float gain = 1;

    public static AudioMixer Instance => App.Current.Slots.GetOrCreate<AudioMixer>();

    /// <summary>A plain factor on everything: 0 is silence, 1 leaves the sounds as they are.</summary>
    public float MasterVolume { get; set; } = 1;

    public bool IsConnected { get; private set; }

    /// <summary>Says that from now on somebody calls <see cref="Render"/>.</summary>
    public void Connect() => IsConnected = true;

    /// <summary>Plays a clip to its end, from no place and whatever becomes of the scene.</summary>
    public void Play(AudioClip clip, float volume = 1, float pitch = 1) =>
        Start(clip, loops: false, new Vector2(volume), pitch);

    /// <summary>Fills <paramref name="frames"/> with the next stretch of the mix: x is left, y right.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        foreach (ref var frame in frames)
        {
            gain = Scalar.MoveTowards(gain, MasterVolume, Voice.GainGlide / 4);
            frame = new Vector2(Limit(frame.X * gain), Limit(frame.Y * gain));
        }
    }

    /// <summary>The new voice, or null when nobody listens or too much is playing.</summary>
    internal Voice? Start(AudioClip clip, bool loops, Vector2 stereoGain, float pitch)
    {
        if (!IsConnected)
            return null;
        var voice = new Voice(clip.Samples, loops);
        voice.Steer(stereoGain, pitch);
        lock (gate)
        {
            if (voices.Count == MostVoices)
                return null;
            voices.Add(voice);
        }
        return voice;
    }

    static float Limit(float sample)
    {
        const float room = Ceiling - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }
}
