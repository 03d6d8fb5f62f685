using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>Draws one view of a stage, pass by pass.</summary>
sealed class SceneRenderer : IDisposable
{
    readonly GL gl;
    readonly DrawList list = new();
    readonly UniformBlock<FrameUniforms> frame;
    readonly GpuTexture noise;
    readonly LampSet lamps;
    readonly MeshPainter meshes;
    readonly SkyPass sky;
    readonly PatchPass patches;
    readonly DrawingThread beside;
    readonly ShadowPainter shadowMap;
    readonly FarPainter far;
    readonly List<DrawItem> near = [];
    readonly RenderStatistics statistics;

    /// <param name="besideContext">Null draws everything on the calling thread.</param>
    public SceneRenderer(GL gl, RenderStatistics statistics, ISharedContext? besideContext)
    {
        this.gl = gl;
        this.statistics = statistics;
        beside = new DrawingThread(besideContext);
        frame = new UniformBlock<FrameUniforms>(gl, Bindings.Frame);
        noise = NoiseTexture.Create(gl);
        lamps = new LampSet(gl);
        shadowMap = new ShadowPainter(gl, beside);
        far = new FarPainter(gl, beside, frame, lamps);
        meshes = new MeshPainter(gl, lamps, statistics) { MayFlush = () => shadowMap.IsDrawn };
        sky = new SkyPass(gl);
        patches = new PatchPass(gl, statistics);
        noise.Bind(Bindings.Noise);
        meshes.SetUpContext();
    }

    /// <summary>Whether part of a view is drawn beside, onto a target that is not the window.</summary>
    public bool DrawsBeside => beside.IsBeside;

    /// <summary>Leaves the target bound, blending and the depth test on, culling and depth writes off.</summary>
    public void Draw(
        in Stage stage, in View view, QualityLevel quality, RenderTarget target, float time, bool withSky = true)
    {
        var shadows = ShadowView.For(view, stage.Atmosphere, quality);
        list.Fill(stage.Meshes, view, shadows, quality);
        lamps.Choose(stage.Lights, view);
        frame.Set(new FrameUniforms(view, stage.Atmosphere, shadows, quality.ShadowMapSize, time));

        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        if (shadows is { } sunlit)
            shadowMap.Begin(list.Casters, view, sunlit, quality.ShadowMapSize);

        // The shadow map may be drawing beside already.
        using (DriverLock.Alone())
        {
            target.Bind();
            gl.Clear(ClearBufferMask.DepthBufferBit | (withSky ? 0 : ClearBufferMask.ColorBufferBit));
        }
        bool isShared = beside.IsBeside && target.IsShareable;
        ShareOut(list.Solid, isShared ? list.Casters : null);
        if (isShared)
        {
            // The clear goes to the rasteriser before anything drawn beside.
            using (DriverLock.Alone())
                gl.Flush();
            // The far half is drawn after the map, on the same thread, so the copy is ready for it too.
            far.Begin(view, shadows, quality, target, shadows is null ? null : shadowMap.Depths);
        }
        try
        {
            // While the shadow map is drawn beside, the view hands over what does not read it. Its flushes wait for
            // the map, so that the rasteriser takes the map first and the wait for it is short.
            meshes.DrawSolid(new(near), view, shadows, quality, readingShadows: false);
            if (shadows is not null)
            {
                // The map is read only when the rasteriser takes these draws, after their flush, which waits for it.
                shadowMap.Depths.Bind(Bindings.ShadowMap);
                meshes.DrawSolid(new(near), view, shadows, quality, readingShadows: true);
                shadowMap.Finish(statistics);
            }
        }
        finally
        {
            // The list beside is this thread's again only once its draws are handed over.
            if (isShared)
                far.Finish(statistics);
        }
        if (withSky)
            sky.Draw(view);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        meshes.DrawBlended(list.Blended, view, shadows, quality);
        patches.Draw(stage, view);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
    }

    public void FreePrograms()
    {
        meshes.FreePrograms();
        far.FreePrograms();
    }

    /// <summary>Frees a finished stage before the next one is uploaded, so that the two never add up.</summary>
    public void ClearStage()
    {
        meshes.FreeBuffers();
        shadowMap.FreeBuffers();
        far.FreeBuffers();
        using (DriverLock.Alone())
            gl.Finish();
        NativeHeap.Trim();
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        lamps.EndFrame();
        statistics.MeshBuffers = meshes.BufferCount + far.BufferCount + shadowMap.BufferCount;
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[shadowMap, far, beside, frame, noise, lamps, meshes, sky, patches])
            part?.Dispose();
    }

    /// <summary>
    /// Leaves the near meshes to this thread and, where <paramref name="casters"/> are given, the far ones to the
    /// thread beside, which draws the casters too: about half of all the vertices each. Skinned meshes stay here,
    /// since the parts of a rider share one skeleton, whose pose is worked out at each draw.
    /// </summary>
    void ShareOut(ListView<DrawItem> solid, ListView<DrawItem>? casters)
    {
        near.Clear();
        int first = solid.Count;
        if (casters is { } besideAlready)
        {
            int total = 0, besideCount = 0;
            foreach (var item in solid)
                total += item.Mesh.VertexCount;
            foreach (var item in besideAlready)
                (total, besideCount) = (total + item.Mesh.VertexCount, besideCount + item.Mesh.VertexCount);
            for (; first > 0; first--)
            {
                int count = VerticesBeside(solid[first - 1]);
                if (2 * (besideCount + count) > total)
                    break;
                besideCount += count;
            }
        }
        for (int i = 0; i < solid.Count; i++)
            (i >= first && VerticesBeside(solid[i]) > 0 ? far.Items : near).Add(solid[i]);
    }

    static int VerticesBeside(in DrawItem item) => item.Renderer.Skin is null ? item.Mesh.VertexCount : 0;
}
