using System.Diagnostics;

namespace Solitaire.Game;

/// <summary>Times the stages of the start-up, for the log of a test build.</summary>
public static class TimeElapsed
{
    private static readonly Stopwatch m_stopwatch = new();

    public static void StartTime(string name)
    {
        m_stopwatch.Restart();
        if (KQJni.IsTestOn("")) Log.Info($"开始{name}阶段计时");
    }

    public static void StopTime(string name)
    {
        if (KQJni.IsTestOn("")) Log.Info($"{name}阶段耗时ms:{m_stopwatch.ElapsedMilliseconds}");
        m_stopwatch.Stop();
    }

    /// <summary>Ends one stage and begins the next.</summary>
    public static void Next(string ended, string begun)
    {
        StopTime(ended);
        StartTime(begun);
    }
}
