using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Desktop.Overlay;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>Draws an app's frame into the window: the main camera's view, then the UI.</summary>
sealed class Renderer : IDisposable
{
    const float SmallestViewScale = 0.1f, LargestViewScale = 2;

    readonly GL gl;
    readonly SceneRenderer scene;
    readonly PictureStudio studio;
    readonly UiPass ui;
    readonly FramePictures? frames;
    SceneDefinition? drawnScene;
    QualityLevel? drawnQuality;
    RenderTarget? window;
    OffscreenView? offscreen;
    EdgeFilter? edgeFilter;

    /// <param name="besideContext">Null draws everything on the calling thread.</param>
    /// <param name="drawsOnPictures">
    /// Draws each frame onto a picture, <see cref="Picture"/>, for another thread to show.
    /// </param>
    public Renderer(GL gl, ISharedContext? besideContext, bool drawsOnPictures)
    {
        this.gl = gl;
        frames = drawsOnPictures ? new FramePictures(gl) : null;
        scene = new SceneRenderer(gl, Statistics, besideContext);
        studio = new PictureStudio(gl, scene);
        ui = new UiPass(gl, studio);
    }

    public RenderStatistics Statistics { get; } = new();

    /// <summary>The last frame lacked pictures of models, which the next ones will have.</summary>
    public bool LacksPictures => studio.HasOrders;

    /// <summary>The last frame, where frames are drawn onto pictures.</summary>
    public GpuTexture? Picture => frames?.Current;

    public void Draw(App app)
    {
        using var scope = app.Enter();
        if (drawnScene is not null && drawnScene != app.Scenes.Active)
        {
            // A scene draws few of the shader's variants, none of the last scene's pictures and little of its baked
            // text and sprites, while they hold megabytes of the rasteriser's memory. What the new scene needs is
            // made again.
            studio.Clear();
            scene.FreePrograms();
            ui.ForgetBaked();
            // The buffers of the last stage go first, since their caches hold its meshes.
            scene.ClearStage();
            // Nothing is moving yet, so this is the moment to hand the garbage of the load back to the system.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        drawnScene = app.Scenes.Active;
        studio.Work();
        Statistics.BeginFrame();
        var (width, height) = ((int)app.Display.Size.X, (int)app.Display.Size.Y);
        if (frames is not null)
            window = frames.Next(width, height);
        else if (window is null || (window.Width, window.Height) != (width, height))
            window = RenderTarget.Window(gl, width, height);

        if (app.Ui.HidesView || !DrawView(app, window))
        {
            window.Bind();
            ui.DrawOnScreen(app.Ui, app.Display.Size);
        }
    }

    public void Dispose()
    {
        scene.Dispose();
        ui.Dispose();
        studio.Dispose();
        offscreen?.Dispose();
        edgeFilter?.Dispose();
        frames?.Dispose();
    }

    /// <returns>Whether the screen's UI is drawn too.</returns>
    bool DrawView(App app, RenderTarget target)
    {
        var quality = QualityLevel.Of(app.Display.Quality);
        // Another preset draws other variants of the shader: plainer surfaces, other shadows.
        if (drawnQuality is not null && drawnQuality != quality)
            scene.FreePrograms();
        drawnQuality = quality;
        var view = new View(Camera.Main, (float)target.Width / target.Height);
        PrepareOffscreen(target, quality, app.Display.ViewScale);
        scene.Draw(Stage.OfScene(), view, quality, offscreen?.Target ?? target, (float)app.Clock.Now);
        ui.DrawInWorld(app.Ui, view, target.Height);
        gl.Disable(EnableCap.DepthTest);
        // A copy waits for the rasteriser to finish the view. Where it is a plain copy, the UI is drawn onto the view
        // first, while the rasteriser is still at work.
        bool isUiDrawn = offscreen is not null && !quality.FiltersEdges
            && (offscreen.Format.Width, offscreen.Format.Height) == (target.Width, target.Height);
        if (isUiDrawn)
            ui.DrawOnScreen(app.Ui, app.Display.Size);
        if (offscreen is not null)
            Show(offscreen, target, quality);
        scene.EndFrame();
        return isUiDrawn;
    }

    void PrepareOffscreen(RenderTarget target, QualityLevel quality, float viewScale)
    {
        float scale = float.MinNumber(float.MaxNumber(viewScale, SmallestViewScale), LargestViewScale);
        var size = Vector2.Round(new Vector2(target.Width, target.Height) * scale, MidpointRounding.ToPositiveInfinity);
        var format = ((int)size.X, (int)size.Y, quality.Samples);
        bool isNeeded = quality.FiltersEdges || (scene.DrawsBeside && !target.IsShareable)
            || format != (target.Width, target.Height, 0);
        if (isNeeded && offscreen?.Format == format)
            return;
        offscreen?.Dispose();
        offscreen = isNeeded ? new OffscreenView(gl, format) : null;
    }

    void Show(OffscreenView drawn, RenderTarget target, QualityLevel quality)
    {
        if (!quality.FiltersEdges)
        {
            drawn.CopyTo(target);
            target.Bind();
            return;
        }
        target.Bind();
        gl.Disable(EnableCap.Blend);
        (edgeFilter ??= new EdgeFilter(gl)).Draw(drawn.Picture);
        gl.Enable(EnableCap.Blend);
    }
}
