namespace Solitaire.Game;

/// <summary>The kinds of reward.</summary>
public enum EnumRewardType
{
    Coin,
    ThemeItem,
}

/// <summary>A reward: some coins or a theme.</summary>
public sealed record RewardInfo
{
    public EnumRewardType RewardType { get; set; }

    public int Coins { get; set; }

    public ThemeItem? Item { get; set; }
}
