namespace Solitaire.Game;

/// <summary>The daily challenge: the days won, the medals and trophies they earn, and the challenge being played.</summary>
public sealed partial class DailyChallengeData : GameBehaviour
{
    private static readonly StoredBool kOpen = new("Task_6_DailyChallengeOpen");
    private static readonly StoredBool kShowRedPoint = new("Task_6_IsShowRedPoint", true);
    private static readonly StoredText kPlaying = new("Task_6_playingChallenge");
    private static readonly StoredBool kTodayWon = new("Task_6_IsTodayChallenge");
    private static readonly StoredCount kAllTimeMedal = new("Task_6_allTimeMedal");
    private static readonly StoredCount kCrowns = new("Task_6_crown_super_num");
    private static readonly StoredBool kNewTrophy = new("Task_6_isNewTrophy");
    private static readonly StoredCount kNewTrophyMonth = new("Task_6_NewTrophyMonth", Max: 12);
    private static readonly StoredDay kFirstDay = new("Task_6_FirstDay");

    private readonly Dictionary<int, DRDailyChallengeMonthThemes> m_challengeMonthThemesMap = [];
    private Challenge? m_playingChallenge;

    public Challenge? PlayingChallenge
    {
        get => m_playingChallenge;
        set
        {
            m_playingChallenge = value;
            kPlaying.Set(value?.ToJson() ?? "");
        }
    }

    public bool DailyChallengeOpen { get => kOpen.Get(); set => kOpen.Set(value); }

    public bool IsShowButtonRedPoint { get => kShowRedPoint.Get(); set => kShowRedPoint.Set(value); }

    /// <summary>Today's challenge was won today.</summary>
    public bool IsTodayChallenge { get => kTodayWon.Get(); set => kTodayWon.Set(value); }

    public int AllTimeMedal { get => kAllTimeMedal.Get(); set => kAllTimeMedal.Set(value); }

    /// <summary>Challenges won on their own day.</summary>
    public int CrownSuperNum { get => kCrowns.Get(); set => kCrowns.Set(value); }

    /// <summary>A trophy has been earned and not yet shown.</summary>
    public bool IsNewTrophy { get => kNewTrophy.Get(); set => kNewTrophy.Set(value); }

    public int NewTrophyMonth { get => kNewTrophyMonth.Get(); set => kNewTrophyMonth.Set(value); }

    public bool HasGameWinNotificationUI => m_playingChallenge != null;

    public bool HasShowNotification() => true;

    /// <summary>The task shows the result; the data has nothing to add.</summary>
    public void ShowNotification() { }

    /// <summary>Books the win of the challenge being played, unless that day was won before.</summary>
    public void UpdateDataAfterGameWin()
    {
        if (m_playingChallenge is not { } won) return;
        if (won.IsDone)
        {
            PlayingChallenge = null;
            return;
        }

        won.IsDone = true;
        if (won.Day == Clock.Today)
        {
            won.IsNowDone = true;
            IsTodayChallenge = true;
            CrownSuperNum++;
        }

        if (MonthOf(won.Day) is { } month) AwardMedal(month, won.Day);
        else PlayingChallenge = null;
    }

    /// <summary>
    /// Finds the stored challenge in the calendar again, or drops it when its month is no longer offered. A challenge whose day has
    /// not come, as when the clock has been set back or moved west under the game, keeps its day.
    /// </summary>
    public void UpdateDataAfterGameResume()
    {
        if (kPlaying.Get().Length == 0) return;

        m_playingChallenge = null;
        if (kPlaying.Read(Challenge.FromJson) is { } saved && MonthToResume(saved.Day) is { } month)
        {
            m_playingChallenge = ChallengesOf(month).FirstOrDefault(c => c.Day == saved.Day && c.Type == saved.Type);
        }

        if (m_playingChallenge == null) kPlaying.Set("");
    }

    /// <summary>Whether the current month's latest medal earned a trophy: 0 bronze, 1 silver, 2 gold, else -1.</summary>
    public bool GetTrophyIndex(out int index)
    {
        var medal = CurrentMonthlyRecord.MonthlyMedal;
        index = medal.HasJustEarnedTrophy ? medal.MedalLevel - 1 : -1;
        return index >= 0;
    }

    public void PreloadChallengeTheme()
    {
        foreach (var row in GameEntry.DataTable.Rows<DRDailyChallengeMonthThemes>()) m_challengeMonthThemesMap[row.Month] = row;
    }

    public DRDailyChallengeMonthThemes? GetMonthThemesByMonth(int month) => m_challengeMonthThemesMap.GetValueOrDefault(month);

    public void SetTaData() => ReadYearlyMedals();

    /// <summary>A reset for testers: forgets every win of 2024.</summary>
    public void ClearDailyChallengeData()
    {
        foreach (var month in Enumerable.Range(1, 12).Select(number => new DateTime(2024, number, 1)))
        {
            StoredDays(month).Set("");
            StoredMedals(month).Set(0);
        }
    }

    public override void OnNewDay()
    {
        IsTodayChallenge = false;
        IsShowButtonRedPoint = true;
        RefreshRecord();
        UpdateDataAfterGameResume();
    }

    public override void OnVersionUpgrade(string oldVersion)
    {
        ReadYearlyMedals();
        AllTimeMedal += m_yearlyMedals.Values.SelectMany(year => year.MonthlyMedals).Sum(month => month.Medals);
    }

    private void AwardMedal(MonthlyRecord month, DateTime day)
    {
        Challenge[] challenges = [.. ChallengesOf(month)];
        challenges[day.Day - 1].IsDone = true;
        StoredDays(day).Set(PackedMonth.Pack(challenges));

        var medals = challenges.Count(challenge => challenge.IsDone);
        month.MonthlyMedal.Medals = medals;
        if (CurrentMonthlyRecord.Contains(day)) CurrentMonthlyRecord.MonthlyMedal.Medals = medals;
        StoredMedals(day).Set(medals);

        if (kFirstDay.Get() is not { } firstDay || day < firstDay) kFirstDay.Set(day);
        AllTimeMedal++;
        if (!month.MonthlyMedal.HasJustEarnedTrophy) return;

        IsNewTrophy = true;
        IsShowButtonRedPoint = true;
        NewTrophyMonth = day.Month;
        SetTaData();
    }
}
