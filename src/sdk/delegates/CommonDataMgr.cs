/*
 * Forwards each request for player data to the app's delegate and keeps no copy, so values are as
 * fresh as the delegate's.
 */
namespace Solitaire.Sdk;

/// <summary>The SDK layer's view of the player's data. The app installs its delegate before the first call.</summary>
public sealed class CommonDataMgr : TSingleton<CommonDataMgr>
{
    public CommonDataMgrDelegate? theDelegate { get; set; }

    public int totalPlayCount => Data.GetTotalPlayCount();
    public int totalWinCount => Data.GetTotalWinCount();
    /// <summary>
    /// An increment through this property makes two delegate calls, a read and then a write.
    /// </summary>
    public int todayWatchVideoCount { get => Data.GetTodayWatchVideoCount(); set => Data.SetTodayWatchVideoCount(value); }
    public int LastOpenDays { get => Data.LastOpenDays; set => Data.LastOpenDays = value; }
    public string adjustId => Data.GetAdjustId();
    public BaseTAData taData => Data.GetTAData();
    public BasePlayer playerData => Data.GetPlayerData();

    /// <summary>
    /// Access before installation throws instead of returning made-up zeros. Code that may run
    /// earlier can test theDelegate for null.
    /// </summary>
    private CommonDataMgrDelegate Data => theDelegate ?? throw new InvalidOperationException("No data delegate is installed.");

    public void BackupWithDeviceID() => Data.BackupWithDeviceID();

    public void OnRefreshPush() => Data.OnRefreshPush();
}
