namespace Solitaire.Game;

/// <summary>The player's counters, name and identities. The counters keep their analytics properties in step.</summary>
public sealed class Player : BasePlayer
{
    private static readonly StoredCount kLoginDays = new("LoginDays", 1);
    private static readonly StoredText kName = new("Player_playerName");
    private static readonly StoredCount kNormalPlays = new("Player_allnormal_stage");
    private static readonly StoredCount kNormalWins = new("Player_normal_stage");
    private static readonly StoredCount kChallengePlays = new("Player_allchallenge_stage");
    private static readonly StoredCount kChallengeWins = new("Player_challenge_stage");
    private static readonly StoredCount kTotalPlays = new("Player_totalPlayCount");
    private static readonly StoredCount kTotalWins = new("Player_totalWinCount");
    private static readonly StoredCount kTodayPlays = new("Player_dailyPlayCount");
    private static readonly StoredCount kTodayWins = new("Player_dailyWinCount");
    private static readonly StoredCount kNewPlayerPlays = new("Player_totalNewPlayerPlayCount");
    private static readonly StoredCount kRandomPlays = new("Player_totalRandomPlayCount");
    private static readonly StoredCount kRandomWins = new("Player_totalRandomWinCount");
    private static readonly StoredInt kBestTime = new("Player_BestTimeRecord", int.MaxValue);
    private static readonly StoredInt kBestMoves = new("Player_BestMoveRecord", int.MaxValue);
    private static readonly StoredInt kBestScore = new("Player_BestScoreRecord");
    private static readonly StoredBool kHasOnceDead = new("Player_HasOnceDead");
    private static readonly StoredBool kHasSeenAnimationInfo = new("Player_HasShowWinAnimationInfoPage");
    private static readonly StoredText kDeadGameReports = new("Player_deadGameReport", IsBackup: false);
    private static readonly StoredText kAccountId = new("Player_account_id");
    private static readonly StoredText kAdjustId = new("Player_adjust_id");
    private static readonly StoredDay kFirstDay = new("Player_FirstDay");

    /// <summary>What earlier builds stored for a player who pressed OK on the name without typing, so it is no chosen name.</summary>
    private const string kEarlierDefaultName = "Player";

    /// <summary>The name the player chose; until then the language's word for a player, which is not stored, so it follows the language.</summary>
    public string PlayerName
    {
        get => kName.Get().Trim() is { Length: > 0 } name && name != kEarlierDefaultName ? name : Loc.Get("NameDefault");
        set => kName.Set(value);
    }

    public int LoginDays
    {
        get => kLoginDays.Get();
        set
        {
            Commons.play_days.Value = value;
            kLoginDays.Set(value);
        }
    }

    public int NormalPlayCount
    {
        get => kNormalPlays.Get();
        set
        {
            kNormalPlays.Set(value);
            Commons.normal_win_rate.Value = PlaysPerWin(value, NormalWinCount);
        }
    }

    public int NormalWinCount
    {
        get => kNormalWins.Get();
        set
        {
            Commons.stage_main.Value = value + 1;
            Commons.normal_win_rate.Value = PlaysPerWin(NormalPlayCount, value);
            kNormalWins.Set(value);
        }
    }

    public int ChallengePlayCount
    {
        get => kChallengePlays.Get();
        set
        {
            Commons.challenge_win_rate.Value = PlaysPerWin(value, ChallengeWinCount);
            kChallengePlays.Set(value);
        }
    }

    public int ChallengeWinCount
    {
        get => kChallengeWins.Get();
        set
        {
            Commons.stage_challenge.Value = value + 1;
            Commons.challenge_win_rate.Value = PlaysPerWin(ChallengePlayCount, value);
            kChallengeWins.Set(value);
        }
    }

    public int TotalPlayCount
    {
        get => kTotalPlays.Get();
        set
        {
            kTotalPlays.Set(value);
            if (KQJni.IsTestOn("")) Log.Info($"<color=green>当前玩游戏次数</color>{value}");
            Commons.play_count.Value = value;
            Commons.win_rate.Value = PlaysPerWin(value, TotalWinCount);
        }
    }

    public int TotalWinCount
    {
        get => kTotalWins.Get();
        set
        {
            if (value == 1) GameEntry.Event.Fire(this, FixBannerEventArgs.Create(null)); // Banners start with the first win.
            Commons.stage.Value = value + 1;
            Commons.win_rate.Value = PlaysPerWin(TotalPlayCount, value);
            kTotalWins.Set(value);
        }
    }

    public int TodayPlayCount { get => kTodayPlays.Get(); set => kTodayPlays.Set(value); }

    public int TodayWinCount { get => kTodayWins.Get(); set => kTodayWins.Set(value); }

    public int TotalNewPlayerPlayCount { get => kNewPlayerPlays.Get(); set => kNewPlayerPlays.Set(value); }

    public int RandomPlayCount { get => kRandomPlays.Get(); set => kRandomPlays.Set(value); }

    public int RandomWinCount { get => kRandomWins.Get(); set => kRandomWins.Set(value); }

    public int BestTimeRecord { get => kBestTime.Get(); set => kBestTime.Set(value); }

    public int BestMoveRecord { get => kBestMoves.Get(); set => kBestMoves.Set(value); }

    public int BestScoreRecord { get => kBestScore.Get(); set => kBestScore.Set(value); }

    /// <summary>The player has been stuck before, and so has met the magic wand.</summary>
    public bool HasOnceDead { get => kHasOnceDead.Get(); set => kHasOnceDead.Set(value); }

    public bool HasShowWinAnimationInfoPage { get => kHasSeenAnimationInfo.Get(); set => kHasSeenAnimationInfo.Set(value); }

    /// <summary>Days of the year whose challenge was reported as a dead end, newest first. A copy: assign it to store it.</summary>
    public List<int> newPlayerDeadGameReportList
    {
        get => InvariantText.ToInts(kDeadGameReports.Get());
        set => kDeadGameReports.Set(InvariantText.Of(value));
    }

    /// <summary>Whole days since this was first asked.</summary>
    public int PlayDays
    {
        get
        {
            var today = Clock.Today;
            if (kFirstDay.Get() is { } firstDay) return (today - firstDay).Days;
            kFirstDay.Set(today);
            return 0;
        }
    }

    private static TAData.Common Commons => GameEntry.Data.taData.Commons;

    public override void OnNewDay()
    {
        TodayPlayCount = 0;
        TodayWinCount = 0;
        LoginDays++;
    }

    public override string GetAccountId() => kAccountId.Get();

    public override void SetAccountId(string id) => kAccountId.Set(id);

    public override string GetAdjustId() => kAdjustId.Get();

    public override void SetAdjustId(string id) => kAdjustId.Set(id);

    /// <summary>The attribution id is known; it is also the device's name at the cloud service.</summary>
    protected override void OnSetTaData(string adjustAdId)
    {
        CloudBackupMgr.Instance.Init(adjustAdId, InvariantText.Of(KQJni.GetAppVersionCode()), KQJni.IsTestOn("test"));
        var once = GameEntry.Data.taData.Users.SetOnce;
        once.account_id.Value = GetAccountId();
        once.register_time.Value = new(Clock.Now);
    }

    /// <summary>What the analytics service knows as a win rate, although it is the inverse.</summary>
    private static float PlaysPerWin(int plays, int wins) => (float)plays / wins;
}
