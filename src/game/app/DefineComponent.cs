namespace Solitaire.Game;

/// <summary>The prices and rewards of the game's economy.</summary>
public sealed class DefineComponent : FrameworkComponent
{
    public int WIN_COIN { get; init; } = 25;
    public int WIN_EXP { get; init; } = 10;
    public int VIDEO_REWARD_COIN { get; init; } = 100;
    public int MAGIC_COST { get; init; } = 100;
    public int kMessengerShareReward { get; init; } = 50;

    /// <summary>The medal of a challenge won after its day.</summary>
    public Sprite DailyChallengeRewardSprite => Sprite.Load(ChallengeArt.kMedal);

    /// <summary>The crown of a challenge won on its day.</summary>
    public Sprite DailyChallengeRewardSpriteSameDay => Sprite.Load(ChallengeArt.kCrown);

    /// <summary>The finishes that the months' trophies are drawn in, by trophy level.</summary>
    public IReadOnlyList<string> ChallengeTrophyMaterials { get; init; } = ["unearned", "bronze", "silver", "gold"];
}
