namespace Solitaire.Game;

/// <summary>The stars collected toward the next chest, and what earlier chests gave.</summary>
public sealed class StarChestData : GameBehaviour
{
    private static readonly StoredCount kOpenCount = new("Task_8_openStarChestCount");
    private static readonly StoredCount kStars = new("Task_8_RealStars");
    private static readonly StoredCount kNoItemsTimes = new("Task_8_starChestNoItemsTimes");

    public int StarChestOpenCount { get => kOpenCount.Get(); set => kOpenCount.Set(value); }

    public int CurrentStarCount { get => kStars.Get(); set => kStars.Set(value); }

    /// <summary>Chests in a row that held no theme.</summary>
    public int StarChestNoItemsTimes { get => kNoItemsTimes.Get(); set => kNoItemsTimes.Set(value); }

    /// <summary>The count on show, which lags behind while stars are flying in.</summary>
    public int DisplayingStarCount { get; set; } = kStars.Get();

    /// <summary>The next win fills the chest.</summary>
    public bool IsQuickCompleteStarChest { get; set; }

    public void RefreshDisplayingStarCount() => DisplayingStarCount = CurrentStarCount;
}
