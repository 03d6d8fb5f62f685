using Silk.NET.OpenGL;

namespace Skarrow.Desktop.Graphics;

static class GlExtensions
{
    extension(GL gl)
    {
        /// <summary>The shader multiplies column vectors by it where we multiply row vectors.</summary>
        public void UniformMatrix(int location, in Matrix4x4 matrix) =>
            gl.UniformMatrix4(location, 1, false, in matrix.M11);

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }
    }
}
