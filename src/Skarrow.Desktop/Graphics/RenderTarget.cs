using Silk.NET.OpenGL;

namespace Skarrow.Desktop.Graphics;

/// <summary>Somewhere to draw: the window, buffers of its own, or a texture that stays its giver's.</summary>
sealed class RenderTarget(GL gl, uint handle, int width, int height) : IDisposable
{
    const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    readonly List<uint> buffers = [];
    readonly List<(FramebufferAttachment Place, uint Texture)> textures = [];

    public int Width => width;
    public int Height => height;
    uint Handle => handle;

    public static RenderTarget Window(GL gl, int width, int height) => new(gl, 0, width, height);

    /// <summary>Colours with depths, which can be copied but not sampled.</summary>
    public static RenderTarget Buffered(GL gl, int width, int height, int samples = 0) =>
        Create(gl, width, height)
            .Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples)
            .WithDepth(samples);

    public static RenderTarget Onto(GL gl, GpuTexture colors) =>
        Create(gl, colors.Width, colors.Height).Attach(FramebufferAttachment.ColorAttachment0, colors);

    public static RenderTarget DepthOnly(GL gl, GpuTexture depths)
    {
        var target = Create(gl, depths.Width, depths.Height).Attach(FramebufferAttachment.DepthAttachment, depths);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public RenderTarget WithDepth(int samples = 0) =>
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);

    public RenderTarget WithDepth(GpuTexture depths) => Attach(FramebufferAttachment.DepthAttachment, depths);

    /// <summary>
    /// Textures only, so that a second context can draw onto them too. The driver keeps a single surface for a buffer
    /// and remakes it for each context that draws onto it, which two threads must not do at once.
    /// </summary>
    public bool IsShareable => handle != 0 && buffers.Count == 0;

    /// <summary>A target of the calling thread's context that draws onto this one's textures.</summary>
    public RenderTarget Alike()
    {
        var alike = Create(gl, width, height);
        foreach (var (place, texture) in textures)
            alike.Attach(place, texture);
        return alike;
    }

    public void Bind()
    {
        gl.BindFramebuffer(Both, handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Stretches the colours over all of another target.</summary>
    public void CopyTo(RenderTarget other, bool upsideDown = false)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        var (bottom, top) = upsideDown ? (other.Height, 0) : (0, other.Height);
        using (DriverLock.Alone())
        {
            gl.BlitFramebuffer(
                0, 0, width, height, 0, bottom, other.Width, top,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    static RenderTarget Create(GL gl, int width, int height) => new(gl, gl.GenFramebuffer(), width, height);

    RenderTarget Attach(FramebufferAttachment place, GpuTexture texture) => Attach(place, texture.Handle);

    RenderTarget Attach(FramebufferAttachment place, uint texture)
    {
        Bind();
        gl.FramebufferTexture2D(Both, place, TextureTarget.Texture2D, texture, 0);
        textures.Add((place, texture));
        return this;
    }

    RenderTarget Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        Bind();
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Buffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(Buffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(Both, place, Buffer, buffers[^1]);
        return this;
    }
}
