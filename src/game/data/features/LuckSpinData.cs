namespace Solitaire.Game;

/// <summary>The counters of the lucky spin.</summary>
public sealed class LuckSpinData : GameBehaviour
{
    private static readonly StoredCount kClaimCount = new("VideoLuckySpinClaimCount");
    private static readonly StoredCount kTodayCount = new("LuckSpin_todayLuckySpinCount");
    private static readonly StoredFlag kTodayFirstInGame = new("LuckSpin_todayFirstInGameSpin", true);
    private static readonly StoredFlag kFirstOpen = new("LuckSpin_IsFirstOpenLuckySpin", true);

    /// <summary>Spins gained by watching a video.</summary>
    public int ClaimCount { get => kClaimCount.Get(); set => kClaimCount.Set(value); }

    public int TodayLuckySpinCount { get => kTodayCount.Get(); set => kTodayCount.Set(value); }

    /// <summary>Today's first spin during a game is still to come.</summary>
    public bool TodayFirstInGameSpin { get => kTodayFirstInGame.Get(); set => kTodayFirstInGame.Set(value); }

    public bool IsFirstOpenLuckySpin { get => kFirstOpen.Get(); set => kFirstOpen.Set(value); }

    public override void OnNewDay()
    {
        TodayFirstInGameSpin = true;
        TodayLuckySpinCount = 0;
    }
}
