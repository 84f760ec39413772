/*
 * Carries one goal from TaskDailyGoal to its cell, as a pooled object that is filled anew for each
 * opening of the goals' form.
 */
namespace Solitaire.Game;

/// <summary>What a goal's cell shows, and whom its buttons call.</summary>
public sealed class DailyGoalCellInfo : IReference
{
    public int index { get; set; }
    public int nConditionValue { get; set; }
    public int nProgressValue { get; set; }
    public int nExpValue { get; set; }
    /// <summary>
    /// The cell runs this through string.Format with nConditionValue as {0}, so a literal brace
    /// must be doubled.
    /// </summary>
    public string sDescription { get; set; } = "";
    public bool bClaimed { get; set; }
    public bool bFinished { get; set; }
    public Action<UIDailyGoalCell, int>? claimRewardDelegate { get; set; }
    public Action<int>? playClickDelegate { get; set; }

    public void Clear() => claimRewardDelegate = null;
}
