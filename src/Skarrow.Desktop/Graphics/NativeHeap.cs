using System.Runtime.InteropServices;

namespace Skarrow.Desktop.Graphics;

/// <summary>Where a software rasteriser keeps its buffers and textures.</summary>
static unsafe class NativeHeap
{
    /// <summary>Gives freed memory back to the system, which Linux's allocator is slow to do by itself.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
