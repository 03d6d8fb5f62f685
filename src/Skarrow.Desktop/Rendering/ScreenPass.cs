/*
 * Covers the target with a single triangle: a subclass makes Program current, sets its uniforms
 * and then calls Cover, which also leaves face culling off.
 */
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;

namespace Skarrow.Desktop.Rendering;

/// <summary>Runs a program built on screen.glsl over the whole target.</summary>
abstract class ScreenPass(GL gl, ShaderProgram program) : IDisposable
{
    /// <summary>
    /// Stays empty, yet a core-profile draw needs some vertex array bound.
    /// </summary>
    readonly uint noVertices = gl.GenVertexArray();

    protected GL Gl => gl;
    protected ShaderProgram Program => program;

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        program.Dispose();
    }

    protected void Cover()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        using (DriverLock.Alone())
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
