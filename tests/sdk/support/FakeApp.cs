/*
 * Plays the game's part behind the delegate interfaces of the SDK layer, so that a test can choose
 * what the managers are told and read back what they did. The constructor hooks the instance into
 * the static managers, which then call it. Counters live in plain properties, but coins go through
 * Preferences and so need a world with its data folder; SdkTest therefore declares its World
 * before its App. Analytics and Player fill in the abstract data classes that the managers ask
 * for.
 */
namespace Solitaire.Sdk.Tests;

/// <summary>The app as the SDK layer sees it: every delegate, with counters that a test sets and a record of what was asked.</summary>
public sealed class FakeApp : ADMgrDelegate, CommonDataMgrDelegate, CommonIAPMgrDelegate, CommonTaskMgrDelegate, CommonUIMgrDelegate
{
    private readonly Player m_player = new();

    /// <summary>
    /// The managers and flags are static and outlive a test, so each new app takes the delegates
    /// over and puts the flags back to false.
    /// </summary>
    public FakeApp()
    {
        (CommonDataMgr.S.theDelegate, CommonTaskMgr.S.theDelegate, CommonUIMgr.S, IAPMgr.S.Delegate) = (this, this, this, this);
        (PXVelderMessenger.applicationIsQuitting, KQJni.sIsPausedByApp) = (false, false);
        BaseTAData.Prepare();
    }

    public int Plays { get; set; }
    public int Wins { get; set; } = 20;
    public int VideosToday { get; set; }
    /// <summary>
    /// Counts calls of OnWatchVideo, whereas VideosToday changes only when it is set, so the two
    /// need not agree.
    /// </summary>
    public int VideosWatched { get; private set; }
    public int LastOpenDays { get; set; }
    public int Coins => Preferences.GetInt("coins");

    /// <summary>The most coins that the balance holds.</summary>
    public int MostCoins { get; set; } = int.MaxValue;
    public bool IsInAdBreak { get; private set; }
    /// <summary>
    /// The callback of the latest ShowADBreak call, null if that call brought none; a test invokes
    /// it to cancel the break.
    /// </summary>
    public Action? CancelAdBreak { get; private set; }
    public Action? OnBackup { get; set; }
    public List<string> Alerts { get; } = [];
    public List<string> PurchaseErrors { get; } = [];
    public Analytics Data { get; } = new();

    /// <summary>Tables that take the place of the shipped ones; a null text never arrives.</summary>
    public Dictionary<string, string?> Tables { get; } = [];

    /// <summary>
    /// A table of the test wins over the shipped one even when its text is null: the key is found,
    /// null fails the pattern, and the callback is not called. The shipped text serves only for a
    /// name without an entry. The callback runs before this method returns.
    /// </summary>
    public void LoadAdConfig(string adConfigName, Action<string?> callback)
    {
        var shipped = AssetFiles.ReadText($"Assets/AdConfigs/{adConfigName}.json");
        if (Tables.GetValueOrDefault(adConfigName, shipped) is { } text) callback(text);
    }

    /// <summary>
    /// Game time stands still during the break and goes on at scale 1 afterwards, whatever the
    /// scale was before. The lock duration is ignored.
    /// </summary>
    public void ShowADBreak(bool bShow, float lockDuration, Action? manualCancelCallback) =>
        (IsInAdBreak, CancelAdBreak, Time.Scale) = (bShow, manualCancelCallback, bShow ? 0 : 1);

    public void AdPresentCallback(OVAd.AdType adType, string? token, string? platform) { }
    public void AdDismissCallback(OVAd.AdType adType, string? token, string? platform) { }
    public int GetTotalPlayCount() => Plays;
    public int GetTotalWinCount() => Wins;
    public int GetTodayWatchVideoCount() => VideosToday;
    public void SetTodayWatchVideoCount(int count) => VideosToday = count;
    public void BackupWithDeviceID() => OnBackup?.Invoke();
    /// <summary>
    /// The same text as the host's answer to adjustGetAdid in SdkTest, so a result that holds it
    /// does not tell which side was asked.
    /// </summary>
    public string GetAdjustId() => "adid";
    public void OnRefreshPush() { }
    public BaseTAData GetTAData() => Data;
    public BasePlayer GetPlayerData() => m_player;
    public bool IsIAPSupported() => true;
    public IAPDataNormal[] GetAllNormalIapDatas() => [.. Products.Coins];
    public IAPNoADBundle[] GetAllNoADBundleDatas() => [.. Products.NoAds];
    public void OnIabPurchaseFinishedSetTime() { }
    /// <summary>
    /// The product is taken as long because it can exceed an int: 3 times 1,000,000,000 would wrap.
    /// An exact fit is accepted: with MostCoins at 1000 and 900 held, 100 coins pass and 101 do
    /// not.
    /// </summary>
    public bool CanApply(IAPData iapData, int quantity) => (long)quantity * iapData.coinNum <= MostCoins - Coins;
    /// <summary>
    /// Adds without looking at MostCoins; the limit holds only for a caller that asks CanApply
    /// first.
    /// </summary>
    public void OnIabPurchaseFinishedApply(IAPData iapData, int quantity) =>
        Preferences.SetInt("coins", Coins + quantity * iapData.coinNum);
    public void OnIabPurchaseFinishedError(string error) => PurchaseErrors.Add(error);
    public void OnWatchVideo() => VideosWatched++;
    /// <summary>
    /// Keeps the content alone, in one list with ShowMessage. The done action is not run.
    /// </summary>
    public void ShowAlert(string titleText, string contentText, string? doneButtonText, Action? done, bool hideClose) =>
        Alerts.Add(contentText);
    public void ShowMessage(string content) => Alerts.Add(content);

    public sealed class Analytics : BaseTAData
    {
        public int FirstLogins { get; private set; }
        /// <summary>
        /// The casts here and in Commons rely on the two Init overrides below, which create exactly
        /// these types; before Init has run there is nothing to cast.
        /// </summary>
        public Switches Set => (Switches)m_user!.m_set!;
        public Common Commons => (Common)m_common!;

        protected override void Init() => (m_user, m_common) = (new User(), new Common());

        protected override void FirstLogin() => FirstLogins++;

        public sealed class Switches : BaseUser.BaseSetGroup
        {
            public readonly BaseUser.Model<int> level = new();
            public readonly BaseUser.Model<float> rate = new();
            public readonly BaseUser.Model<BaseUser.UTime> since = new();
        }

        public sealed class Common : BaseCommon
        {
            public readonly Model<float> win_rate = new();
        }

        private sealed class User : BaseUser
        {
            protected override void Init() => (m_setOnce, m_set) = (new BaseSetOnceGroup(), new Switches());
        }
    }

    private sealed class Player : BasePlayer
    {
        private string m_accountId = "";

        public override string GetAccountId() => m_accountId;

        public override void SetAccountId(string id) => m_accountId = id;
    }
}
