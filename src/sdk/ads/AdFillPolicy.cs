namespace Solitaire.Sdk;

/// <summary>
/// The ads that one step of a fill policy accepts: types and grades pairwise, best first, and how many each type needs cached.
/// </summary>
public sealed record AdFillPolicyCell(
    List<ADMgr.AdType> sortedAdTypes,
    List<ADMgr.AdGrade> sortedAdGrades,
    Dictionary<ADMgr.AdType, int> adRequireNums);

/// <summary>Which ads may fill a slot. After each interval of games without a fill, the next cell takes over.</summary>
public sealed record AdFillPolicy(string policyName, List<AdFillPolicyCell> sortedAdPolicieCells, List<int> policyIntervals)
{
    /// <summary>The cell in force after so many games in a row without a fill.</summary>
    public AdFillPolicyCell CellAfter(int noFills)
    {
        int index = noFills > 0 ? policyIntervals.TakeWhile(interval => (noFills -= interval) >= 0).Count() : 0;
        return sortedAdPolicieCells[Math.Min(index, sortedAdPolicieCells.Count - 1)];
    }
}
