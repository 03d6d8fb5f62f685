using Skarrow.Engine.Rendering;

namespace Skarrow.Engine.Audio;

/// <summary>Plays a clip from its node. Switching the source off, or destroying it, fades the clip out.</summary>
public sealed class AudioSource : Component
{
    /// <summary>How much of a sound wholly to one side is kept from the far ear.</summary>
    const float Panning = 0.6f;

    Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; init; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>
    /// Metres within which the sound is at full volume; it fades with distance beyond them, and is silent while the
    /// game is paused. Without a range it comes from no place, like the sounds of a screen.
    /// </summary>
    public float? Range { get; init; }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
            voice = AudioMixer.Instance.Start(Clip, Loop, StereoGain(), Pitch);
    }

    public void Stop()
    {
        voice?.FadeOut();
        voice = null;
    }

    /// <summary>Plays another clip to its end as it sounds from here now, even if the source goes away.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1) =>
        AudioMixer.Instance.Start(clip, loops: false, StereoGain() * volume, Pitch);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnLateFrame() => voice?.Steer(StereoGain(), Pitch);

    protected internal override void OnDisable() => Stop();

    Vector2 StereoGain()
    {
        if (Range is not { } range)
            return new Vector2(Volume);
        if (App.Clock.Delta == 0)
            return Vector2.Zero;
        var ears = Camera.Main.Node;
        var offset = Node.Position - ears.Position;
        float distance = MathF.Max(offset.Length(), range);
        float side = Vector3.Dot(offset, ears.Right) / distance * Panning;
        return new Vector2(MathF.Min(1, 1 - side), MathF.Min(1, 1 + side)) * (Volume * range / distance);
    }
}
