using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>Owns the sections of the player's data and tells them when a second, a day or an app version has passed.</summary>
public sealed partial class DataManagerComponent : FrameworkComponent
{
    private static readonly StoredDay kPreDay = new("DataMgr_PreDay", IsMidnightMoment: true);
    private static readonly StoredText kLastVersion = new("Public_Task_LastVersion");

    private float m_timer = 1f;

    /// <summary>Whether the tick checks the day and runs the tasks' clocks; off until the tasks exist.</summary>
    public bool StartGameLogicTimeUpdate { get; set; }

    /// <summary>
    /// Counts the days this run has started. An offer taken up on one count and claimed on another belongs to a day that is over:
    /// its claim pays, but must not mark the new day as used.
    /// </summary>
    public int DayCount { get; private set; }

    public Player Player => field ??= new();

    public TAData taData => field ??= new();

    public AdInfo adInfo => field ??= new();

    public S3Config s3Config => field ??= new();

    public CurrencyData Currency => field ??= new();

    public LevelData Level => field ??= new();

    public RecordData Record => field ??= new();

    public DailyChallengeData DailyChallenge => field ??= new();

    public DailyGoalData DailyGoal => field ??= new();

    public DailySignData DailySign => field ??= new();

    public LuckSpinData LuckSpin => field ??= new();

    public RatingData Rating => field ??= new();

    public GameSettleData Settle => field ??= new();

    public ShareData Share => field ??= new();

    public SolitaireGiftData SolitaireGift => field ??= new();

    public StarChestData StarChest => field ??= new();

    public ThemeData Theme => field ??= new();

    /// <summary>The last day seen. Unlike the other stored days, it is kept as the moment its midnight came.</summary>
    private static DateTime PreDay
    {
        get
        {
            if (kPreDay.Get() is { } day) return day;
            PreDay = Clock.Today;
            return Clock.Today;
        }
        set => kPreDay.Set(value);
    }

    /// <summary>The work of one second.</summary>
    public void OnUpdateTime()
    {
        if (StartGameLogicTimeUpdate)
        {
            CheckNewDay();
            GameEntry.Task.FlushTime();
        }

        taData.OnUpdateTime();
    }

    /// <summary>Starts a new day when the local date has moved on: once, however many days have passed.</summary>
    public void CheckNewDay()
    {
        var today = Clock.Today;
        if (PreDay >= today) return;

        Player.OnNewDay();
        DailyGoal.OnNewDay();
        DailyChallenge.OnNewDay();
        LuckSpin.OnNewDay();
        adInfo.OnNewDay();
        Share.OnNewDay();
        Record.OnNewDay();
        Theme.OnNewDay();
        DayCount++;
        GameEntry.Task.OnNewDay();
        PreDay = today;
    }

    /// <summary>Lets the sections migrate their data when an older version of the app ran last.</summary>
    public void CheckUpgrade()
    {
        if (GetIsUpgradeFromVersion() is { } oldVersion)
        {
            DailyChallenge.OnVersionUpgrade(oldVersion);
            Theme.OnVersionUpgrade(oldVersion);
            OVAd.OnAppUpdate();
        }

        kLastVersion.Set(KQJni.GetAppVersion());
    }

    /// <summary>The version that ran last; on the very first run, this one.</summary>
    public string GetLastVersionString()
    {
        if (kLastVersion.Get().Length == 0) kLastVersion.Set(KQJni.GetAppVersion());
        return kLastVersion.Get();
    }

    /// <summary>The version that ran last if it is older than this one, else null.</summary>
    public string? GetIsUpgradeFromVersion()
    {
        var last = GetLastVersionString();
        return InvariantText.ToVersionNumber(last) < InvariantText.ToVersionNumber(KQJni.GetAppVersion()) ? last : null;
    }

    /// <summary>Reads the coins and the level out of a backup document; false when it lacks either.</summary>
    public bool ParseBackupData(JsonNode? jsonData, out int coin, out int level)
    {
        const int kMissing = -1;
        (coin, level) = (0, 0);
        var coins = JsonHelper.GetInt(jsonData, CurrencyData.kCoinsKey, kMissing);
        if (coins == kMissing) return false;

        coin = coins;
        var storedLevel = JsonHelper.GetInt(jsonData, LevelData.kLevelKey, kMissing);
        var totalExp = JsonHelper.GetInt(jsonData, LevelData.kTotalExpKey, kMissing);
        if (storedLevel == kMissing && totalExp == kMissing) return false;

        level = storedLevel == kMissing ? Level.GetLevelByTotalExp(totalExp) : storedLevel;
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CommonDataMgr.S.theDelegate = this;
    }

    protected override void OnFrame()
    {
        m_timer += Time.Delta;
        if (m_timer < 1f) return;
        m_timer -= 1f;
        OnUpdateTime();
    }
}
