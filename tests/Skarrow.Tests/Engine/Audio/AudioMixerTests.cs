/*
 * Listens to the mixer through a Recorder, which runs the app frame by frame and collects the
 * samples. With a clip of constant level, every change in the sound is the work of volume,
 * distance or the mixer's own fading. The last test makes no Recorder, so the mixer has no output
 * there.
 */
using Skarrow.Engine.Audio;

namespace Skarrow.Tests.Engine.Audio;

public sealed class AudioMixerTests : IDisposable
{
    // A level that never changes: whatever steps the mix takes are the mixer's own.
    readonly AudioClip level = new(() => [.. Enumerable.Repeat(0.5f, 4410)]);
    readonly TestApp game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Starting_turning_down_and_destroying_a_loop_never_clicks()
    {
        var recorder = new Recorder(game.App);
        // Begins with a little silence, so that the step into the first sound is measured too.
        var sound = recorder.Record(0.02f).ToList();
        var source = game.Spawn(new AudioSource { Clip = level, Loop = true, PlayOnEnable = true });
        Action[] changes = [() => { }, () => source.Volume = 0.5f, () => AudioMixer.Instance.MasterVolume = 0.5f,
            source.Node.Destroy];
        var settled = new List<float>();
        foreach (var change in changes)
        {
            change();
            sound.AddRange(recorder.Record(0.2f));
            settled.Add(MathF.Round(sound[^1].X, 3));
        }

        // The level of 0.5 is halved by the source, halved again by the master volume, and gone
        // once the node is destroyed.
        Assert.Equal([0.5f, 0.25f, 0.125f, 0], settled);
        // Going from 0 to 0.5 in steps of at most 0.005 takes 100 samples or more, so a sudden
        // start would fail.
        Assert.InRange(Recorder.SteepestStep([.. sound]), 0, 0.005f);
    }

    [Fact]
    public void A_pile_of_sounds_stays_short_of_clipping_and_ends()
    {
        var recorder = new Recorder(game.App);
        for (int i = 0; i < 100; i++)
            AudioMixer.Instance.Play(level);

        // Simply added up, 100 sounds of 0.5 would reach 50.
        Assert.InRange(Recorder.Peak(recorder.Record(0.12f)), 0.9f, 0.99f);
        Assert.Equal(0, Recorder.Peak(recorder.Record(0.02f)));
    }

    [Fact]
    public void A_distant_sound_is_quieter_and_on_its_own_side()
    {
        var recorder = new Recorder(game.App);
        var source = game.Spawn(new AudioSource { Clip = level, Loop = true, PlayOnEnable = true, Range = 5 });
        source.Node.Position = new Vector3(20, 0, 0);

        var heard = recorder.Record(0.2f)[^1];

        // At distance 20 with a range of 5 the level is 0.5 * 5 / 20 = 0.125 on the near side. The
        // far side is weaker but not silent.
        Assert.Equal(0.125f, heard.Y, 0.001f);
        Assert.InRange(heard.X, 0.01f, heard.Y / 2);
    }

    [Fact]
    public void Without_an_output_no_clip_is_made()
    {
        int made = 0;
        // The clip's samples come from a function that counts its calls, so made stays 0 only if
        // nobody asked for them.
        var costly = new AudioClip(() => [++made]);
        game.Spawn(new AudioSource { Clip = costly, PlayOnEnable = true }).PlayOnce(costly);
        AudioMixer.Instance.Play(costly);
        game.Frame();

        Assert.Equal(0, made);
    }
}
