/*
 * Pairs a vertex array with a vertex buffer, and with an index buffer once indexed triangles are
 * stored. The constructor records the layout of TVertex in the vertex array, Stream or Store then
 * fills the buffers, and Draw binds the array and draws from them.
 */
using Silk.NET.OpenGL;

namespace Skarrow.Desktop.Graphics;

/// <summary>Triangles on the graphics card.</summary>
sealed unsafe class VertexBuffer<TVertex> : IDisposable where TVertex : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    /// <summary>
    /// Zero until Store makes one, which is how Draw tells plain vertices from indexed ones.
    /// </summary>
    uint indexBuffer;

    public VertexBuffer(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        this.gl = gl;
        (array, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Offsets add up without padding, so the fields must match the struct's layout: Float3,
        // Float2, Bytes4 start at bytes 0, 12 and 20.
        nint offset = 0;
        for (int i = 0; i < fields.Length; offset += fields[i++].Size)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, fields[i].Count, fields[i].Type, true, (uint)sizeof(TVertex), offset);
        }
    }

    /// <summary>Replaces the vertices, three to a triangle. Cheap enough for every frame.</summary>
    public void Stream(ReadOnlySpan<TVertex> vertices)
    {
        using (DriverLock.Alone())
            Fill(vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Stores indexed triangles, once.</summary>
    public void Store(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
    {
        using (DriverLock.Alone())
        {
            // The vertex array remembers the index buffer bound while it is current, so it must be
            // bound first.
            gl.BindVertexArray(array);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
            Fill(vertices, BufferUsageARB.StaticDraw);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }
    }

    /// <summary>Draws a run of corners, three to a triangle.</summary>
    public void Draw(int first, int count)
    {
        gl.BindVertexArray(array);
        // With indices, first counts indices and becomes a byte offset: 6 gives 24.
        if (indexBuffer == 0)
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        else
            gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (int*)null + first);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        // OpenGL ignores a zero here, when nothing was stored with indices.
        gl.DeleteBuffer(indexBuffer);
    }

    void Fill(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }
}
