/*
 * Pairs the name of each shot with the steps that bring an app to that screen. Most start from
 * AtHome, which gives medals and then starts the app on a fixed day. The empty medal room starts
 * on that day without medals, and EveryMonth runs one app through a year.
 */
namespace Solitaire.Devkit;

/// <summary>The daily challenge's screens, and its calendar in every month.</summary>
internal sealed class ChallengeShots : IShotList
{
    /// <summary>
    /// Fixed, so that the calendar looks the same on every run. Steps such as LastMonth, which
    /// leads to April, and the new trophy of month 4 depend on it.
    /// </summary>
    private static readonly DateTime kToday = new(2027, 5, 19, 10, 0, 0);

    public IEnumerable<Shot> Shots =>
    [
        new("UIDailyChallengeOpenForm", app => AtHome(app).Open(EnumUIForm.UIDailyChallengeOpenForm)),
        new("UIDailyChallengeForm", app => AtHome(app).OpenCalendar()),
        new("UIDailyChallengeForm-LastMonth", app => AtHome(app).OpenCalendar().Tap("LastMonth").Wait(0.2).Tap("Day13").Wait(0.5)),
        new("UIDailyChallengeForm-Months", EveryMonth),
        new("UIDailyChallengeDirectionForm", app => AtHome(app).OpenCalendar().Tap("Help").Wait(2)),
        new("UIDailyChallengeStartBanner",
            app => AtHome(app).OpenCalendar().Tap("ChallengePlay").WaitFor(EnumUIForm.UIDailyChallengeStartBanner)),
        new("UIDailyChallengeGetMedalForm", app => AtHome(app).Set("Task_6_isNewTrophy", true).Set("Task_6_NewTrophyMonth", 4)
            .OpenCalendar().Wait(0.7).Shot("UIDailyChallengeGetMedalForm.png")
            .Tap("Done").Film("UIDailyChallengeGetMedalForm-Flight", frames: 3, interval: 0.38)),
        new("UIDailyChallengeButton", app => AtHome(app)
            .Run(static () => Scene.Find<HomeSideDailyChallengeButton>()!.RefreshProgress(true, true).Forget())
            .Film("UIDailyChallengeButton", frames: 2, interval: 0.68)),
        new("UIMedalRoomForm", app => AtHome(app).OpenCalendar().Tap("MedalRoom").Wait(0.5).Tap("Month3").Wait(0.5)),
        new("UIMedalRoomForm-Empty", app => app.StartWithChallenge(kToday).OpenCalendar().Tap("MedalRoom").Wait(0.5)),
    ];

    /// <summary>
    /// The last numbers match the full length of December, January and April, but fall short of it
    /// in February, March and May, so the screens have both kinds of month to show.
    /// </summary>
    private static App AtHome(App app) => app
        .WithMedals(2026, 12, 31).WithMedals(2027, 1, 31).WithMedals(2027, 2, 6)
        .WithMedals(2027, 3, 24).WithMedals(2027, 4, 30).WithMedals(2027, 5, 13)
        .StartWithChallenge(kToday);

    /// <summary>
    /// Moves the clock of a running app instead of starting twelve, so each picture follows from
    /// the month before.
    /// </summary>
    private static void EveryMonth(App app)
    {
        app.StartWithChallenge(new DateTime(2027, 1, 9)).OpenCalendar();
        foreach (var month in Enumerable.Range(1, 12))
        {
            app.SetClock(new DateTime(2027, month, 9)).Wait(1.5);
            // Tapped only where it can be, so a pass without a reachable button still goes on to
            // its picture.
            if (app.CanTap("ThisMonth")) app.Tap("ThisMonth");
            app.Wait(0.5).Shot($"UIDailyChallengeForm-Month{month:00}.png");
        }
    }
}
