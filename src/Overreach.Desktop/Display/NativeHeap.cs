using System.Runtime.InteropServices;

namespace Overreach.Desktop.Display;

/// <summary>The C library's heap, from which pictures get their pixels while they are painted.</summary>
static unsafe class NativeHeap
{
    const int OwnMappingThreshold = -3;
    const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// The GNU library keeps large freed blocks for each thread that ever painted, some 50 MB over a few stages, unless it
    /// is told what counts as large.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint set)
        )
            ((delegate* unmanaged<int, int, int>)set)(OwnMappingThreshold, LargeBlockBytes);
    }
}
