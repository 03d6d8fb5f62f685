namespace Skarrow.Game.Riding.Riders;

/// <summary>The small glances that keep a rider from looking like a statue.</summary>
public sealed class NoiseProperties
{
    public bool useNoise;

    /// <summary>Metres across which the point that the rider looks at wanders.</summary>
    public float noiseRange;

    /// <summary>From 1 to 100: the higher, the shorter a glance may be.</summary>
    public float speedScale = 1;
}
