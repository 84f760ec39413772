namespace Solitaire.Devkit;

/// <summary>The road from the last card to the next game.</summary>
internal sealed class WinShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("UIGameWinLogoForm", app => app.Start().Win().WaitFor(EnumUIForm.UIGameWinLogoForm).Film("UIGameWinLogoForm", 3, 0.4)),
        new("UIGameSettleForm", app => Result(app, WinBonus.kSeven).Film("UIGameSettleForm-Opening", 2, 0.3).Wait(1).Shot("UIGameSettleForm")),
        new("UIGameSettleForm-NoVideo", app => Result(app, WinBonus.kNone).Wait(2)),
        new("UIGameSettleForm-Earned", app => Result(app, WinBonus.kSeven).Wait(1).Tap("Video").WaitFor("AdContinue").Tap("AdContinue").Wait(1.3)),
        new("UIAdBreakForm", app => app.Start().Open(EnumUIForm.UIAdBreakForm, static () => OpenAdBreakFormParam.Create(5, null)).Wait(1)),
    ];

    private static App Result(App app, int bonus) => app.Set("Player_totalWinCount", 12).Start().Open(EnumUIForm.UIGameSettleForm, () =>
    {
        var win = new GameWinDataInfo { SettleInfos = { (null, "+10"), (null, "+25") } };
        return OpenGameSettleFormParam.Create(win, 232, 112, 3640, timeBest: false, moveBest: true, scoreBest: true, bonus, null, null);
    });
}
