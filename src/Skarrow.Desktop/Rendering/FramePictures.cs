using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;

namespace Skarrow.Desktop.Rendering;

/// <summary>
/// Two pictures of the window's size that frames are drawn onto in turn, so that one is shown while the next is drawn.
/// They share one depth buffer: the rasteriser finishes a frame before it starts on the next one's draws.
/// </summary>
sealed class FramePictures(GL gl) : IDisposable
{
    readonly List<(GpuTexture Picture, RenderTarget Target)> frames = [];
    GpuTexture? depths;
    int current;

    /// <summary>The picture of the frame drawn last, if one has been drawn.</summary>
    public GpuTexture? Current => frames.Count > 0 ? frames[current].Picture : null;

    /// <summary>Where the next frame is drawn: the picture that is not <see cref="Current"/>, which it then becomes.</summary>
    public RenderTarget Next(int width, int height)
    {
        if (depths is null || (depths.Width, depths.Height) != (width, height))
        {
            Dispose();
            depths = GpuTexture.Depth(gl, width, height);
            for (int i = 0; i < 2; i++)
            {
                var picture = GpuTexture.Rgba(gl, width, height);
                frames.Add((picture, RenderTarget.Onto(gl, picture).WithDepth(depths)));
            }
        }
        current = 1 - current;
        return frames[current].Target;
    }

    public void Dispose()
    {
        foreach (var (picture, target) in frames)
        {
            target.Dispose();
            picture.Dispose();
        }
        frames.Clear();
        depths?.Dispose();
        depths = null;
    }
}
