/*
 * Keeps three daily counters in device storage, and beside them one time that lives only in
 * memory.
 */
namespace Solitaire.Game;

/// <summary>Today's counts of ads and flip-card games. They stay on this device.</summary>
public sealed class AdInfo : GameBehaviour
{
    private static readonly StoredInt kInterstitials = Counter("todayWatchInterAdsCount");
    private static readonly StoredInt kVideos = Counter("todayWatchVideoCount");
    private static readonly StoredInt kFlipCards = Counter("todayFlipCardCount");

    public int TodayWatchInterAdsCount { get => kInterstitials.Get(); set => kInterstitials.Set(value); }
    public int TodayWatchVideoCount { get => kVideos.Get(); set => kVideos.Set(value); }
    public int TodayFlipCardCount { get => kFlipCards.Get(); set => kFlipCards.Set(value); }
    public double LastShowPauseFullSecs { get; set; }

    /// <summary>
    /// The zero runs through each setter in turn, so all three stored counts are overwritten.
    /// LastShowPauseFullSecs keeps its value across the day.
    /// </summary>
    public override void OnNewDay() => TodayWatchInterAdsCount = TodayWatchVideoCount = TodayFlipCardCount = 0;

    /// <summary>
    /// The name is part of the storage key, as in "AdInfo_todayVideoCount"-style keys, so changing
    /// it abandons the stored count.
    /// </summary>
    private static StoredInt Counter(string name) => new($"AdInfo_{name}", IsBackup: false);
}
