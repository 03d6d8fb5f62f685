namespace Skarrow.Game.Riding;

/// <summary>How <see cref="MotoSound"/> turns riding into pitch and volume.</summary>
public sealed class EngineSounds
{
    /// <summary>How quickly pitch and volume follow, per second.</summary>
    public float EngineFlow = 20;

    public float maxVolume = 0.75f;
    public float idlePitch = 0.5f;
    public float airbornePitchFactor = 1.5f;
    public float gearPitchFactor = 0.2f;

    /// <summary>Pitch for each metre a second.</summary>
    public float speedPitchFactor = 0.05f;
}
