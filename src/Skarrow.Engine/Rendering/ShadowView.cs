namespace Skarrow.Engine.Rendering;

/// <summary>What the sun sees of the ground before a camera.</summary>
public readonly struct ShadowView
{
    /// <summary>Metres along the sun's rays that the depths cover, either way from the middle.</summary>
    public const float Reach = 150;

    const float ShareBehindCamera = 0.12f;
    const float Headroom = 0.2f;

    ShadowView(in View view, Atmosphere atmosphere, int mapSize)
    {
        var sun = atmosphere.SunDirection.Normalized;
        var toSunSpace = Rotations.Facing(-sun).Inverted;
        float radius = atmosphere.ShadowDistance * (1 + ShareBehindCamera) / 2;
        // A low sun sees the ground foreshortened, so its texels can be spent on a narrower strip.
        var halfSize = new Vector2(radius, radius * MathF.Min(1, MathF.Abs(sun.Y) + Headroom));
        var middle = toSunSpace.Rotate(view.Rotation.Forward * (atmosphere.ShadowDistance - radius));
        var texel = 2 * halfSize / mapSize;
        middle.X -= PastTexel(view.Eye, toSunSpace.Inverted.Right, middle.X, texel.X);
        middle.Y -= PastTexel(view.Eye, toSunSpace.Inverted.Up, middle.Y, texel.Y);

        TexelSize = texel.X;
        ViewProjection = Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(1 / halfSize.X, 1 / halfSize.Y, 1 / Reach);
        Frustum = new Frustum(ViewProjection);
    }

    /// <summary>From places relative to the camera's eye into the map's clip space.</summary>
    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    /// <summary>In metres.</summary>
    public float TexelSize { get; }

    /// <summary>Null at a quality that has no shadow map.</summary>
    public static ShadowView? For(in View view, Atmosphere atmosphere, QualityLevel quality) =>
        quality.ShadowMapSize > 0 ? new ShadowView(view, atmosphere, quality.ShadowMapSize) : null;

    // The map moves in whole texels of the world, or the edges of still shadows would crawl.
    static float PastTexel(Vector3 eye, Vector3 axis, float offset, float texel) => (float)Math.IEEERemainder(
        (double)eye.X * axis.X + (double)eye.Y * axis.Y + (double)eye.Z * axis.Z + offset, texel);
}
