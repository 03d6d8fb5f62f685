namespace Skarrow.Engine.Rendering;

/// <summary>Halos around lamps. They light nothing, and all those in view are one draw.</summary>
public sealed class Glow(params IEnumerable<Halo> halos) : Component
{
    readonly Halo[] halos = [.. halos];

    public ReadOnlySpan<Halo> Halos => halos;

    /// <summary>Multiplies the strength of every halo.</summary>
    public float Intensity { get; set; } = 1;
}
