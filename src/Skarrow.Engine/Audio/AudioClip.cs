namespace Skarrow.Engine.Audio;

/// <summary>A mono sound. Its samples are made when it is first heard, so a silent run never pays for them.</summary>
public sealed class AudioClip(Func<float[]> synthesise)
{
    /// <summary>Samples a second, of every clip and of the mix.</summary>
    public const int SampleRate = 44100;

    internal float[] Samples => field ??= synthesise();
}
