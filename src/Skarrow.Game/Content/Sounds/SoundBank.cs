using Skarrow.Engine.Audio;
using Skarrow.Game.Content.Models.Bikes;

namespace Skarrow.Game.Content.Sounds;

/// <summary>The game's clips, one of each to an app.</summary>
public sealed class SoundBank
{
    readonly AudioClip[] engines =
        [.. Enum.GetValues<EngineKind>().Select(kind => new AudioClip(EngineVoice.Of(kind).Synthesise))];

    public static SoundBank Instance => App.Current.Slots.GetOrCreate<SoundBank>();

    public AudioClip Click { get; } = new(Effects.Click);
    public AudioClip Coin { get; } = new(Effects.Coin);
    public AudioClip Success { get; } = new(Effects.Success);
    public AudioClip PropCrash { get; } = new(Effects.PropCrash);
    public AudioClip FallThud { get; } = new(Effects.FallThud);

    /// <summary>One peg passing the pointer; looped, it is the rattle of the turning wheel.</summary>
    public AudioClip WheelTick { get; } = new(Effects.WheelTick);

    /// <summary>A loop.</summary>
    public AudioClip Rotor { get; } = new(Effects.Rotor);

    /// <summary>A loop that idles near pitch 0.4 and reaches the red line near 2.5.</summary>
    public AudioClip Engine(EngineKind kind) => engines[(int)kind];
}
