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

    // The app takes no part in the rest: it has its own backup and notifications, and keeps its ids out of feedback mails.
    public string GetAdjustId() => "";

    public void BackupWithDeviceID() { }

    public void OnRefreshPush() { }

    public string GetRecordQueryForAVideoCountString() => "";

    public void SetRecordQueryForAVideoCountString(string record) { }
}
