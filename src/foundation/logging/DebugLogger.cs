using System.Diagnostics;
using SkiaSharp;
using EngineLog = Solitaire.Platform.Log;

namespace Vexlon;

/// <summary>A test-build aid: mirrors the log into a file in the data folder, and can show the last errors on screen.</summary>
[TMonoSingleton("[Tools]/DebugLogger")]
public sealed class DebugLogger : TMonoSingleton<DebugLogger>
{
    public const int MAX_DUMP_STACK_LINE = 6;

    private const int kMaxScreenLines = 21;
    private const int kMaxQueuedMessages = 10_000;
    private const float kOverlayTextSize = 24;

    private static readonly Queue<string> m_Lines = [];

    private readonly Queue<string> m_WriteTxt = [];
    private bool m_Dump2File = true;
    private bool m_Dump2Screen = true;
    private bool m_writeFailed;
    private string m_Outpath = "";

    internal static IReadOnlyCollection<string> Lines => m_Lines;

    /// <summary>Keeps a line for the screen.</summary>
    public static void SaveLog(params object?[] objs)
    {
        if (!Application.IsPlaying) return;
        if (m_Lines.Count == kMaxScreenLines) m_Lines.Dequeue();
        m_Lines.Enqueue(string.Join(", ", objs));
    }

    /// <summary>Sends the nearest callers to the warning log.</summary>
    public static void DumpStack()
    {
        var frames = new StackTrace(skipFrames: 1, fNeedFileInfo: true).GetFrames().Take(MAX_DUMP_STACK_LINE - 1);
        var text = string.Concat(frames.Select(it => $"{it.GetFileName()}: {it.GetMethod()?.Name}() :[{it.GetFileLineNumber()}]\n"));
        if (text == "") return;
        Log.w("********** BEGIN STACK **********");
        Log.w(text);
        Log.w("**********  END STACK **********");
    }

    /// <summary>Switches the mirror on for the rest of the run. An empty path means the data folder.</summary>
    public void InitDebuggerLog(string? dumpPath, bool dump2File, bool dump2Screen)
    {
        Log.i("Init[DebugLogger]");
        (m_Dump2File, m_Dump2Screen) = (dump2File, dump2Screen);
        m_Outpath = Path.Combine(string.IsNullOrEmpty(dumpPath) ? Application.DataFolder : dumpPath, "outLog.txt");
        Log.i("日志记录文件：" + m_Outpath);
        if (dump2File && File.Exists(m_Outpath)) WithFile(() => File.Delete(m_Outpath));
        EngineLog.Noticed -= HandleLog;
        if (dump2File || dump2Screen) EngineLog.Noticed += HandleLog;
    }

    public void HandleLog(LogNotice notice)
    {
        if (m_WriteTxt.Count == kMaxQueuedMessages) m_WriteTxt.Dequeue();
        if (m_Dump2File) m_WriteTxt.Enqueue(notice.Message);
        if (notice.Type < LogType.Error) return;
        SaveLog(notice.Message);
        SaveLog(notice.StackTrace);
        if (m_Dump2Screen) Scene.Invalidate();
    }

    protected override void OnFrame()
    {
        if (m_WriteTxt.Count > 0) WithFile(WriteQueued);
    }

    protected override void OnOverlay(SKCanvas canvas)
    {
        if (!m_Dump2Screen) return;
        using var paint = new SKPaint { Color = SKColors.Red };
        using var font = new SKFont { Size = kOverlayTextSize * Screen.Scale };
        var y = 0f;
        foreach (var line in m_Lines) canvas.DrawText(line, 0, y += font.Spacing, SKTextAlign.Left, font, paint);
    }

    protected override void OnDestroyed() => EngineLog.Noticed -= HandleLog;

    private void WriteQueued()
    {
        File.AppendAllLines(m_Outpath, m_WriteTxt);
        m_WriteTxt.Clear();
    }

    // A failure is retried every frame, so it is reported once, and not as an exception, which would end the app.
    private void WithFile(Action access)
    {
        try
        {
            access();
            m_writeFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!m_writeFailed) EngineLog.Error($"Cannot write '{m_Outpath}': {exception.Message}");
            m_writeFailed = true;
        }
    }
}
