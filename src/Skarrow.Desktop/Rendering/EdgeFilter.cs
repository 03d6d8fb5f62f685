using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;

namespace Skarrow.Desktop.Rendering;

/// <summary>Copies a picture onto the bound target, smoothing its jagged edges.</summary>
sealed class EdgeFilter : ScreenPass
{
    readonly int texel;

    public EdgeFilter(GL gl)
        : base(gl, new ShaderProgram(gl, "edges")) => texel = Program.Locate("texel");

    public void Draw(GpuTexture picture)
    {
        Program.Use();
        picture.Bind(Bindings.Picture);
        Gl.Uniform2(texel, 1f / picture.Width, 1f / picture.Height);
        Cover();
    }
}
