/*
 * While enabled, listens to the log's notices and turns an exception into a report and a delayed
 * exit. A notice passes from OnNoticed to HandleLog, which applies the filters; Report then sends
 * the text out, and QuitSoon waits before QuitApp ends the process with exit code 1. Report and
 * quit are decided separately, so an exception can end the app without being reported. The
 * switches, prefix lists and limits are looked up again for each exception, with the values given
 * here as fallbacks.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>Turns an exception that nobody handled into a report, and quits the app shortly after.</summary>
public sealed class CrashReporter : Behaviour
{
    public const int CrashReportId = 1000;
    public const int CrashLines = 9;
    public const float ExitDelay = 0.8f;

    /// <summary>
    /// Null until the first report, so the first exception can't be taken for a repeat.
    /// </summary>
    private (string Message, string StackTrace)? m_lastReported;

    public static bool IsCrashReportOn() => MvAppConfig.GetGameFunctionSettingBool("CrashReportOn", true);

    public static string GetCrashExceptionIgnores() => MvAppConfig.GetGameFunctionSettingString("CrashExceptionIgnores", "");

    /// <summary>
    /// Prefixes for the top stack frame, not the message. With the default, an exception thrown
    /// inside System.Text.Json is neither reported nor ends the app.
    /// </summary>
    public static string GetCrashIgnores() => MvAppConfig.GetGameFunctionSettingString("CrashIgnores", "System.Text.Json");

    public static string GetCrashDiscards() => MvAppConfig.GetGameFunctionSettingString("CrashDiscards", "");

    /// <summary>
    /// The setting is a float and the cast drops its fraction, so 9.7 gives 9 lines.
    /// </summary>
    public static int GetCrashReportLines() => (int)MvAppConfig.GetGameFunctionSettingFloat("CrashLines", CrashLines);

    public static int GetCrashReportId() => (int)MvAppConfig.GetGameFunctionSettingFloat("CrashId", CrashReportId);

    public static float GetCrashExitDelay() => MvAppConfig.GetGameFunctionSettingFloat("CrashDelay", ExitDelay);

    /// <summary>Whether the message starts with one of the comma-separated prefixes.</summary>
    public static bool StartsWith(string configStr, string message) =>
        configStr.Split(',', StringSplitOptions.RemoveEmptyEntries).Any(prefix => message.StartsWith(prefix, StringComparison.Ordinal));

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        // Only the latest reported pair is compared: exceptions A, B, A give three reports, while
        // A, A gives one.
        if (type != LogType.Exception || stackTrace == "" || m_lastReported == (logString, stackTrace)) return;
        if (KQJni.IsTestOn("DebuggerLog")) LogTestRecord(logString, stackTrace);

        // Drops the indent and the "at " before the first frame, so that prefixes can start with a
        // namespace: "   at System.Text.Json.X" is matched as "System.Text.Json.X". A trace
        // without that lead is matched as it came.
        var frames = stackTrace.TrimStart() is ['a', 't', ' ', .. var afterLead] ? afterLead : stackTrace;
        if (!IsCrashReportOn() || StartsWith(GetCrashExceptionIgnores(), logString) || StartsWith(GetCrashIgnores(), frames)) return;
        // A discarded exception skips only the report; the quit below still follows, unlike for
        // the ignored ones above.
        if (!StartsWith(GetCrashDiscards(), frames)) Report(logString, stackTrace);
        QuitSoon().Forget();
    }

    public void QuitApp()
    {
        OnAppQuit();
        Application.Quit(exitCode: 1);
    }

    protected override void OnEnabled() => Log.Noticed += OnNoticed;

    protected override void OnDisabled() => Log.Noticed -= OnNoticed;

    protected override void OnAppQuit() => Enabled = false;

    /// <summary>
    /// An empty message is left out rather than sent as an empty "msg".
    /// </summary>
    private static JsonObject Describe(string message, string stackKey, string stack) =>
        message == "" ? new() { [stackKey] = stack } : new() { ["msg"] = message, [stackKey] = stack };

    private static void LogTestRecord(string message, string stackTrace)
    {
        DebugLogger.DumpStack();
        var record = new JsonObject { ["folder"] = "crash" };
        if (OVSta.IsStarted()) record["appId"] = OVSta.GetAppId();
        record["data"] = Describe(message, "stackTrace", stackTrace);
        OVSta.LogTestData(record.ToJsonString());
    }

    private void OnNoticed(LogNotice notice) => HandleLog(notice.Message, notice.StackTrace, notice.Type);

    private void Report(string message, string stackTrace)
    {
        // Stored before anything is sent, so the same exception coming back during the sends is
        // already dropped by HandleLog.
        m_lastReported = (message, stackTrace);
        int limit = GetCrashReportLines();
        var lines = stackTrace.ReplaceLineEndings("\n").Split('\n');
        // A limit of zero or less keeps the whole trace. With a limit of 9, a trace of 12 lines
        // keeps its first 9, the frames nearest the throw.
        var trace = limit > 0 && lines.Length > limit ? string.Join('\n', lines[..limit]) : stackTrace;
        var report = Describe(message, "trace", trace).ToJsonString();
        OVSta.OnEvent(GetCrashReportId(), -1, report);
        BaseTAData.BaseEvent.Send(new BaseTAData.BaseEvent.crash_report(report));
        Log.Error(report);
    }

    /// <summary>Waits in real time: the crash may have left the game clock stopped.</summary>
    private async Task QuitSoon()
    {
        await Wait.RealSeconds(GetCrashExitDelay(), Lifetime);
        QuitApp();
    }
}
