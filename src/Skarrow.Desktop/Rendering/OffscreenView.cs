/*
 * Holds the color picture that a view is drawn onto, either directly with a depth texture or, when
 * samples are asked for, by way of a multisampled target. Draw onto Target, then call CopyTo to
 * bring the frame to the window. The format is fixed at construction, so another size or sample
 * count takes a new instance.
 */
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;

namespace Skarrow.Desktop.Rendering;

/// <summary>Where the 3D view is drawn to be scaled, resolved or filtered on its way to the window.</summary>
sealed class OffscreenView : IDisposable
{
    readonly RenderTarget flat;
    readonly RenderTarget? multisampled;
    readonly GpuTexture? depths;

    public OffscreenView(GL gl, (int Width, int Height, int Samples) format)
    {
        Format = format;
        Picture = GpuTexture.Rgba(gl, format.Width, format.Height);
        flat = RenderTarget.Onto(gl, Picture);
        if (format.Samples > 0)
            multisampled = RenderTarget.Buffered(gl, format.Width, format.Height, format.Samples);
        else
            flat.WithDepth(depths = GpuTexture.Depth(gl, format.Width, format.Height));
    }

    public (int Width, int Height, int Samples) Format { get; }
    public GpuTexture Picture { get; }
    public RenderTarget Target => multisampled ?? flat;

    public void CopyTo(RenderTarget window)
    {
        // Samples are resolved into Picture first, since the copy to the window reads from there.
        multisampled?.CopyTo(flat);
        flat.CopyTo(window);
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        flat.Dispose();
        Picture.Dispose();
        depths?.Dispose();
    }
}
