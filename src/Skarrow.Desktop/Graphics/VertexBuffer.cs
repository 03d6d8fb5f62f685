using Silk.NET.OpenGL;

namespace Skarrow.Desktop.Graphics;

/// <summary>Triangles on the graphics card.</summary>
sealed unsafe class VertexBuffer<TVertex> : IDisposable where TVertex : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    uint indexBuffer;
    int primerAt = -1;

    public VertexBuffer(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        this.gl = gl;
        (array, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        nint offset = 0;
        for (int i = 0; i < fields.Length; offset += fields[i++].Size)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, fields[i].Count, fields[i].Type, true, (uint)sizeof(TVertex), offset);
        }
    }

    /// <summary>Replaces the vertices, three to a triangle. Cheap enough for every frame.</summary>
    public void Stream(ReadOnlySpan<TVertex> vertices) => Fill(vertices, BufferUsageARB.StreamDraw);

    /// <summary>
    /// Stores indexed triangles, once. With a <paramref name="primer"/>, the vertices end with it, and the triangles
    /// with one whose three corners are all on it, which <see cref="Prime"/> draws.
    /// </summary>
    public void Store(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, TVertex? primer = null)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        if (primer is not { } corner)
        {
            Fill(vertices, BufferUsageARB.StaticDraw);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
            return;
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)((vertices.Length + 1) * sizeof(TVertex)), null,
            BufferUsageARB.StaticDraw);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, vertices);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, vertices.Length * sizeof(TVertex), [corner]);
        primerAt = indices.Length;
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)((primerAt + 3) * sizeof(int)), null,
            BufferUsageARB.StaticDraw);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices);
        int last = vertices.Length;
        gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, primerAt * sizeof(int), [last, last, last]);
    }

    /// <summary>
    /// Draws the triangle on the primer, which covers no pixel but makes the driver take in the state that the next
    /// draws use, or start a batch.
    /// </summary>
    public void Prime()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, (int*)null + primerAt);
    }

    /// <summary>Draws a run of corners, three to a triangle.</summary>
    public void Draw(int first, int count)
    {
        gl.BindVertexArray(array);
        if (indexBuffer == 0)
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        else
            gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (int*)null + first);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Fill(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }
}
