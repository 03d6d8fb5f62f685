using Silk.NET.OpenGL;

namespace Skarrow.Desktop.Graphics;

static class GlExtensions
{
    extension(GL gl)
    {
        /// <summary>The shader multiplies column vectors by it where we multiply row vectors.</summary>
        public void UniformMatrix(int location, in Matrix4x4 matrix) =>
            gl.UniformMatrix4(location, 1, false, in matrix.M11);

        /// <summary>
        /// Hands what was drawn so far to the rasteriser, with the driver lock held, and returns a fence that
        /// <see cref="WaitFor"/> can wait at without it: the others draw on meanwhile.
        /// </summary>
        public nint Flushed()
        {
            using (DriverLock.Alone())
            {
                nint fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
                gl.Flush();
                return fence;
            }
        }

        /// <summary>Waits until the rasteriser has passed <paramref name="fence"/>, which is then deleted.</summary>
        public void WaitFor(nint fence)
        {
            gl.ClientWaitSync(fence, SyncObjectMask.Bit, ulong.MaxValue);
            gl.DeleteSync(fence);
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }
    }
}
