using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>The depths of the casters as the sun sees them, drawn beside the view where a second context allows.</summary>
sealed class ShadowPainter : IDisposable
{
    readonly GL gl;
    readonly DrawingThread beside;
    readonly Errand drawing;
    readonly List<Caster> casters = [];
    readonly GpuCache<Mesh, VertexBuffer<DepthVertex>> rigidBuffers, skinnedBuffers;
    Quaternion[] poses = new Quaternion[64];
    int posesUsed;
    Matrix4x4 viewProjection;
    GpuTexture? depths, drawnDepths;
    RenderTarget? target;
    GpuTexture? targeted;
    MeshProgram? rigid, skinned;
    (int Draws, int Triangles) counted;

    public ShadowPainter(GL gl, DrawingThread beside)
    {
        this.gl = gl;
        this.beside = beside;
        drawing = new Errand(Draw);
        rigidBuffers = new(mesh => Upload(gl, mesh, keepsBones: false));
        skinnedBuffers = new(mesh => Upload(gl, mesh, keepsBones: true));
    }

    /// <summary>The map being drawn: it may be bound at once, but not read until <see cref="IsDrawn"/>.</summary>
    public GpuTexture Depths => depths!;

    /// <summary>The rasteriser has finished the map, or no map is being drawn.</summary>
    public bool IsDrawn => drawing.IsDone;

    /// <summary>Starts the map of one view. The scene may change again once <see cref="Finish"/> has returned.</summary>
    public void Begin(ListView<DrawItem> items, in View view, in ShadowView shadows, int size)
    {
        Finish();
        if (depths?.Width != size)
        {
            // The other thread is idle, and makes a target for the new texture when it next draws.
            FreeTextures();
            depths = GpuTexture.ShadowDepth(gl, size);
            drawnDepths = beside.IsBeside ? GpuTexture.ShadowDepth(gl, size) : depths;
        }

        casters.Clear();
        posesUsed = 0;
        foreach (var item in items)
            casters.Add(new Caster(item.Mesh, view.Relative(item.Renderer.Node.WorldMatrix), CopyPose(item)));
        viewProjection = shadows.ViewProjection;
        beside.Hand(drawing);
    }

    /// <summary>Waits until the map is drawn, and counts its draws in <paramref name="statistics"/>.</summary>
    public void Finish(RenderStatistics? statistics = null)
    {
        drawing.Wait();
        statistics?.CountDraws(counted.Draws, counted.Triangles);
        counted = default;
    }

    /// <summary>Frees the buffers of a finished stage.</summary>
    public void FreeBuffers() => beside.Run(() =>
    {
        rigidBuffers.Clear();
        skinnedBuffers.Clear();
        using (DriverLock.Alone())
            gl.Finish();
    });

    public int BufferCount => rigidBuffers.Count + skinnedBuffers.Count;

    public void Dispose()
    {
        // A fault of the last map was thrown when it was waited for, or its frame never got that far.
        drawing.Settle();
        beside.Run(() =>
        {
            foreach (var part in (IDisposable?[])[rigidBuffers, skinnedBuffers, target, rigid, skinned])
                part?.Dispose();
        });
        FreeTextures();
    }

    void FreeTextures()
    {
        if (drawnDepths != depths)
            drawnDepths?.Dispose();
        depths?.Dispose();
    }

    static VertexBuffer<DepthVertex> Upload(GL gl, Mesh mesh, bool keepsBones)
    {
        var source = mesh.Vertices;
        var places = new DepthVertex[source.Length];
        for (int i = 0; i < places.Length; i++)
            places[i] = new DepthVertex(source[i].Position, keepsBones ? source[i].Uv : default);
        // Only places matter here, so the faces of a corner share one vertex whatever their colours and normals.
        var (vertices, indices) = Welding.Weld<DepthVertex>(places, mesh.Indices);
        var buffer = new VertexBuffer<DepthVertex>(gl, VertexField.Float3, VertexField.Float2);
        buffer.Store(vertices, indices);
        return buffer;
    }

    (int Start, int Length) CopyPose(in DrawItem item)
    {
        if (item.Renderer.Skin is not { } skin)
            return default;
        var pose = skin.Pose();
        if (posesUsed + pose.Length > poses.Length)
            Array.Resize(ref poses, Math.Max(2 * poses.Length, posesUsed + pose.Length));
        pose.CopyTo(poses.AsSpan(posesUsed));
        posesUsed += pose.Length;
        return (posesUsed - pose.Length, pose.Length);
    }

    void Draw()
    {
        // A render target belongs to its context, so this side makes its own for each new texture.
        if (targeted != drawnDepths || target is null)
        {
            target?.Dispose();
            target = RenderTarget.DepthOnly(gl, targeted = drawnDepths!);
        }
        using (DriverLock.Alone())
        {
            target.Bind();
            gl.Enable(EnableCap.DepthTest);
            gl.Disable(EnableCap.Blend);
            gl.DepthMask(true);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.Enable(EnableCap.CullFace);
            // A tower that reaches out of the map towards the sun still casts its shadow.
            gl.Enable(EnableCap.DepthClamp);
        }
        MeshProgram? inUse = null;
        // The rigid casters first and then the skinned: each change of program makes the driver take in new state, and
        // in a crowd bikes and riders come in turn.
        foreach (bool skinnedOnes in (ReadOnlySpan<bool>)[false, true])
            foreach (var (mesh, relative, pose) in casters)
            {
                bool isSkinned = pose.Length > 0;
                if (isSkinned != skinnedOnes)
                    continue;
                var program = isSkinned
                    ? skinned ??= new MeshProgram(gl, new ShaderProgram(gl, "depth", SurfaceVariant.SkinDefine))
                    : rigid ??= new MeshProgram(gl, new ShaderProgram(gl, "depth"));
                // Uploaded first, since an upload holds the lock alone.
                var buffer = (isSkinned ? skinnedBuffers : rigidBuffers)[mesh];
                // At the first draw with a program the driver takes in the textures again.
                using (DriverLock.For(isSteady: program == inUse))
                {
                    if (program != inUse)
                        (inUse = program).Use(viewProjection);
                    DrawCaster(program, buffer, mesh, relative, pose);
                }
                if (counted.Draws % MeshPainter.DrawsPerFlush == 0)
                {
                    using (DriverLock.Alone())
                        gl.Flush();
                }
            }
        gl.Disable(EnableCap.DepthClamp);
        rigidBuffers.EndFrame();
        skinnedBuffers.EndFrame();
        // The view's thread reads the map only once this returns; with no thread of its own the order is kept anyway.
        if (drawnDepths != depths)
        {
            // The driver counts a drawn texture as still being written long after, and then makes every draw that
            // reads it wait, in any context, the one that drew it too: so the view reads a copy. The copy waits
            // for the rasteriser, which may still be at the last frame: so that wait comes first, without the lock.
            gl.WaitFor(gl.Flushed());
            using (DriverLock.Alone())
            {
                gl.CopyImageSubData(
                    drawnDepths!.Handle, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0,
                    depths!.Handle, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0,
                    (uint)depths.Width, (uint)depths.Height, 1);
            }
        }
        if (beside.IsBeside)
        {
            // Only the flush needs the lock: the wait for the rasteriser after it must not hold up the view's thread.
            using (DriverLock.Alone())
                gl.Flush();
            gl.Finish();
        }
    }

    void DrawCaster(
        MeshProgram program, VertexBuffer<DepthVertex> buffer, Mesh mesh, in Matrix4x4 relative,
        (int Start, int Length) pose)
    {
        program.Place(relative);
        if (pose.Length > 0)
            program.Bend(poses.AsSpan(pose.Start, pose.Length));
        buffer.Draw(0, mesh.TriangleCount * 3);
        counted = (counted.Draws + 1, counted.Triangles + mesh.TriangleCount);
    }

    /// <param name="Pose">Where the bones of a skinned caster are in <see cref="poses"/>; none for a rigid one.</param>
    readonly record struct Caster(Mesh Mesh, Matrix4x4 Relative, (int Start, int Length) Pose);
}

/// <summary>What the shadow map needs of a vertex: its place, and on a skinned mesh the bones that move it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct DepthVertex(Vector3 Position, Vector2 Bones);
