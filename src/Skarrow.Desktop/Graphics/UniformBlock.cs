using Silk.NET.OpenGL;

namespace Skarrow.Desktop.Graphics;

/// <summary>A struct that every program reads at one binding. Its layout must be that of the shader's block.</summary>
sealed class UniformBlock<T>(GL gl, uint binding) : IDisposable where T : unmanaged
{
    readonly uint buffer = gl.GenBuffer();

    public void Set(in T value)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, binding, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<T>(in value), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
