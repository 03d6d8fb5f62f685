using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>Draws lists of meshes. A variant of the shader is compiled when it is first needed.</summary>
sealed class MeshPainter(GL gl, LampSet lamps, RenderStatistics statistics) : IDisposable
{
    /// <summary>
    /// A software rasteriser starts on the triangles handed over so far only at a flush, and meanwhile this thread
    /// goes on with the next draws, so the two work side by side instead of in turn. A flush has its own cost, though:
    /// one every 8 draws was slower than none at all, one every 24 faster.
    /// </summary>
    public const int DrawsPerFlush = 24;

    /// <summary>
    /// Solid draws are taken in bands of distance, each this many to a doubling: near to far from band to band, and
    /// within a band those of one program together. Each change of program makes the driver take in new state, and in
    /// a crowd a bike and its rider, drawn in turn, would change it every time.
    /// </summary>
    const float BandsPerDoubling = 2;

    /// <summary>
    /// The low bits of a draw's key in <see cref="order"/> hold its index, the bits above them its program's rank, and
    /// the highest its band.
    /// </summary>
    const int IndexBits = 21;

    static readonly Comparison<(long Key, MeshProgram Program)> ByKey = (a, b) => a.Key.CompareTo(b.Key);

    readonly GpuCache<Mesh, VertexBuffer<Vertex>> buffers = new(mesh => Upload(gl, mesh));
    readonly Dictionary<SurfaceVariant, MeshProgram> programs = [];
    readonly List<(long Key, MeshProgram Program)> order = [];
    int drawsSinceFlush;

    /// <summary>While false, the draws wait for their flush: the rasteriser takes flushes in turn, from every context.</summary>
    public Func<bool> MayFlush { get; init; } = () => true;

    /// <summary>What the draws expect of each context they are made in.</summary>
    public void SetUpContext()
    {
        gl.DepthFunc(DepthFunction.Lequal);
        // Decals lie on their surfaces.
        gl.PolygonOffset(-1, -4);
    }

    /// <summary>Draws solid items, near to far, in bands of distance.</summary>
    /// <param name="readingShadows">Draws only the items that read the shadow map, or only the others; null, all.</param>
    public void DrawSolid(
        ListView<DrawItem> items, in View view, in ShadowView? shadows, QualityLevel quality,
        bool? readingShadows = null)
    {
        order.Clear();
        for (int index = 0; index < items.Count; index++)
        {
            var variant = VariantFor(items[index], shadows, quality);
            if (readingShadows is { } wanted && variant.ShadowTaps > 0 != wanted)
                continue;
            var program = ProgramFor(variant);
            long band = (long)(MathF.Log2(MathF.Max(items[index].Order, 1)) * BandsPerDoubling);
            order.Add(((band << (2 * IndexBits)) | ((long)program.Rank << IndexBits) | (long)index, program));
        }
        order.Sort(ByKey);
        Draw(items, view);
    }

    /// <summary>Draws blended items in the order given, which their blending needs.</summary>
    public void DrawBlended(ListView<DrawItem> items, in View view, in ShadowView? shadows, QualityLevel quality)
    {
        order.Clear();
        for (int index = 0; index < items.Count; index++)
            order.Add((index, ProgramFor(VariantFor(items[index], shadows, quality))));
        Draw(items, view);
    }

    /// <summary>Draws the items in <see cref="order"/>.</summary>
    void Draw(ListView<DrawItem> items, in View view)
    {
        MeshProgram? inUse = null;
        foreach (var (key, program) in order)
        {
            var item = items[(int)(key & ((1L << IndexBits) - 1))];
            var buffer = buffers[item.Mesh];
            // At the first draw with a program the driver takes in the textures again.
            using (DriverLock.For(isSteady: program == inUse))
            {
                if (program != inUse)
                    (inUse = program).Use(view.ViewProjection);
                Prepare(item, program, view);
                buffer.Draw(0, item.Mesh.TriangleCount * 3);
            }
            statistics.CountDraw(item.Mesh.TriangleCount);
            if (++drawsSinceFlush < DrawsPerFlush || !MayFlush())
                continue;
            using (DriverLock.Alone())
                gl.Flush();
            drawsSinceFlush = 0;
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public int BufferCount => buffers.Count;

    public void FreeBuffers() => buffers.Clear();

    /// <summary>Deletes the variants of the shader that have been compiled; each is compiled again when next drawn.</summary>
    public void FreePrograms()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        programs.Clear();
    }

    public void EndFrame()
    {
        buffers.EndFrame();
    }

    public void Dispose()
    {
        buffers.Dispose();
        FreePrograms();
    }

    static VertexBuffer<Vertex> Upload(GL gl, Mesh mesh)
    {
        var buffer = new VertexBuffer<Vertex>(
            gl, VertexField.Float3, VertexField.Float3, VertexField.Float2, VertexField.Bytes4, VertexField.Bytes4);
        buffer.Store(mesh.Vertices, mesh.Indices);
        return buffer;
    }

    SurfaceVariant VariantFor(in DrawItem item, in ShadowView? shadows, QualityLevel quality)
    {
        var shading = item.Renderer.Surface.Shading;
        bool isLit = shading is not (Shading.Unlit or Shading.Additive);
        bool isShaded = isLit && shading != Shading.Water
            && shadows?.Frustum.Touches(item.Box.Center, item.Box.Size / 2) == true;
        bool hasLamps = isLit && lamps.Reaches(item.Box);
        return new SurfaceVariant(
            shading,
            isShaded ? quality.ShadowTaps : 0,
            hasLamps,
            HasCookie: hasLamps && lamps.HasCookie,
            IsSkinned: item.Renderer.Skin is not null,
            IsPlain: quality.PlainSurfaces);
    }

    MeshProgram ProgramFor(SurfaceVariant variant)
    {
        if (programs.TryGetValue(variant, out var known))
            return known;
        var program = new ShaderProgram(gl, "surface", variant.Defines())
            .WithBlock("Frame", Bindings.Frame)
            .WithBlock("Lamps", Bindings.Lamps)
            .WithSampler("noise", Bindings.Noise)
            .WithSampler("shadowMap", Bindings.ShadowMap)
            .WithSampler("cookie", Bindings.Cookie);
        return programs[variant] = new MeshProgram(gl, program) { Rank = programs.Count };
    }

    /// <summary>Sets the state and the uniforms of an item's draw.</summary>
    void Prepare(in DrawItem item, MeshProgram program, in View view)
    {
        bool isLight = item.Renderer.Surface.Shading == Shading.Additive;
        gl.Switch(EnableCap.CullFace, !isLight);
        gl.DepthMask(!isLight && item.Renderer.Tint.A >= 1);
        gl.Switch(EnableCap.PolygonOffsetFill, item.Renderer.IsDecal);
        program.Dress(item);
        program.Place(view.Relative(item.Renderer.Node.WorldMatrix));
        if (item.Renderer.Skin is { } skin)
            program.Bend(skin);
    }
}
