/*
 * Builds the daily-goal and sign-in scenes on two helpers, Goals and Week, which store the
 * player's state, start the app and hand it back for further taps. State has to be written before
 * the start, so WithGoals is applied to the argument of Goals.
 */
namespace Solitaire.Devkit;

/// <summary>The daily goals and the sign-in.</summary>
internal sealed class DailyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("UIDailyGoalForm", app => Goals(app.WithGoals(3, 0, 4))),
        new("UIDailyGoalForm-Claim", app => Goals(app.WithGoals(3, 1, 4)).Tap("Claim0").Wait(0.6)
            .Film("UIDailyGoalForm-Claim", frames: 4, interval: 0.75).Collect().Shot("UIDailyGoalForm-Claimed.png")),
        new("UIDailyGoalForm-LastChest", app => Goals(app.WithGoals(3, 1, 6))
            .Tap("Claim0").Collect().Tap("Claim1").Collect().Tap("Claim2").WaitFor("Collect").Wait(1)),
        new("UIDailySignForm", app => Week(app, today: true).DismissPopups().Shot("UIDailySignForm-Buttons.png")
            .Tap("DailySign").WaitFor(EnumUIForm.UIDailySignForm).Shot("UIDailySignForm.png")),
        new("UIDailySignForm-Unwrap", app => Week(app, today: false).DismissPopups().Tap("DailySign").Wait(0.3)
            .Film("UIDailySignForm-Unwrap", frames: 4, interval: 0.62).Wait(2).Shot("UIDailySignForm-Claim.png")),
    ];

    /// <summary>
    /// Returns only once the form is up, so callers can tap Claim0 at once.
    /// </summary>
    private static App Goals(App app) =>
        app.Set(CurrencyData.kCoinsKey, 1245).StartAtBareHome(wins: 12).Tap("DailyGoals").WaitFor(EnumUIForm.UIDailyGoalForm);

    /// <summary>
    /// Uses the plain Start, so callers dismiss the popups before they tap DailySign.
    /// </summary>
    private static App Week(App app, bool today) => app.AlreadyRated().WithSignIns(4, today).WithGoals(3, 0, 4)
        .Set("Task_4_DailyAwardMultipleList", "1,2,1,1,0,0,0").Set("Player_totalWinCount", 12).Start();
}
