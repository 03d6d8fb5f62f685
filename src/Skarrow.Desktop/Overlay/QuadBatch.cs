/*
 * Turns the overlay's polygons into packed triangles and streams them to the graphics card. Begin
 * sets the shader and matrix and has to precede the first Add; Add clips each polygon, splits it
 * into triangles and queues them in a shared list; Flush draws the list and empties it. A change
 * of texture or matrix flushes by itself, but the last polygons wait until the caller flushes.
 * Draw order is the order of the Add calls, which blending relies on.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Ui;

namespace Skarrow.Desktop.Overlay;

/// <param name="Color">Premultiplied.</param>
readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color)
{
    public Corner Towards(in Corner other, float share) => new(
        Vector2.Lerp(Position, other.Position, share),
        Vector2.Lerp(Uv, other.Uv, share),
        Vector4.Lerp(Color, other.Color, share));
}

/// <summary>
/// Gathers textured polygons into one draw for as long as the texture stays the same. It cuts them to their clip
/// itself, which costs no draws and works on a canvas in the world too.
/// </summary>
sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Cutting a convex polygon by one line adds at most one corner, so a quad cut by four sides
    /// has at most 4 + 4 = 8.
    /// </summary>
    const int MostCorners = 8;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly VertexBuffer<Vertex> buffer;
    readonly int toClipLocation;
    readonly List<Vertex> vertices = [];
    GpuTexture? texture;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "ui").WithSampler("picture", 0);
        toClipLocation = program.Locate("toClip");
        buffer = new VertexBuffer<Vertex>(gl, VertexField.Float2, VertexField.Float2, VertexField.Bytes4);
    }

    /// <param name="toClip">From the corners' pixels to clip space.</param>
    public void Begin(in Matrix4x4 toClip)
    {
        // What is queued was meant for the previous matrix, so it has to be drawn before the
        // uniform changes.
        Flush();
        program.Use();
        gl.UniformMatrix(toClipLocation, toClip);
    }

    /// <param name="corners">A triangle or a convex quad, in order around it.</param>
    public void Add(GpuTexture source, ReadOnlySpan<Corner> corners, Rect clip)
    {
        // Flush binds the stored texture, so the old polygons must go out before the field is
        // replaced.
        if (source != texture)
            Flush();
        texture = source;
        bool inside = true;
        foreach (ref readonly var corner in corners)
            inside &= clip.Contains(corner.Position);
        if (inside)
        {
            AddFan(corners);
            return;
        }
        // Two buffers are enough because each cut reads one and writes the other; the third cut
        // overwrites the first's result, which is no longer needed.
        Span<Corner> first = stackalloc Corner[MostCorners], second = stackalloc Corner[MostCorners];
        var right = Cut(corners, first, axis: 0, clip.Min.X, side: 1);
        var between = Cut(right, second, axis: 0, clip.Max.X, side: -1);
        var below = Cut(between, first, axis: 1, clip.Min.Y, side: 1);
        AddFan(Cut(below, second, axis: 1, clip.Max.Y, side: -1));
    }

    public void Flush()
    {
        if (vertices.Count == 0)
            return;
        // Never null here: Add sets the texture before it queues any vertex.
        texture!.Bind(0);
        buffer.Stream(CollectionsMarshal.AsSpan(vertices));
        using (DriverLock.Alone())
            buffer.Draw(0, vertices.Count);
        vertices.Clear();
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
    }

    /// <summary>The part of a polygon on one side of a line.</summary>
    static Span<Corner> Cut(ReadOnlySpan<Corner> polygon, Span<Corner> kept, int axis, float line, float side)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            // Signed distances from the line, positive on the side to keep. A corner exactly on
            // the line counts as kept.
            float here = (from.Position[axis] - line) * side, there = (to.Position[axis] - line) * side;
            if (here >= 0 && count < kept.Length)
                kept[count++] = from;
            // The edge crosses the line, so a corner is made at the crossing. With distances 3 and
            // -1 the share is 3 / (3 + 1) = 0.75 of the way. A zero distance adds nothing here,
            // which avoids a doubled corner.
            if (here * there < 0 && count < kept.Length)
                kept[count++] = from.Towards(to, here / (here - there));
        }
        return kept[..count];
    }

    void AddFan(ReadOnlySpan<Corner> corners)
    {
        // A quad becomes triangles 0 1 2 and 0 2 3; a polygon cut down to fewer than three corners
        // adds nothing.
        for (int i = 2; i < corners.Length; i++)
        {
            vertices.Add(Pack(corners[0]));
            vertices.Add(Pack(corners[i - 1]));
            vertices.Add(Pack(corners[i]));
        }
    }

    static Vertex Pack(in Corner corner) => new(
        corner.Position,
        corner.Uv,
        new Color(corner.Color.X, corner.Color.Y, corner.Color.Z, corner.Color.W).ToRgba32());

    /// <summary>
    /// The field order must match the VertexField list given to the buffer in the constructor.
    /// </summary>
    readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);
}
