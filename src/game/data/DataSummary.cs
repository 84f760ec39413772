namespace Solitaire.Game;

/// <summary>What a set of player data is worth at a glance, for showing two side by side.</summary>
public sealed record DataSummary(int coins, int rank);
