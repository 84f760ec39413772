/*
 * Keeps three goals in memory, loaded from one stored JSON text per slot when the object is built.
 * Callers change a goal in place and then save it by slot or by object. A new day replaces all
 * three with fresh goals and stores them at once.
 */
namespace Solitaire.Game;

/// <summary>The day's three goals. Their progress is stored only when a caller saves it.</summary>
public sealed class DailyGoalData : GameBehaviour
{
    public const int kDailyGoalsCount = 3;

    private static readonly StoredBool kTodayShowRed = new("DailyGoal_TodayShowRed", true, IsBackup: false);

    /// <summary>
    /// The position is the slot and the goalID, so this needs at least kDailyGoalsCount rows. Goals
    /// already stored keep their old target and experience until the next new day.
    /// </summary>
    private static readonly (DailyGoalType Type, int Target, int Exp)[] kGoals =
    [
        (DailyGoalType.Play, 3, 100),
        (DailyGoalType.Challenge, 1, 100),
        (DailyGoalType.PlayOrWatchVideo, 6, 100),
    ];

    public DailyGoalData() => goalsDatas = [.. Enumerable.Range(0, kDailyGoalsCount).Select(LoadSingleGoalData)];

    public SingleGoalData[] goalsDatas { get; }

    public bool TodayShowRed { get => kTodayShowRed.Get(); set => kTodayShowRed.Set(value); }

    public int finishedCount => goalsDatas.Count(goal => goal.IsFinished);

    public int finishedAndClaimedCount => goalsDatas.Count(goal => goal.IsFinishedAndClaimed);

    public int unclaimedCount => finishedCount - finishedAndClaimedCount;

    /// <summary>
    /// A text whose goalID differs from the slot is rejected, and the fresh goal replacing it is
    /// not stored here.
    /// </summary>
    public SingleGoalData LoadSingleGoalData(int index) =>
        StoredGoal(index).Read(text => SingleGoalData.FromJson(text) is { } goal && goal.goalID == index ? goal : null)
        ?? NewGoalData(index);

    public SingleGoalData NewGoalData(int index) => new()
    {
        goalID = index,
        conditionType = kGoals[index].Type,
        conditionValue = kGoals[index].Target,
        expValue = kGoals[index].Exp,
        acceptDate = Clock.Today,
        bIsNew = true,
    };

    public void SaveSingleGoalData(int index) => SaveSingleGoalData(goalsDatas[index]);

    public void SaveSingleGoalData(SingleGoalData goal) => StoredGoal(goal.goalID).Set(goal.ToJson());

    public void SaveAllGoalDatas() => Array.ForEach(goalsDatas, SaveSingleGoalData);

    /// <summary>
    /// Goal objects fetched earlier are now detached; saving one would overwrite the new goal in
    /// its slot.
    /// </summary>
    public override void OnNewDay()
    {
        for (var slot = 0; slot < kDailyGoalsCount; slot++) goalsDatas[slot] = NewGoalData(slot);
        SaveAllGoalDatas();
        TodayShowRed = true;
    }

    private static StoredText StoredGoal(int slot) => new($"DailyGoal_{slot}");
}
