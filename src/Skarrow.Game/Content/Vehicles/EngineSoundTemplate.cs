using Skarrow.Engine.Audio;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Sounds;
using Skarrow.Game.Riding;

namespace Skarrow.Game.Content.Vehicles;

/// <summary>Builds a bike's voice, tuned so that whatever its top speed, it gets there at the red line.</summary>
static class EngineSoundTemplate
{
    const float PitchFromTopSpeed = 0.95f;

    /// <summary>Beyond the chase camera, so that the own engine is as loud in either view.</summary>
    const float Range = 7;

    public static Node Build(EngineKind kind, float topSpeed) => new Node("Engine sound").With(
        new AudioSource { Clip = SoundBank.Instance.Engine(kind), Range = Range, Volume = 0 },
        new MotoSound
        {
            engineRPM = new Curve((0, 0.35f), (1, 1.15f), (1.6f, 1.3f)),
            engineSounds = new EngineSounds
            {
                EngineFlow = 9,
                idlePitch = 0.3f,
                gearPitchFactor = 0.15f,
                airbornePitchFactor = 0.5f,
                speedPitchFactor = PitchFromTopSpeed / topSpeed,
            },
        });
}
