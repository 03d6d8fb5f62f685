using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;

namespace Skarrow.Desktop.Rendering;

/// <summary>The depths of the casters as the sun sees them.</summary>
sealed class ShadowMap : IDisposable
{
    public ShadowMap(GL gl, int size)
    {
        Depths = GpuTexture.ShadowDepth(gl, size);
        Target = RenderTarget.DepthOnly(gl, Depths);
    }

    public GpuTexture Depths { get; }
    public RenderTarget Target { get; }

    public void Dispose()
    {
        Target.Dispose();
        Depths.Dispose();
    }
}
