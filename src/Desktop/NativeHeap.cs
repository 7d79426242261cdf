using System.Runtime.InteropServices;

namespace Lanterndeep.Desktop;

/// <summary>The C library's heap, from which pictures and sounds are painted and mixed on many threads.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>Left to itself glibc comes to keep freed blocks of up to 32 MB, in a heap for each thread.</summary>
    public static void ReturnLargeBlocksToSystem()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint setOption))
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MmapThresholdOption, LargeBlockBytes);
        }
    }
}
