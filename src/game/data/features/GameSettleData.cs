namespace Solitaire.Game;

/// <summary>What the result screen remembers between games.</summary>
public sealed class GameSettleData
{
    private static readonly StoredCount kLastX7Reward = new("LastX7RewardWinCount");

    /// <summary>The total wins at which the times-seven reward was last offered.</summary>
    public int LastX7RewardWinCount { get => kLastX7Reward.Get(); set => kLastX7Reward.Set(value); }
}
