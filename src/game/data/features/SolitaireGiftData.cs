namespace Solitaire.Game;

/// <summary>The state of the gift aces. Their task resets the day's values.</summary>
public sealed class SolitaireGiftData : GameBehaviour
{
    private static readonly StoredCount kTodayWins = new("SolitaireGift_TodayWinCount");
    private static readonly StoredBool kTaskOn = new("SolitaireGift_IsTaskOn");
    private static readonly StoredBool kPopupScheduled = new("SolitaireGift_ScheduleToPopupForm");
    private static readonly StoredBool kSwitchOn = new("SolitaireGift_IsSwitchOn", true);
    private static readonly StoredBool kTodayRedDot = new("SolitaireGift_TodayRedDot", true);

    public int TodayWinCount { get => kTodayWins.Get(); set => kTodayWins.Set(value); }

    /// <summary>The feature has been opened to the player.</summary>
    public bool IsTaskOn { get => kTaskOn.Get(); set => kTaskOn.Set(value); }

    /// <summary>The gift form is to open at the next chance.</summary>
    public bool ScheduleToPopupForm { get => kPopupScheduled.Get(); set => kPopupScheduled.Set(value); }

    /// <summary>The player wants the aces.</summary>
    public bool IsSwitchOn { get => kSwitchOn.Get(); set => kSwitchOn.Set(value); }

    public bool TodayRedDot { get => kTodayRedDot.Get(); set => kTodayRedDot.Set(value); }
}
