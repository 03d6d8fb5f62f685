namespace Skarrow.Engine.Rendering;

/// <summary>A soft dark patch in its node's x-z plane, which belongs on the ground.</summary>
public sealed class BlobShadow(float width, float length) : Component
{
    /// <summary>Metres along x and z, the soft rim included.</summary>
    public Vector2 Size { get; set; } = new(width, length);

    public float Opacity { get; set; } = 0.7f;
}
