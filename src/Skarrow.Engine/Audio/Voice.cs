namespace Skarrow.Engine.Audio;

/// <summary>One playing of a clip. It glides to the gain and pitch that it is given, so that nothing clicks.</summary>
sealed class Voice(float[] samples, bool loops)
{
    /// <summary>The share of the way to a new gain, or pitch, that one sample goes: about 4 ms and 15 ms.</summary>
    public const float GainGlide = 250f / AudioClip.SampleRate, PitchGlide = 70f / AudioClip.SampleRate;

    const float Inaudible = 1e-4f;

    Vector2 gain, wantedGain;
    float pitch, wantedPitch;
    double position;
    bool begun, stopping;

    public bool IsOver { get; private set; }

    /// <param name="stereoGain">Left and right.</param>
    public void Steer(Vector2 stereoGain, float newPitch)
    {
        if (!stopping)
            (wantedGain, wantedPitch) = (stereoGain, MathF.Max(newPitch, 0));
    }

    public void FadeOut() => (stopping, wantedGain) = (true, Vector2.Zero);

    public void AddTo(Span<Vector2> frames)
    {
        // A loop may begin anywhere in its wave and has to fade in; any other clip keeps its attack.
        if (!begun)
            (begun, pitch, gain) = (true, wantedPitch, loops ? Vector2.Zero : wantedGain);
        if (MathF.Max(gain.Length(), wantedGain.Length()) < Inaudible && (loops || stopping))
        {
            IsOver = stopping;
            return;
        }
        for (int i = 0; i < frames.Length && !IsOver; i++)
        {
            gain += (wantedGain - gain) * GainGlide;
            pitch += (wantedPitch - pitch) * PitchGlide;
            frames[i] += gain * NextSample();
        }
    }

    float NextSample()
    {
        int index = (int)position;
        float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
        position += pitch;
        if (position >= samples.Length)
            (position, IsOver) = (position % samples.Length, !loops);
        return sample;
    }
}
