/*
 * Draws the sky by handing the view's axes to its shader and running it through the inherited
 * Cover.
 */
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>Fills what the solid meshes have left uncovered.</summary>
sealed class SkyPass : ScreenPass
{
    readonly int right, up, forward;

    public SkyPass(GL gl)
        : base(gl, new ShaderProgram(gl, "sky"))
    {
        Program.WithBlock("Frame", Bindings.Frame).WithSampler("noise", Bindings.Noise);
        (right, up, forward) = (Program.Locate("right"), Program.Locate("up"), Program.Locate("forward"));
    }

    public void Draw(in View view)
    {
        Program.Use();
        // Right and up carry the view's spread as their length; forward stays unscaled.
        Gl.Uniform3(right, view.Rotation.Right * view.Spread.X);
        Gl.Uniform3(up, view.Rotation.Up * view.Spread.Y);
        Gl.Uniform3(forward, view.Rotation.Forward);
        // Depth writes stay off afterwards, so a later pass that needs them must enable them.
        Gl.DepthMask(false);
        Cover();
    }
}
