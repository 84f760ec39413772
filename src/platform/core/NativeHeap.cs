using System.Runtime.InteropServices;

namespace Solitaire.Platform;

/// <summary>How the C library's allocator is to treat the bitmaps, which come and go by the megabyte.</summary>
internal static class NativeHeap
{
    private const int kMmapThreshold = -3;
    private const int kLargeBlock = 128 * 1024;

    private static bool m_isSet;

    /// <summary>
    /// Left to itself, glibc raises the size from which a block gets a mapping of its own whenever such a block is freed. Bitmaps that
    /// come later then stay in the heap, in holes that the next sizes seldom fit, and the process grows game after game. With the size
    /// fixed, every bitmap's memory goes back to the system when it is let go.
    /// </summary>
    public static void HandLargeBlocksBack()
    {
        if (m_isSet || !OperatingSystem.IsLinux()) return;
        m_isSet = true;
        try
        {
            _ = mallopt(kMmapThreshold, kLargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, whose allocator behaves otherwise.
        }
    }

    [DllImport("libc", ExactSpelling = true)]
    private static extern int mallopt(int parameter, int value);
}
