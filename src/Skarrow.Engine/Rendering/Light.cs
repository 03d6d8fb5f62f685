namespace Skarrow.Engine.Rendering;

/// <summary>A lamp that really lights what is around it. It is costly: only the nearest few are drawn.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Near the lamp, 1 is about as bright as daylight.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The metres at which it has died away.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width in degrees of a cone ahead of the node; null shines all around.</summary>
    public float? SpotAngle { get; set; }

    /// <summary>Shapes a spot light in place of its round cone.</summary>
    public Cookie? Cookie { get; set; }
}
