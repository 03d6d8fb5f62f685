using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>
/// Draws the depths of the casters as the sun sees them, on a thread and a context of its own while the window's
/// thread draws the view. A software rasteriser turns each context's triangles over on the thread that hands them in,
/// so the two lists cost the time of the longer instead of both. Without a second context it draws in turn.
/// </summary>
sealed class ShadowPainter : IDisposable
{
    readonly GL gl;
    readonly ISharedContext? context;
    readonly Thread? thread;
    readonly SemaphoreSlim given = new(0);
    readonly ManualResetEventSlim drawn = new(initialState: true);
    readonly List<Caster> casters = [];
    readonly GpuCache<Mesh, VertexBuffer<DepthVertex>> rigidBuffers, skinnedBuffers;
    Quaternion[] poses = new Quaternion[64];
    int posesUsed;
    Matrix4x4 viewProjection;
    GpuTexture? depths, drawnDepths;
    RenderTarget? target;
    GpuTexture? targeted;
    MeshProgram? rigid, skinned;
    Action? chore;
    bool isClosing;
    (int Draws, int Triangles) counted;
    ExceptionDispatchInfo? fault;

    public ShadowPainter(GL gl, ISharedContext? context)
    {
        this.gl = gl;
        this.context = context;
        rigidBuffers = new(mesh => Upload(gl, mesh, keepsBones: false));
        skinnedBuffers = new(mesh => Upload(gl, mesh, keepsBones: true));
        if (context is null)
            return;
        thread = new Thread(Serve) { Name = "Shadow map", IsBackground = true };
        thread.Start();
    }

    /// <summary>The map being drawn: it may be bound at once, but not read until <see cref="IsDrawn"/>.</summary>
    public GpuTexture Depths => depths!;

    /// <summary>The rasteriser has finished the map, or no map is being drawn.</summary>
    public bool IsDrawn => drawn.IsSet;

    /// <summary>Starts the map of one view. The scene may change again once <see cref="Finish"/> has returned.</summary>
    public void Begin(ListView<DrawItem> items, in View view, in ShadowView shadows, int size)
    {
        Finish();
        if (depths?.Width != size)
        {
            // The other thread is idle, and makes a target for the new texture when it next draws.
            FreeTextures();
            depths = GpuTexture.ShadowDepth(gl, size);
            drawnDepths = thread is null ? depths : GpuTexture.ShadowDepth(gl, size);
        }

        casters.Clear();
        posesUsed = 0;
        foreach (var item in items)
            casters.Add(new Caster(item.Mesh, view.Relative(item.Renderer.Node.WorldMatrix), CopyPose(item)));
        viewProjection = shadows.ViewProjection;
        Hand(Draw);
    }

    /// <summary>Waits until the map is drawn, and counts its draws in <paramref name="statistics"/>.</summary>
    public void Finish(RenderStatistics? statistics = null)
    {
        drawn.Wait();
        var thrown = fault;
        fault = null;
        thrown?.Throw();
        statistics?.CountDraws(counted.Draws, counted.Triangles);
        counted = default;
    }

    /// <summary>Frees the buffers of a finished stage.</summary>
    public void FreeBuffers()
    {
        Hand(() =>
        {
            rigidBuffers.Clear();
            skinnedBuffers.Clear();
            gl.Finish();
        });
        Finish();
    }

    public void Dispose()
    {
        Finish();
        Hand(() =>
        {
            foreach (var part in (IDisposable?[])[rigidBuffers, skinnedBuffers, target, rigid, skinned])
                part?.Dispose();
            isClosing = true;
        });
        thread?.Join();
        FreeTextures();
        given.Dispose();
        drawn.Dispose();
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

    /// <summary>Runs <paramref name="work"/> on the map's own thread, or at once where it has none.</summary>
    void Hand(Action work)
    {
        drawn.Reset();
        if (thread is null)
        {
            Run(work);
            return;
        }
        chore = work;
        given.Release();
    }

    void Serve()
    {
        context!.MakeCurrent();
        while (!isClosing)
        {
            given.Wait();
            Run(chore!);
        }
        context.Release();
    }

    void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception thrown)
        {
            fault = ExceptionDispatchInfo.Capture(thrown);
        }
        drawn.Set();
    }

    void Draw()
    {
        // A render target belongs to its context, so this side makes its own for each new texture.
        if (targeted != drawnDepths || target is null)
        {
            target?.Dispose();
            target = RenderTarget.DepthOnly(gl, targeted = drawnDepths!);
        }
        target.Bind();
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.CullFace);
        // A tower that reaches out of the map towards the sun still casts its shadow.
        gl.Enable(EnableCap.DepthClamp);
        MeshProgram? inUse = null;
        foreach (var (mesh, relative, pose) in casters)
        {
            bool isSkinned = pose.Length > 0;
            var program = isSkinned
                ? skinned ??= new MeshProgram(gl, new ShaderProgram(gl, "depth", SurfaceVariant.SkinDefine))
                : rigid ??= new MeshProgram(gl, new ShaderProgram(gl, "depth"));
            if (program != inUse)
                (inUse = program).Use(viewProjection);
            program.Place(relative);
            if (isSkinned)
                program.Bend(poses.AsSpan(pose.Start, pose.Length));
            gl.FrontFace(relative.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            (isSkinned ? skinnedBuffers : rigidBuffers)[mesh].Draw(0, mesh.TriangleCount * 3);
            counted = (counted.Draws + 1, counted.Triangles + mesh.TriangleCount);
            if (counted.Draws % MeshPainter.DrawsPerFlush == 0)
                gl.Flush();
        }
        gl.Disable(EnableCap.DepthClamp);
        rigidBuffers.EndFrame();
        skinnedBuffers.EndFrame();
        // The view's thread reads the map only once this returns; with no thread of its own the order is kept anyway.
        if (drawnDepths != depths)
        {
            // The driver counts a texture drawn by one context as still being written long after, and then makes
            // every draw of another context that reads it start at once: so the view reads a copy.
            gl.CopyImageSubData(
                drawnDepths!.Handle, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0,
                depths!.Handle, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0,
                (uint)depths.Width, (uint)depths.Height, 1);
        }
        if (thread is not null)
            gl.Finish();
    }

    /// <param name="Pose">Where the bones of a skinned caster are in <see cref="poses"/>; none for a rigid one.</param>
    readonly record struct Caster(Mesh Mesh, Matrix4x4 Relative, (int Start, int Length) Pose);
}

/// <summary>What the shadow map needs of a vertex: its place, and on a skinned mesh the bones that move it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct DepthVertex(Vector3 Position, Vector2 Bones);
