using Skarrow.Engine.Audio;
using Skarrow.Game.Content.Models.Bikes;

namespace Skarrow.Game.Content.Sounds;

/// <summary>
/// An engine as the ear knows it: a train of exhaust pulses, no two quite alike, sent through a pipe and a silencer.
/// </summary>
/// <param name="Rpm">The speed of the crank at pitch 1.</param>
/// <param name="Firings">Crank degrees, out of the 720 of a cycle, at which a cylinder fires.</param>
/// <param name="Pipe">Metres of exhaust.</param>
/// <param name="Boom">Hertz at which the silencer rings.</param>
/// <param name="Rasp">The share of rushing gas in a pulse.</param>
/// <param name="Brightness">Hertz above which the silencer lets little out.</param>
sealed record EngineVoice(float Rpm, float[] Firings, float Pipe, float Boom, float Rasp, float Brightness)
{
    const float LoopSeconds = 1.6f, CycleDegrees = 720, SoundSpeedInExhaust = 480;

    /// <summary>How much one pulse differs from the next: in strength, and in crank degrees.</summary>
    const float Roughness = 0.16f, Jitter = 3;

    /// <summary>Cylinders have headers of unlike length, which is the growl below the firing note.</summary>
    const float CylinderImbalance = 0.5f;

    public static EngineVoice Of(EngineKind kind) => kind switch
    {
        EngineKind.Scooter => new(4200, [0, 360], Pipe: 0.5f, Boom: 330, Rasp: 0.55f, Brightness: 2400),
        EngineKind.Single => new(4000, [0], Pipe: 1.0f, Boom: 135, Rasp: 0.5f, Brightness: 2000),
        EngineKind.Twin => new(3900, [0, 270], Pipe: 1.2f, Boom: 130, Rasp: 0.4f, Brightness: 1900),
        EngineKind.VTwin => new(2700, [0, 315], Pipe: 1.7f, Boom: 90, Rasp: 0.35f, Brightness: 1400),
        _ => new(4900, [0, 180, 360, 540], Pipe: 0.75f, Boom: 330, Rasp: 0.28f, Brightness: 2700),
    };

    public float[] Synthesise()
    {
        float cycle = 120 / Rpm;
        int cycles = (int)(LoopSeconds / cycle);
        var synth = new Synth(cycles * cycle, loops: true);
        for (int turn = 0; turn < cycles; turn++)
        {
            for (int cylinder = 0; cylinder < Firings.Length; cylinder++)
            {
                float degrees = Firings[cylinder] + synth.Random.Between(0, Jitter);
                float strength = 1 - CylinderImbalance * cylinder / Firings.Length;
                Fire(synth, (turn + degrees / CycleDegrees) * cycle, strength, cycle);
            }
        }
        return synth
            .HighPass(70)
            .Echo(2 * Pipe / SoundSpeedInExhaust, feedback: -0.5f)
            .Resonate(Boom, 1.6f)
            .Resonate(Boom * 3.3f, 2.4f)
            .Saturate(2.6f)
            .LowPass(Brightness)
            .HighPass(30)
            .Finish(0.7f);
    }

    // The blow-down as the valve opens, and the gas that rushes after it.
    void Fire(Synth synth, float at, float strength, float cycle)
    {
        float level = strength * synth.Random.Between(1 - Roughness, 1 + Roughness);
        float decay = cycle * 0.07f / MathF.Sqrt(Firings.Length);
        synth.Strike(at, decay, level, _ => 1).Noise(at, decay * 2, level * Rasp);
    }
}
