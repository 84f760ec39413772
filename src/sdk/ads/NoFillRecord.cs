namespace Solitaire.Sdk;

/// <summary>Counts, for each fill policy, the games in a row in which it found no ad, and so picks the cell to try.</summary>
internal sealed class NoFillRecord
{
    private readonly Dictionary<string, (int LastDeal, int Count)> m_noFills = [];

    /// <summary>Lets <paramref name="match"/> find an ad in the policy's current cell, and records a miss once a game.</summary>
    public ADMgr.AdType Fill(int adId, AdFillPolicy? policy, Func<AdFillPolicyCell, ADMgr.AdType> match)
    {
        if (policy == null) return ADMgr.AdType.None;
        if (policy.sortedAdPolicieCells is [])
        {
            Log.Error($"No Ad Policy For AD: {adId}");
            return ADMgr.AdType.None;
        }

        int deal = CommonDataMgr.S.totalPlayCount;
        var (lastDeal, count) = policy.sortedAdPolicieCells is [_] ? default : m_noFills.GetValueOrDefault(policy.policyName);
        if (lastDeal != 0 && lastDeal != deal) count++;

        var found = match(policy.CellAfter(count));
        if (found == ADMgr.AdType.None && lastDeal != deal) m_noFills[policy.policyName] = (deal, count);
        return found;
    }

    public void Clear() => m_noFills.Clear();
}
