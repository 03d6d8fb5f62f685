using Silk.NET.OpenGL;

namespace Skarrow.Desktop.Graphics;

/// <summary>A struct that every program reads at one binding. Its layout must be that of the shader's block.</summary>
sealed class UniformBlock<T>(GL gl, uint binding) : IDisposable where T : unmanaged
{
    readonly uint buffer = gl.GenBuffer();

    public void Set(in T value)
    {
        Bind();
        using (DriverLock.Alone())
            gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<T>(in value), BufferUsageARB.StreamDraw);
    }

    /// <summary>Binds the block in the calling thread's context, which may be another than the one that set it.</summary>
    public void Bind() => gl.BindBufferBase(BufferTargetARB.UniformBuffer, binding, buffer);

    public void Dispose() => gl.DeleteBuffer(buffer);
}
