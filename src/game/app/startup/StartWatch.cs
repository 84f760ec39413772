namespace Solitaire.Game;

/// <summary>
/// Watches the start from the loading of the tables to the first screen, which is where it reads the files of the version in use.
/// A step that throws there, or a start that has not shown its first screen within the build's <c>StartSeconds</c>, fails the
/// start as a missing file does: a downloaded version is refused and the game starts again on the one before it, and the shipped
/// files quit with a message. Checking each table's own rules beforehand would always miss one, and a start that fails on its own
/// would hold the player at the loading screen at every start.
/// </summary>
public sealed class StartWatch : Behaviour
{
    /// <summary>A stall, or the frame after the app was away, counts for no more than this.</summary>
    private const float kLongestStep = 1f / 3;

    /// <summary>How a frame of the loading steps' own code begins in a stack trace.</summary>
    private static readonly string[] kSteps = [.. new[] { typeof(ProcedurePreload), typeof(ProcedureSyncCloudBackup), typeof(ProcedureLoadAsset) }
        .Select(step => $"at {step.FullName}.")];

    private double m_seconds;
    private string? m_fault;
    private bool m_isOver;

    protected override void OnCreated() => Log.Noticed += OnNoticed;

    protected override void OnDestroyed() => Log.Noticed -= OnNoticed;

    protected override void OnFrame()
    {
        if (m_isOver || GameEntry.Procedure?.CurrentProcedure is not { } step) return;
        m_isOver = step is ProcedureMain or ProcedureGame;
        if (!IsLoading(step)) return;

        if (!Application.IsCovered) m_seconds += Math.Min(Time.RealDelta, kLongestStep);
        double limit = GameEntry.BuiltinData.BuildInfo.StartSeconds;
        string name = step.GetType().Name;
        if (m_fault != null) Fail(m_fault, $"{name} has failed: {m_fault}");
        else if (m_seconds > limit) Fail($"{name} > {limit} s", $"{name} has not ended in {limit} s.");
    }

    private static bool IsLoading(Procedure? step) => step is ProcedurePreload or ProcedureSyncCloudBackup or ProcedureLoadAsset;

    /// <summary>
    /// The failure is dealt with on the next frame, not inside the log. Only a failure that came out of a step's own work counts:
    /// what the cloud, an ad or a full disk throws meanwhile says nothing of the version, and a start that it does hold up runs
    /// out of time all the same.
    /// </summary>
    private void OnNoticed(LogNotice notice)
    {
        if (m_isOver || notice.Type != LogType.Exception || !IsLoading(GameEntry.Procedure?.CurrentProcedure)) return;
        if (kSteps.Any(step => notice.StackTrace.Contains(step, StringComparison.Ordinal))) m_fault ??= Cause(notice.Message);
    }

    /// <summary>The exception and its reason, without where it was thrown, which the log has.</summary>
    private static string Cause(string message) => message.IndexOf(" (thrown", StringComparison.Ordinal) is > 0 and var end
        ? message[..end]
        : message;

    private void Fail(string shown, string reason)
    {
        m_isOver = true;
        GlobalScene.S?.FailStart(shown, reason);
    }
}
