/*
 * Pictures the win logo, the result and reward forms, and the pause form. Only the logo entry wins
 * a game; the others open their form directly, over a table from AtTable or the home screen from
 * Veteran. Result supplies the made-up figures of a finished game.
 */
namespace Solitaire.Devkit;

/// <summary>The road from the last card to the next game.</summary>
internal sealed class WinShots : IShotList
{
    /// <summary>
    /// The pause form without video turns off adFill in the host's settings before Veteran starts
    /// the app.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("UIGameWinLogoForm", app => app.Start().Win().WaitFor(EnumUIForm.UIGameWinLogoForm).Film("UIGameWinLogoForm", 3, 0.4)),
        new("UIGameSettleForm", app =>
            Result(app, WinBonus.kSeven).Film("UIGameSettleForm-Opening", 2, 0.3).Wait(1).Shot("UIGameSettleForm.png")),
        new("UIGameSettleForm-NoVideo", app => Result(app, WinBonus.kNone).Wait(2)),
        new("UIGameSettleForm-Earned", app => Result(app, WinBonus.kSeven).Wait(1).WatchVideo("Video").Wait(0.5)),
        new("UIAdBreakForm", app => app.Start().Open(EnumUIForm.UIAdBreakForm, static () => OpenAdBreakFormParam.Create(5, null)).Wait(1)),
        new("UIResultRewardForm", app => AtTable(app).Open(EnumUIForm.UIResultRewardForm, static () => OpenResultRewardParam.Create(null))
            .Film("UIResultRewardForm-Counting", 2, 0.8).Wait(2).Shot("UIResultRewardForm.png")),
        new("UIVersionUpgradeRewardForm", app => Veteran(app).Open(EnumUIForm.UIVersionUpgradeRewardForm, static () => 200)),
        new("UIWinAnimationInfoForm", app => Veteran(app).Open(EnumUIForm.UIWinAnimationInfoForm).Wait(0.5)),
        new("UIPauseForm", app => Veteran(app).Open(EnumUIForm.UIPauseForm)),
        new("UIPauseForm-Reward", app => Veteran(app).Open(EnumUIForm.UIPauseForm).WatchVideo("PauseWatch")),
        new("UIPauseForm-NoVideo", app => Veteran(app.WithHost("""{"adFill": false}""")).Open(EnumUIForm.UIPauseForm)
            .Tap("Sound").Tap("PauseWatch").Wait(1)),
    ];

    private static App Veteran(App app) => app.StartAtBareHome(wins: 12);

    /// <summary>
    /// Sets the wins on the live data after the start, which keeps the app at its table instead of
    /// going through the home screen.
    /// </summary>
    private static App AtTable(App app) => app.Start().Run(static () => GameEntry.Data.Player.TotalWinCount = 12);

    /// <summary>
    /// The bonus is the only part that varies: kSeven for the entries that show or watch the video,
    /// kNone for the one without it.
    /// </summary>
    private static App Result(App app, int bonus) => AtTable(app).Open(EnumUIForm.UIGameSettleForm, () =>
    {
        var win = new GameWinDataInfo { SettleInfos = { (null, "+10"), (null, "+25") } };
        // Marks moves and score as records but not the time, so one picture shows both looks.
        return OpenGameSettleFormParam.Create(win, 232, 112, 3640, timeBest: false, moveBest: true, scoreBest: true, bonus, null, null);
    });
}
