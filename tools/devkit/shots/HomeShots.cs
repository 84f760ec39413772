/*
 * Pictures the loading and failed-start screens, the home screen, the effects that fly to its
 * bars, and the level forms. AtLevel stores a player's progress and opens the home screen, and
 * Flight makes one entry for each kind of token. Effects are started without being awaited where
 * they must be filmed while they run.
 */
namespace Solitaire.Devkit;

/// <summary>The home screen, what flies to its bars, and the screens of the levels.</summary>
internal sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("LoadingOverlay", app => app.Start().Run(static () => GlobalScene.S!.ShowLoading()).Wait(0.5)),
        new("StartFailed", app => app.Start(static () => new GlobalScene().Under(Scene.Root).FailStart("Assets/DataTables/Level.txt"))
            .Wait(0.5).TakeErrors()),
        new("UIHomeForm", app => AtLevel(app, 23)),
        new("UIHomeForm-FirstWin", app => app.Set("LevelData_Exp", 10).StartAtBareHome()),
        new("UIHomeForm-Enter", app => AtLevel(app, 23).Run(static () => SceneVariables.HomeForm!.PlayEnterAnim().Forget())
            .Film("UIHomeForm-Enter", frames: 3, interval: 0.15)),
        new("UITokensFlyEffectForm", app => AtLevel(app, 23).Run(static () =>
        {
            // The gain is booked before the flight begins, and the flight is not awaited, so the
            // film that follows catches the coins on their way.
            CoinLedger.Gain("result", 175);
            UICoinPart.FlyToHomeBar().Forget();
        }).Wait(0.3).Film("UITokensFlyEffectForm", frames: 4, interval: 0.25)),
        Flight("Exp", OpenTokenFlyEffectParam.TextType.EXP, static () => SceneVariables.ExpPart!.GetExpIconTransform),
        Flight("Star", OpenTokenFlyEffectParam.TextType.Star, static () => SceneVariables.StarChestBar!.StarTargetTransform),
        new("UIThemeFlyEffectForm", app => AtLevel(app, 23).Open(EnumUIForm.UIThemeFlyEffectForm, static () =>
            OpenThemeFlyEffectFormParam.Create(
                CardDataMgr.GetUsingCardBackTheme()!.resource, default, SceneVariables.HomeThemeButton!.Position, null))),
        new("UILevelUpForm", app => AtLevel(app, 21).Open(EnumUIForm.UILevelUpForm).Wait(0.6)),
        new("UILevelTrophyForm", app => AtLevel(app, 23).Tap("Level").WaitFor(EnumUIForm.UILevelTrophyForm)),
        new("UILevelTrophyForm-FirstLevel", app => AtLevel(app, 1).Tap("Level").WaitFor(EnumUIForm.UILevelTrophyForm)),
    ];

    /// <summary>
    /// Experience is set in step with the level: level 23 gets 138 and level 1 gets 6. All of it is
    /// stored before the start.
    /// </summary>
    private static App AtLevel(App app, int level) =>
        app.Set(LevelData.kLevelKey, level).Set("LevelData_Exp", 6 * level).Set(CurrencyData.kCoinsKey, 1245).Set("Task_8_RealStars", 2)
            .StartAtBareHome(wins: 40);

    /// <summary>
    /// The target is a function because the bars do not exist when the list is built; it is called
    /// only as the form opens, after AtLevel has brought up the home screen.
    /// </summary>
    private static Shot Flight(string name, OpenTokenFlyEffectParam.TextType kind, Func<Node> target) =>
        new($"UITokensFlyEffectForm-{name}", app => AtLevel(app, 23)
            .Open(EnumUIForm.UITokensFlyEffectForm, () => OpenTokenFlyEffectParam.Create(kind, 10, default, target().Position)));
}
