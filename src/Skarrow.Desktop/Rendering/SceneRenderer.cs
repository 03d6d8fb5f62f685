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
    readonly ShadowPainter shadowMap;
    readonly RenderStatistics statistics;

    public SceneRenderer(GL gl, RenderStatistics statistics, ISharedContext? shadowContext)
    {
        this.gl = gl;
        this.statistics = statistics;
        shadowMap = new ShadowPainter(gl, shadowContext);
        frame = new UniformBlock<FrameUniforms>(gl, Bindings.Frame);
        noise = NoiseTexture.Create(gl);
        lamps = new LampSet(gl);
        meshes = new MeshPainter(gl, lamps, statistics) { MayFlush = () => shadowMap.IsDrawn };
        sky = new SkyPass(gl);
        patches = new PatchPass(gl, statistics);
        noise.Bind(Bindings.Noise);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -4);
    }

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

        target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit | (withSky ? 0 : ClearBufferMask.ColorBufferBit));
        // While the shadow map is drawn beside, the view hands over what does not read it. Flushes wait for the map,
        // so that the rasteriser finishes the map before anything that reads it.
        meshes.DrawSurfaces(list.Solid, view, shadows, quality, readingShadows: false);
        if (shadows is not null)
        {
            shadowMap.Finish(statistics);
            shadowMap.Depths.Bind(Bindings.ShadowMap);
            meshes.DrawSurfaces(list.Solid, view, shadows, quality, readingShadows: true);
        }
        if (withSky)
            sky.Draw(view);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        meshes.DrawSurfaces(list.Blended, view, shadows, quality);
        patches.Draw(stage, view);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
    }

    public void FreePrograms() => meshes.FreePrograms();

    /// <summary>Frees a finished stage before the next one is uploaded, so that the two never add up.</summary>
    public void ClearStage()
    {
        meshes.FreeBuffers();
        shadowMap.FreeBuffers();
        gl.Finish();
        NativeHeap.Trim();
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        lamps.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[frame, noise, lamps, meshes, sky, patches, shadowMap])
            part?.Dispose();
    }
}
