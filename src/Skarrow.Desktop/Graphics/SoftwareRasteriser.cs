using System.Runtime.InteropServices;
using System.Text;

namespace Skarrow.Desktop.Graphics;

/// <summary>What the game asks of a software rasteriser before it starts.</summary>
static unsafe class SoftwareRasteriser
{
    const string ThreadCount = "LP_NUM_THREADS";

    /// <summary>
    /// Leaves <paramref name="cores"/> of the processor to the threads that draw, unless the player has chosen the
    /// rasteriser's threads. It works on the last frame while they draw the next; with a thread on every core it takes
    /// their turns, and the next frame comes late.
    /// </summary>
    public static void LeaveCores(int cores)
    {
        int threads = Environment.ProcessorCount - cores;
        // The driver reads the process's own environment, which the runtime's copy does not reach.
        if (threads < 2 || Environment.GetEnvironmentVariable(ThreadCount) is not null
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out nint address))
            return;
        var setVariable = (delegate* unmanaged<byte*, byte*, int, int>)address;
        fixed (byte* name = Encoding.ASCII.GetBytes(ThreadCount + "\0"), value = Encoding.ASCII.GetBytes($"{threads}\0"))
            setVariable(name, value, 0);
    }
}
