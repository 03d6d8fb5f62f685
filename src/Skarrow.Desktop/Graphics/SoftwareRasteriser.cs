using System.Runtime.InteropServices;
using System.Text;

namespace Skarrow.Desktop.Graphics;

/// <summary>What the game asks of a software rasteriser before it starts.</summary>
public static unsafe class SoftwareRasteriser
{
    /// <summary>The cores left to the window's thread, the thread beside and the one that shows frames.</summary>
    const int CoresLeft = 2;

    static readonly byte[] ThreadCount = Encoding.ASCII.GetBytes("LP_NUM_THREADS\0");

    /// <summary>
    /// Leaves two cores of the processor to the threads that draw, unless the rasteriser's threads are chosen already.
    /// It works on the last frame while they draw the next; with a thread on every core it takes their turns, and the
    /// next frame comes late. Best called before other threads start: Linux's environment is not safe to change while
    /// another thread reads it.
    /// </summary>
    public static void LeaveCores()
    {
        int threads = Environment.ProcessorCount - CoresLeft;
        // The driver reads the process's own environment, which the runtime's copy does not reach.
        if (threads < 2 || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out nint setenv))
            return;
        // A value there already, the player's or from an earlier call, is kept.
        fixed (byte* name = ThreadCount, value = Encoding.ASCII.GetBytes($"{threads}\0"))
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(name, value, 0);
    }
}
