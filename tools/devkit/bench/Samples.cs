using System.Diagnostics;

namespace Solitaire.Devkit;

/// <summary>Timing and percentiles for benches.</summary>
internal static class Samples
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The least sample that this share of all samples, in percent, does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }

    /// <summary>
    /// The 95th percentile of the frames of a scene that was played several times alike. Each frame counts with its median over the
    /// rounds, which leaves out what other programs cost it.
    /// </summary>
    public static double P95(this IEnumerable<double[]> rounds) => rounds.SelectMany(frames => frames.Index())
        .GroupBy(frame => frame.Index, frame => frame.Item).Select(times => times.Percentile(50)).Percentile(95);
}
