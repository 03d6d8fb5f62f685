using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Animation;
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>A program built on mesh.glsl, and the uniforms that change from draw to draw.</summary>
sealed class MeshProgram(GL gl, ShaderProgram program) : IDisposable
{
    readonly int viewProjection = program.Locate("viewProjection");
    readonly int model = program.Locate("model");
    readonly int bones = program.Locate("bones");
    readonly int normalScale = program.Locate("normalScale");
    readonly int tint = program.Locate("tint");
    readonly int paints = program.Locate("paints");
    readonly int opacity = program.Locate("opacity");
    readonly int pattern = program.Locate("pattern");

    /// <summary>Where the program stands among those of its painter, which draws each one's items together.</summary>
    public int Rank { get; init; }

    public void Use(in Matrix4x4 projection)
    {
        program.Use();
        gl.UniformMatrix(viewProjection, projection);
    }

    public void Place(in Matrix4x4 relative)
    {
        gl.UniformMatrix(model, relative);
        // Normals lean the other way under a stretch.
        var stretch = new Vector3(relative.X.LengthSquared(), relative.Y.LengthSquared(), relative.Z.LengthSquared());
        gl.Uniform3(normalScale, Vector3.One / Vector3.Max(stretch, new Vector3(1e-8f)));
        // Space is left-handed, so fronts run clockwise on the screen unless the node is mirrored.
        gl.FrontFace(relative.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public void Bend(Skin skin) => Bend(skin.Pose());

    public void Bend(ReadOnlySpan<Quaternion> pose) => gl.Uniform4(bones, MemoryMarshal.Cast<Quaternion, float>(pose));

    public void Dress(in DrawItem item)
    {
        var renderer = item.Renderer;
        Span<uint> packed = stackalloc uint[2 * (MeshRenderer.SlotCount + 1)];
        for (int slot = 0; slot < MeshRenderer.SlotCount; slot++)
        {
            if (renderer.PaintOf(slot) is not { } paint)
                continue;
            var vertex = new Vertex(default, default, default, paint with { Slot = slot }, ambient: 1);
            (packed[2 * slot + 2], packed[2 * slot + 3]) = (vertex.Color, vertex.Finish);
        }
        gl.Uniform2(paints, MeshRenderer.SlotCount + 1, (ReadOnlySpan<uint>)packed);
        gl.Uniform3(tint, renderer.Tint.ToVector().AsVector3());
        gl.Uniform1(opacity, item.Opacity);
        gl.Uniform4(pattern, renderer.Surface.Pattern);
    }

    public void Dispose() => program.Dispose();
}
