namespace Solitaire.Devkit;

// Presets for the star chest and the gift aces.
partial class App
{
    /// <summary>Presets the stars towards the next chest, and how many chests came before it.</summary>
    public App WithStars(int stars, int chestsOpened = 0) => Set("Task_8_RealStars", stars).Set("Task_8_openStarChestCount", chestsOpened);

    /// <summary>Presets the gift aces as already introduced, with some wins counted today.</summary>
    public App WithGiftWins(int wins) => Set("SolitaireGift_IsTaskOn", 1).Set("SolitaireGift_TodayWinCount", wins);
}
