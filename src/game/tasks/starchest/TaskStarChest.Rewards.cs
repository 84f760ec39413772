namespace Solitaire.Game;

// What a chest costs and what it holds.
partial class TaskStarChest
{
    public const int kRewardsPerChest = 3;

    private const int kMinCoinsOfReward = 10;

    /// <summary>Exclusive.</summary>
    private const int kMaxCoinsOfReward = 20;

    private const int kMinCoinsOfOneChest = 3;

    private static readonly int[] kStarChestReq = [3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3];

    // The tiers: the last chest of each but the final one, the chance of an item in percent, and the chest by which one is certain.
    private static readonly int[] kStarChestItemRandomIndexes = [1, 5, 10];
    private static readonly int[] kStarChestItemRandomRates = [100, 50, 40, 30];
    private static readonly int[] kStarChestItemMinGuarantees = [1, 2, 3, 4];

    public static int GetStarChestReq(int starChestIndex) => kStarChestReq[Math.Clamp(starChestIndex, 0, kStarChestReq.Length - 1)];

    /// <summary>Rolls for a theme item, and keeps count of the misses in a row.</summary>
    public static bool GetStarChestWillGetItem()
    {
        int tier = kStarChestItemRandomIndexes.Count(lastChest => lastChest < Data.StarChestOpenCount);
        bool getsItem = Rng.Range(0, 100) < kStarChestItemRandomRates[tier]
            || Data.StarChestNoItemsTimes + 1 == kStarChestItemMinGuarantees[tier];
        Data.StarChestNoItemsTimes = getsItem ? 0 : Data.StarChestNoItemsTimes + 1;
        return getsItem;
    }

    /// <summary>Rolls the next chest, coins first. Its theme items are unlocked at once; its coins are not yet paid.</summary>
    public static IReadOnlyList<RewardInfo> GetRewards()
    {
        int total = Rng.Range(kMinCoinsOfReward, kMaxCoinsOfReward);
        List<RewardInfo> items = [];
        for (int rolls = Data.StarChestOpenCount == 0 ? 2 : 1; rolls > 0; rolls--)
        {
            if (GetStarChestWillGetItem() && GameEntry.Data.Theme.GeneratorNewThemeItem() is { } item)
            {
                items.Add(new RewardInfo { RewardType = EnumRewardType.ThemeItem, Item = item });
            }
        }
        return [.. ShareOut(total, kRewardsPerChest - items.Count), .. items];
    }

    private static RewardInfo[] ShareOut(int coins, int parts)
    {
        RewardInfo[] shares = [.. Enumerable.Range(0, parts).Select(_ => new RewardInfo { Coins = kMinCoinsOfOneChest })];
        for (int left = coins - kMinCoinsOfOneChest * parts; left > 0; left--) Rng.Pick(shares).Coins++;
        return shares;
    }
}
