using System.Runtime.InteropServices;

namespace Pinnaval.Device;

/// <summary>The C library's allocator, which holds the pixels of every picture.</summary>
internal static partial class NativeHeap
{
    private const string GnuLibrary = "libc.so.6";
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 512 << 10;

    /// <summary>
    /// Left to itself, the GNU allocator learns to keep freed blocks the size of a picture for reuse, and each thread that
    /// paints or decodes ends up sitting on tens of megabytes. Other systems' allocators need no telling.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (NativeLibrary.TryLoad(GnuLibrary, out _))
            _ = SetOption(MapThresholdOption, LargeBlockBytes);
    }

    [LibraryImport(GnuLibrary, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
