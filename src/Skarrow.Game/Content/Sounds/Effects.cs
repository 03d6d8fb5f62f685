/*
 * Synthesises the game's effects and the rotor loop as arrays of samples. Each public method
 * starts its own Synth with a length in seconds, lays noises and notes on it at given start times,
 * shapes the mix where it needs to, and ends with Finish, which yields the samples. Bell is the
 * shared building block for the notes of Coin and Success. SoundBank hands these methods to its
 * clips as delegates, so they must keep taking no arguments and returning float[].
 */
using Skarrow.Engine.Audio;

namespace Skarrow.Game.Content.Sounds;

/// <summary>How each sound but the engines is made.</summary>
static class Effects
{
    /// <summary>
    /// Pitches in hertz. C6 is twice C5, an octave up.
    /// </summary>
    const float C5 = 523.25f, E5 = 659.26f, G5 = 783.99f, C6 = 1046.5f, B6 = 1975.5f, E7 = 2637f;

    public static float[] Click() => new Synth(0.08f)
        .Noise(0, decay: 0.002f, level: 0.4f)
        .Tone(0, 1250, decay: 0.008f, bend: -14)
        .Tone(0, 420, decay: 0.012f, level: 0.6f)
        .LowPass(5000)
        .Finish(0.3f);

    /// <summary>
    /// The second bell enters after 55 ms, while the first still rings, and decays more slowly, so
    /// the higher note is the one left sounding.
    /// </summary>
    public static float[] Coin() => new Synth(0.45f)
        .Bell(0, B6, decay: 0.03f)
        .Bell(0.055f, E7, decay: 0.075f)
        .Finish(0.25f);

    /// <summary>
    /// The chord climbs in steps of about 0.09 s. The plain tone an octave below C5 starts together
    /// with the last bell, at 0.28 s, to give the top note a floor.
    /// </summary>
    public static float[] Success() => new Synth(1.4f)
        .Bell(0, C5, decay: 0.12f)
        .Bell(0.09f, E5, decay: 0.12f)
        .Bell(0.18f, G5, decay: 0.2f)
        .Bell(0.28f, C6, decay: 0.25f)
        .Tone(0.28f, C5 / 2, decay: 0.25f, level: 0.5f)
        .Echo(0.11f, feedback: 0.25f)
        .Finish(0.45f);

    public static float[] WheelTick() => new Synth(0.085f)
        .Noise(0, decay: 0.0025f)
        .Tone(0, 880, decay: 0.006f, level: 0.7f)
        .Resonate(2100, 3)
        .LowPass(6000)
        .Finish(0.3f);

    /// <summary>A hollow blow, then pieces that clatter down ever more faintly.</summary>
    public static float[] PropCrash()
    {
        const int pieces = 14;
        // Kept in a variable because the loop draws from this synth's own Random.
        var synth = new Synth(0.9f).Tone(0, 130, decay: 0.06f, level: 1.2f, bend: -4).Noise(0, decay: 0.05f);
        for (int piece = 0; piece < pieces; piece++)
        {
            // Pieces start 0.04 s apart plus up to 0.04 s of scatter, and fade in a straight line.
            // Piece 0 falls at 0.03 to 0.07 s with level 0.6, piece 13 at 0.55 to 0.59 s with
            // about 0.043, which leaves 0.3 s of the clip to ring out.
            float at = 0.03f + piece * 0.04f + synth.Random.Between(0, 0.04f), level = 0.6f * (pieces - piece) / pieces;
            synth.Noise(at, decay: 0.01f, level).Tone(at, synth.Random.Between(300, 1500), decay: 0.02f, level);
        }
        return synth.Resonate(480, 1.5f).LowPass(5200).Saturate(1.8f).Finish(0.9f);
    }

    /// <summary>The blow, a bounce, and metal scraping over the road.</summary>
    public static float[] FallThud() => new Synth(1.2f)
        .Tone(0, 85, decay: 0.11f, level: 1.6f, bend: -2.5f)
        .Noise(0, decay: 0.06f, level: 1.4f)
        .Tone(0.01f, 347, decay: 0.08f, level: 0.3f)
        .Tone(0.01f, 811, decay: 0.06f, level: 0.2f)
        .Tone(0.24f, 105, decay: 0.06f, level: 0.7f, bend: -3)
        .Noise(0.24f, decay: 0.22f, level: 0.35f)
        .Resonate(1300, 2)
        .LowPass(2600)
        .Saturate(2)
        .Finish(0.8f);

    /// <summary>The slap of each blade over the wash of air and the turbine's whine.</summary>
    public static float[] Rotor()
    {
        // Must be a whole number: the loop lasts one second, so the gap from the last slap round
        // to the first then equals the others, 1/13 s.
        const int slapsPerSecond = 13;
        var synth = new Synth(1, loops: true);
        for (int slap = 0; slap < slapsPerSecond; slap++)
        {
            // Without the cast the division would be between integers and put each slap at 0.
            float at = (float)slap / slapsPerSecond, level = synth.Random.Between(0.8f, 1);
            synth.Tone(at, 72, decay: 0.018f, level).Noise(at, decay: 0.014f, level * 2.2f);
        }
        // The whine joins after LowPass because its 1860 Hz lies far above the 900 Hz cutoff. It
        // makes whole cycles in the one-second loop, so its end meets its start.
        return synth
            .Drone(_ => synth.Random.Between(-0.35f, 0.35f))
            .Resonate(190, 2)
            .LowPass(900)
            .Drone(time => 0.02f * MathF.Sin(MathF.Tau * 1860 * time))
            .Saturate(1.5f)
            .Finish(0.75f);
    }

    // Struck metal: a note with overtones that are out of tune with it and die sooner.
    static Synth Bell(this Synth synth, float at, float hertz, float decay) => synth
        .Tone(at, hertz, decay)
        .Tone(at, hertz * 2.01f, decay * 0.6f, level: 0.35f)
        .Tone(at, hertz * 2.76f, decay * 0.3f, level: 0.2f);
}
