namespace Solitaire.Game;

// What the SDK layer asks of the player's data.
partial class DataManagerComponent : CommonDataMgrDelegate
{
    private static readonly StoredInt kLastOpenDays = new("MvStaRecord_lastOpenDays");

    public int LastOpenDays { get => kLastOpenDays.Get(); set => kLastOpenDays.Set(value); }

    public int GetTotalPlayCount() => Player.TotalPlayCount;

    public int GetTotalWinCount() => Player.TotalWinCount;

    public int GetTodayWatchVideoCount() => adInfo.TodayWatchVideoCount;

    public void SetTodayWatchVideoCount(int count) => adInfo.TodayWatchVideoCount = count;

    public BaseTAData GetTAData() => taData;

    public BasePlayer GetPlayerData() => Player;

    /// <summary>
    /// Backs up a purchase whose coins are on the disk, as an upload to the account that is bound: bought coins are the last that
    /// should wait for the next upload after a win.
    /// </summary>
    public void BackupWithDeviceID() => GameEntry.BackUp.UploadData();

    // The app takes no part in the rest: it has its own notifications, and keeps its ids out of feedback mails.
    public string GetAdjustId() => "";

    public void OnRefreshPush() { }

    public string GetRecordQueryForAVideoCountString() => "";

    public void SetRecordQueryForAVideoCountString(string record) { }
}
