namespace Solitaire.Game;

/// <summary>The prices and rewards of the game's economy.</summary>
public sealed class DefineComponent : FrameworkComponent
{
    public int WIN_COIN { get; init; } = 25;
    public int WIN_EXP { get; init; } = 10;
    public int VIDEO_REWARD_COIN { get; init; } = 100;
    public int MAGIC_COST { get; init; } = 100;
    public int kMessengerShareReward { get; init; } = 50;
}
