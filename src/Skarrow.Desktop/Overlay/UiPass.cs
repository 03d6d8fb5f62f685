using Silk.NET.OpenGL;
using Skarrow.Desktop.Baking;
using Skarrow.Desktop.Rendering;
using Skarrow.Engine.Rendering;
using Skarrow.Engine.Ui;

namespace Skarrow.Desktop.Overlay;

/// <summary>Draws the canvases onto the bound target.</summary>
sealed class UiPass : IDisposable
{
    const float LeastDensity = 0.25f, GreatestDensity = 2;

    readonly GL gl;
    readonly QuadBatch batch;
    readonly Atlas atlas;
    readonly WidgetPainter painter;
    Vector2 bakedFor;

    public UiPass(GL gl, PictureStudio studio)
    {
        this.gl = gl;
        batch = new QuadBatch(gl);
        atlas = new Atlas(gl, batch.Flush);
        painter = new WidgetPainter(batch, atlas, studio);
    }

    /// <summary>Follows the scene's own passes, whose depths and blending it keeps.</summary>
    /// <param name="height">Of the target, in pixels.</param>
    public void DrawInWorld(UiSystem ui, in View view, int height)
    {
        foreach (var canvas in ui.WorldCanvases)
        {
            var pose = view.Relative(canvas.ToWorld(view.Rotation));
            var middle = Vector3.Transform(new Vector3(canvas.Size / 2, 0), pose);
            float unit = pose.Y.Length();
            if (middle.Length() > view.FarDistance
                || !view.Frustum.Touches(middle, new Vector3(canvas.Size.Length() * unit)))
                continue;
            // Baked at the next power of two above its size on the screen, so that it neither blurs nor sparkles.
            float onScreen = unit * height / (2 * view.Spread.Y * middle.Length());
            painter.Density =
                Math.Clamp(float.Exp2(MathF.Ceiling(MathF.Log2(onScreen))), LeastDensity, GreatestDensity);
            batch.Begin(pose * view.ViewProjection);
            canvas.Paint(painter);
        }
        batch.Flush();
    }

    public void DrawOnScreen(UiSystem ui, Vector2 window)
    {
        if (window != bakedFor)
            atlas.Clear();
        bakedFor = window;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        batch.Begin(Matrix4x4.CreateOrthographicOffCenter(0, window.X, window.Y, 0, -1, 1));
        foreach (var canvas in ui.Screens)
        {
            painter.Density = canvas.PixelsPerUnit;
            canvas.Paint(painter);
        }
        batch.Flush();
    }

    /// <summary>Lets go of everything baked; what is drawn next is baked again.</summary>
    public void ForgetBaked() => atlas.Clear();

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }
}
