namespace Solitaire.Game;

/// <summary>The wheel's prizes and their odds, which grow stingier with each video watched and then start over.</summary>
public static class SpinPrizes
{
    private static readonly int[][] kWeights =
    [
        [1, 1, 1, 2, 0],
        [0, 1, 1, 3, 0],
        [0, 0, 1, 3, 1],
        [0, 0, 1, 2, 2],
    ];

    /// <summary>The coins of each slot.</summary>
    public static IReadOnlyList<int> Coins { get; } = [200, 175, 150, 125, 110];

    /// <summary>Each slot's weight, by the stored count of videos. A count beyond the last row goes back to 0.</summary>
    public static IReadOnlyList<int> TakeWeights(LuckSpinData counters)
    {
        if ((uint)counters.ClaimCount >= kWeights.Length) counters.ClaimCount = 0;
        return kWeights[counters.ClaimCount];
    }

    public static int DrawSlot(IReadOnlyList<int> weights) =>
        Rng.Pick([.. weights.SelectMany((weight, slot) => Enumerable.Repeat(slot, weight))]);
}
