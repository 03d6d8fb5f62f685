using Silk.NET.OpenGL;

namespace Skarrow.Desktop.Graphics;

/// <summary>A smoothly filtered texture, clamped at its edges. Changing one binds it to unit 0.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    GpuTexture(GL gl, int width, int height, InternalFormat storage, PixelFormat format, PixelType type)
    {
        this.gl = gl;
        (Handle, Width, Height) = (gl.GenTexture(), width, height);
        Bind(0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, type, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Four bytes a pixel, undefined until they are written.</summary>
    public static GpuTexture Rgba(GL gl, int width, int height) =>
        new(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);

    /// <summary>Depths to draw onto, undefined until they are written.</summary>
    public static GpuTexture Depth(GL gl, int width, int height) =>
        new(gl, width, height, InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt);

    /// <summary>Depths that a shadow sampler compares with.</summary>
    public static GpuTexture ShadowDepth(GL gl, int size)
    {
        var texture = new GpuTexture(
            gl, size, size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float);
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Fills a rectangle with rows of red, green, blue and alpha bytes.</summary>
    public GpuTexture Write<T>(int x, int y, int width, int height, ReadOnlySpan<T> pixels) where T : unmanaged
    {
        Bind(0);
        using (DriverLock.Alone())
        {
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        return this;
    }

    public GpuTexture Write<T>(ReadOnlySpan<T> pixels) where T : unmanaged => Write(0, 0, Width, Height, pixels);

    /// <summary>Makes smaller copies of what has been written, for when it is seen from afar.</summary>
    public GpuTexture Mipmapped()
    {
        Bind(0);
        // The driver draws the smaller copies.
        using (DriverLock.Alone())
            gl.GenerateMipmap(TextureTarget.Texture2D);
        // Blending two levels, let alone filtering anisotropically, is too slow on a software rasteriser.
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        return this;
    }

    public GpuTexture Repeating()
    {
        Bind(0);
        Wrap(GLEnum.Repeat);
        return this;
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
