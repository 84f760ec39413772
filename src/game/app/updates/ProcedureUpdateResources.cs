/*
 * Downloads the base group in one task and follows each resource through the update events.
 * OnUpdate polls the task and goes to the preload when it ends, whatever the result, or when the
 * shared bound has passed. The events serve the log, the success count and the table of received
 * bytes; they do not decide when the step is over. ProcedureCheckResources must have set both
 * variables before this step is entered.
 */
namespace Solitaire.Game;

/// <summary>Downloads the missing resources. If any fails, the game starts on what it had.</summary>
public sealed class ProcedureUpdateResources : ResourceWaitProcedure
{
    internal const string kCount = "UpdateResourceCount";
    internal const string kTotalCompressedLength = "UpdateResourceTotalCompressedLength";

    private static readonly string[] kUnits = ["Bytes", "KB", "MB", "GB", "TB", "PB", "EB"];

    /// <summary>The bytes received so far of each resource that has been started.</summary>
    private readonly Dictionary<string, int> m_updateLengthData = [];
    private Task m_update = null!;

    public int UpdateSuccessCount { get; private set; }

    /// <summary>
    /// Picks the unit by powers of 1024 and shows two decimals, with a point in every culture: 1536
    /// gives "1.50 KB", and 1023 stays "1023 Bytes".
    /// </summary>
    public static string GetByteLengthString(long byteLength)
    {
        if (byteLength < 1024) return FormattableString.Invariant($"{byteLength} Bytes");
        // Ten binary digits make one unit: 1536 has Log2 10, so unit 1, and 1048576 has Log2 20,
        // so unit 2. The largest long has Log2 62, which gives 6, the last entry of kUnits.
        int unit = (int)long.Log2(byteLength) / 10;
        return FormattableString.Invariant($"{byteLength * (1f / (1L << (10 * unit))):F2} {kUnits[unit]}");
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        // The count and the table are reset because the procedure object may be entered more than
        // once.
        UpdateSuccessCount = 0;
        m_updateLengthData.Clear();
        Subscribe<ResourceUpdateStartEventArgs>(OnStarted);
        Subscribe<ResourceUpdateChangedEventArgs>(e => SetLength(e.Name, e.CurrentLength));
        Subscribe<ResourceUpdateSuccessEventArgs>(OnSucceeded);
        Subscribe<ResourceUpdateFailureEventArgs>(OnFailed);

        string size = GetByteLengthString(Variables.Take<long>(kTotalCompressedLength));
        Log.Info($"“{Variables.Take<int>(kCount)}”个资源需要更新,更新资源大小为“{size}”.");
        Log.Info("开始更新资源...");
        (m_update = UpdateAsync(StopWaiting)).Forget();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // True for success, failure and cancellation alike; UpdateAsync has logged the result if
        // it got that far.
        if (m_update.IsCompleted) ChangeState<ProcedurePreload>();
        else GoOnWhenOverdue();
    }

    private static async Task UpdateAsync(CancellationToken token)
    {
        bool succeeded = await GameEntry.Resource.UpdateResourcesAsync(ResourceServers.kBaseGroup, token);
        await Wait.NextFrame(token); // The event of the last resource is still on its way.
        if (succeeded) Log.Info("Update resources complete with no errors.");
        else Log.Error("Update resources complete with errors.");
    }

    private static void WarnInvalid(string name) => Log.Warning($"Update resource '{name}' is invalid.");

    private void OnStarted(ResourceUpdateStartEventArgs e)
    {
        // A retry does not warn here, because OnFailed removed the name after the failed attempt.
        if (m_updateLengthData.ContainsKey(e.Name)) WarnInvalid(e.Name);
        m_updateLengthData[e.Name] = 0;
    }

    private void OnSucceeded(ResourceUpdateSuccessEventArgs e)
    {
        Log.Info($"Update resource '{e.Name}' success.");
        // A success counts only for a resource whose start was seen.
        if (SetLength(e.Name, e.CompressedLength)) UpdateSuccessCount++;
    }

    private void OnFailed(ResourceUpdateFailureEventArgs e)
    {
        string message = $"Update resource '{e.Name}' failure from '{e.DownloadUri}' with error message '{e.ErrorMessage}', "
            + $"retry count '{e.RetryCount}'.";
        // No retry is left, so the entry stays in the table; below the limit it is removed to let
        // the next start add it anew.
        if (e.RetryCount >= e.TotalRetryCount)
        {
            Log.Error(message);
            return;
        }
        Log.Info(message);
        if (!m_updateLengthData.Remove(e.Name)) WarnInvalid(e.Name);
    }

    /// <summary>
    /// Returns whether the name is in the table. An unknown name is logged and not added, so
    /// OnStarted alone creates entries.
    /// </summary>
    private bool SetLength(string name, int length)
    {
        bool isStarted = m_updateLengthData.ContainsKey(name);
        if (isStarted) m_updateLengthData[name] = length;
        else WarnInvalid(name);
        return isStarted;
    }
}
