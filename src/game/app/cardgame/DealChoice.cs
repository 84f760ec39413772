namespace Solitaire.Game;

/// <summary>Decides when a player is winning too easily, and gets a deal that nobody has checked.</summary>
public static class DealChoice
{
    private const int kNever = 100;

    private static readonly int[] m_winIntervalList = [5, 15, 30];

    /// <summary>The win rate, in percent, to beat below each of the play counts above, and after the last.</summary>
    private static readonly int[] m_winRateFactorList = [kNever, kNever, 95, 90];

    public static bool IsRandom(int plays, int wins)
    {
        int threshold = m_winRateFactorList[m_winIntervalList.Count(boundary => plays >= boundary)];
        return threshold != kNever && (m_winIntervalList.Contains(plays) || (float)wins / plays * 100 > threshold);
    }
}
