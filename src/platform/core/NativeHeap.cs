using System.Runtime.InteropServices;

namespace Solitaire.Platform;

/// <summary>Keeps the C heap under the drawing library from holding on to memory that it no longer uses.</summary>
internal static class NativeHeap
{
    /// <summary>Seconds between two returns of the heap's free pages to the system.</summary>
    private const double kTrimEvery = 20;

    private static bool m_canTrim = OperatingSystem.IsLinux();
    private static double m_lastTrim;

    /// <summary>With a new world, whose clock starts again.</summary>
    public static void Begin() => m_lastTrim = 0;

    /// <summary>
    /// Now and then hands the whole free pages inside the heap back to the system. The caches' bitmaps and parsed pictures come
    /// and go at every size, and glibc gives back only what is free at the heap's top, so the holes that they leave would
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

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
