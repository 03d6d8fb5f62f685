using System.Runtime.InteropServices;

namespace Skarrow.Desktop.Graphics;

/// <summary>Where a software rasteriser keeps its buffers and textures.</summary>
static unsafe class NativeHeap
{
    /// <summary>
    /// Has Linux's allocator map each large block by itself, so that a freed buffer leaves no hole behind, and share a
    /// few pools among the rasteriser's many threads.
    /// </summary>
    public static void KeepCompact()
    {
        const int TrimThreshold = -1, MappingThreshold = -3, MostPools = -8;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        // Both lie above the scratch memory of a draw, which must not go back to the system in every frame.
        setOption(MappingThreshold, 1 << 20);
        setOption(TrimThreshold, 4 << 20);
        setOption(MostPools, 2);
    }

    /// <summary>Gives freed memory back to the system, which Linux's allocator is slow to do by itself.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
