using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>Keeps the C heap under the drawing library from holding on to memory that it no longer uses.</summary>
internal static class NativeHeap
{
    private const int kMmapThreshold = -3;
    private const int kLargeBlock = 128 * 1024;

    /// <summary>What Skia may keep of what it can make again, such as the masks of blurred shadows; it would keep 32 MB.</summary>
    private const long kDrawingCacheBytes = 4 * 1024 * 1024;

    /// <summary>Seconds between two returns of the heap's free pages to the system.</summary>
    private const double kTrimEvery = 20;

    private static bool m_isThresholdSet;
    private static bool m_canTrim = OperatingSystem.IsLinux();
    private static double m_lastTrim;

    /// <summary>With a new world, whose clock starts again.</summary>
    public static void Begin() => m_lastTrim = 0;

    /// <summary>
    /// Left to itself, glibc raises the size from which a block gets a mapping of its own whenever such a block is freed. Bitmaps that
    /// come later then stay in the heap, in holes that the next sizes seldom fit, and the process grows game after game. With the size
    /// fixed, every large bitmap's memory goes back to the system when it is let go.
    /// </summary>
    public static void HandLargeBlocksBack()
    {
        if (m_isThresholdSet || !OperatingSystem.IsLinux()) return;
        m_isThresholdSet = true;
        try
        {
            _ = mallopt(kMmapThreshold, kLargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, whose allocator behaves otherwise.
        }
    }

    /// <summary>
    /// A shadowed shape that moves or changes size is drawn afresh in every frame, and Skia keeps its blurred mask at each size that it
    /// passes through, most of which never come again. Bounded, the cache keeps those lately drawn.
    /// </summary>
    public static void BoundDrawingCache() => SKGraphics.SetResourceCacheTotalByteLimit(kDrawingCacheBytes);

    /// <summary>
    /// Now and then hands the whole free pages inside the heap back to the system. The caches' smaller bitmaps and parsed pictures
    /// come and go at every size, and glibc gives back only what is free at the heap's top, so the holes that they leave would
    /// otherwise keep the process growing long after its caches are full.
    /// </summary>
    public static void Step()
    {
        if (!m_canTrim || Time.Real - m_lastTrim < kTrimEvery) return;
        m_lastTrim = Time.Real;
        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            m_canTrim = false; // Another C library, whose heap is its own business.
        }
    }

    [DllImport("libc", ExactSpelling = true)]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
