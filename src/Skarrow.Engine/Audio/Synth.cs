namespace Skarrow.Engine.Audio;

/// <summary>
/// A sound in the making: strikes are laid on it, then filters shape the whole. Times are in seconds, frequencies in
/// hertz. In a loop whatever runs past the end comes in at the beginning, so that it has no seam.
/// </summary>
public sealed class Synth(float seconds, bool loops = false)
{
    const float Rate = AudioClip.SampleRate;
    const float AttackSeconds = 0.0008f, ReleaseSeconds = 0.01f;
    const float ResonanceDamping = 0.35f;

    /// <summary>A strike is inaudible after this many of its decay times.</summary>
    const float DecaysHeard = 7;

    readonly float[] samples = new float[(int)MathF.Round(seconds * Rate)];

    /// <summary>Seeded, so that a sound is the same in every run.</summary>
    public Random Random { get; } = new(1);

    /// <summary>Adds a wave, given the time since <paramref name="at"/>, that sets in sharply and dies away.</summary>
    public Synth Strike(float at, float decay, float level, Func<float, float> wave)
    {
        int first = (int)(at * Rate), count = (int)(decay * DecaysHeard * Rate);
        for (int i = 0; i < count && (loops || first + i < samples.Length); i++)
        {
            float time = i / Rate;
            float envelope = MathF.Min(time / AttackSeconds, 1) * MathF.Exp(-time / decay);
            samples[(first + i) % samples.Length] += level * envelope * wave(time);
        }
        return this;
    }

    /// <param name="bend">Octaves a second by which the tone glides.</param>
    public Synth Tone(float at, float hertz, float decay, float level = 1, float bend = 0) =>
        Strike(at, decay, level, time => MathF.Sin(MathF.Tau * hertz * time * MathF.Pow(2, bend * time / 2)));

    public Synth Noise(float at, float decay, float level = 1) => Strike(at, decay, level, _ => Random.Between(-1, 1));

    /// <summary>Adds a wave that lasts all through, given the time.</summary>
    public Synth Drone(Func<float, float> wave)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wave(i / Rate);
        return this;
    }

    public Synth LowPass(float hertz) => Filter(hertz, low: 1, band: 0, high: 0);

    public Synth HighPass(float hertz) => Filter(hertz, low: 0, band: 0, high: 1);

    /// <summary>Makes the sound ring at one frequency, as a hollow body does.</summary>
    public Synth Resonate(float hertz, float amount) =>
        Filter(hertz, low: 1, band: ResonanceDamping * (1 + amount), high: 1, ResonanceDamping);

    /// <summary>Feeds the sound back into itself. Short and negative, this is a pipe with an open end.</summary>
    public Synth Echo(float delay, float feedback)
    {
        var line = new float[(int)(delay * Rate)];
        int tap = 0;
        return Process(sample =>
        {
            tap = (tap + 1) % line.Length;
            return line[tap] = sample + feedback * line[tap];
        });
    }

    /// <summary>Rounds off the peaks, which adds grit; at a drive of 1 it is slight.</summary>
    public Synth Saturate(float drive)
    {
        float gain = drive / Peak();
        return Process(sample => MathF.Tanh(sample * gain));
    }

    /// <summary>The samples, with the loudest at <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        float gain = peak / Peak();
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * (loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / (ReleaseSeconds * Rate)));
        return samples;
    }

    float Peak() => samples.Max(MathF.Abs);

    // A state-variable filter in its trapezoidal form, which is stable at any frequency.
    Synth Filter(float hertz, float low, float band, float high, float damping = 1.4f)
    {
        float g = MathF.Tan(MathF.PI * hertz / Rate), bandState = 0, lowState = 0;
        return Process(sample =>
        {
            float highs = (sample - (damping + g) * bandState - lowState) / (1 + g * (damping + g));
            float middles = g * highs + bandState, lows = g * middles + lowState;
            (bandState, lowState) = (g * highs + middles, g * middles + lows);
            return low * lows + band * middles + high * highs;
        });
    }

    // A loop goes through twice: the first round only leaves the effect in the state that it has at the seam.
    Synth Process(Func<float, float> effect)
    {
        for (int i = 0; loops && i < samples.Length; i++)
            effect(samples[i]);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = effect(samples[i]);
        return this;
    }
}
