using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>
/// Draws the far end of a view's solid meshes beside the window's thread, onto the same target. The rasteriser takes
/// the flushes of every context one at a time. The depth test leaves the same picture in either order, but it spares
/// the shading of hidden pixels only where the near meshes are drawn first, so these are held back until the window's
/// thread has handed over its own.
/// </summary>
sealed class FarPainter : IDisposable
{
    readonly GL gl;
    readonly DrawingThread beside;
    readonly Errand drawing;
    readonly MeshPainter meshes;
    readonly RenderStatistics counted = new();
    readonly List<DrawItem> items = [];
    readonly UniformBlock<FrameUniforms> frame;
    readonly LampSet lamps;
    readonly ManualResetEventSlim nearHandedOver = new();
    readonly GpuTexture? noise;
    View view;
    ShadowView? shadows;
    QualityLevel quality = QualityLevel.Of(0);
    GpuTexture? shadowDepths;
    RenderTarget? onto, drawnOnto, target;

    public FarPainter(
        GL gl, DrawingThread beside, UniformBlock<FrameUniforms> frame, LampSet lamps)
    {
        (this.gl, this.beside, this.frame, this.lamps) = (gl, beside, frame, lamps);
        meshes = new MeshPainter(gl, lamps, counted) { MayFlush = () => nearHandedOver.IsSet };
        drawing = new Errand(Draw);
        // A texture of its own: the driver's bookkeeping for one that two contexts read at once is best left alone.
        // It is made while the window's thread waits, since writing a texture makes the driver look through what
        // every context has yet to draw, which the other thread would be changing.
        GpuTexture? made = null;
        if (beside.IsBeside)
            beside.Run(() => made = NoiseTexture.Create(gl));
        noise = made;
    }

    /// <summary>The meshes to draw, far to farthest. The list is free again once <see cref="Finish"/> returns.</summary>
    public List<DrawItem> Items => items;

    /// <param name="shadowDepths">The shadow map, which this side draws before it draws here, or null.</param>
    public void Begin(
        in View view, in ShadowView? shadows, QualityLevel quality, RenderTarget onto, GpuTexture? shadowDepths)
    {
        (this.view, this.shadows, this.quality, this.onto, this.shadowDepths) =
            (view, shadows, quality, onto, shadowDepths);
        nearHandedOver.Reset();
        beside.Hand(drawing);
    }

    /// <summary>
    /// Called once the near meshes are handed over, or have failed. Waits until the far ones are too, and counts their
    /// draws in <paramref name="statistics"/>.
    /// </summary>
    public void Finish(RenderStatistics statistics)
    {
        nearHandedOver.Set();
        try
        {
            drawing.Wait();
        }
        finally
        {
            statistics.CountDraws(counted.Draws, counted.Triangles);
            counted.BeginFrame();
            items.Clear();
        }
    }

    public int BufferCount => meshes.BufferCount;

    /// <summary>Frees the buffers of a finished stage, and the target onto which they were drawn.</summary>
    public void FreeBuffers() => beside.Run(() =>
    {
        meshes.FreeBuffers();
        target?.Dispose();
        (target, drawnOnto) = (null, null);
    });

    public void FreePrograms() => beside.Run(meshes.FreePrograms);

    public void Dispose() => beside.Run(() =>
    {
        meshes.Dispose();
        target?.Dispose();
        noise?.Dispose();
        nearHandedOver.Dispose();
    });

    void Draw()
    {
        using (DriverLock.Alone())
        {
            // A render target belongs to its context, so this side makes its own onto the same textures and buffers.
            if (target is null || onto != drawnOnto)
            {
                target?.Dispose();
                target = (drawnOnto = onto!).Alike();
            }
            target.Bind();
            gl.Enable(EnableCap.DepthTest);
            gl.Disable(EnableCap.Blend);
            gl.DepthMask(true);
            meshes.SetUpContext();
            frame.Bind();
            lamps.Bind();
            noise!.Bind(Bindings.Noise);
            shadowDepths?.Bind(Bindings.ShadowMap);
        }
        meshes.DrawSolid(new(items), view, shadows, quality);
        meshes.EndFrame();
        // The view's thread draws the sky and what is blended only after this, so the rasteriser takes these first.
        nearHandedOver.Wait();
        using (DriverLock.Alone())
            gl.Flush();
    }
}
