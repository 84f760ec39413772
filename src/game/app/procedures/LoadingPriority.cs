namespace Solitaire.Game;

/// <summary>The load priorities of the start-up. Higher ones are served first.</summary>
public readonly record struct LoadingPriority(
    int CardThemeAsset,
    int TableThemeAsset,
    int ClassicWinRounds,
    int NewPlayerRounds,
    int DailyChallengeRounds,
    int DailyChallengeSolutions,
    int OpenHomeForm,
    int OpenGameForm)
{
    /// <summary>What the player sees first is loaded first.</summary>
    public static LoadingPriority For(int totalWins, bool hasSave)
    {
        var (classic, newPlayer) = totalWins < CardGameMgrComponent.kNewPlayerWins ? (-200, totalWins == 0 ? 999 : 200) : (0, 0);
        return totalWins == 0 || hasSave
            ? new(999, 999, classic, newPlayer, 0, 0, OpenHomeForm: 100, OpenGameForm: 1000)
            : new(200, 200, classic, newPlayer, 0, 0, OpenHomeForm: 1000, OpenGameForm: 0);
    }
}
