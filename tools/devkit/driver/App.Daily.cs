namespace Solitaire.Devkit;

partial class App
{
    /// <summary>Presets a player who has signed in so many times, perhaps today as well.</summary>
    public App WithSignIns(int count, bool today = false) => Set("Task_4_TotalSignCount", count).Set("Task_4_TodayIsSigned", today);

    /// <summary>Presets the progress toward each of today's goals.</summary>
    public App WithGoals(params int[] progress) => Run(() =>
    {
        (DailyGoalType Type, int Target)[] goals =
            [(DailyGoalType.Play, 3), (DailyGoalType.Challenge, 1), (DailyGoalType.PlayOrWatchVideo, 6)];
        foreach (var (slot, (type, target)) in goals.Index())
        {
            var goal = new SingleGoalData { goalID = slot, conditionType = type, conditionValue = target, acceptDate = Clock.Today };
            goal.progressValue = progress[slot];
            Preferences.SetString($"DailyGoal_{slot}", goal.ToJson());
        }
    });

    /// <summary>The id and the amount of each gain of coins of one type reported so far.</summary>
    public (int Id, int Coins)[] GainsOf(string type) =>
    [
        .. from gain in Events("coin_gain")
           where gain.GetProperty("gain_type").GetString() == type
           select (gain.GetProperty("gain_type_id").GetInt32(), gain.GetProperty("gain_num").GetInt32()),
    ];

    /// <summary>Waits until the sign-in or a goal's chest offers its coins, and takes them.</summary>
    public App Collect() => WaitFor("Collect").Wait(0.6).Tap("Collect").Wait(2);
}
