/*
 * Opens each dialog over a started game, mostly directly through Open with a parameter built on
 * the spot, so no game has to be played into the state that would call for it.
 */
namespace Solitaire.Devkit;

/// <summary>The dialogs that open over a game.</summary>
internal sealed class GameDialogShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("UIMagicForm", app => Magic(app, adIsReady: true, isFree: true)),
        new("UIMagicForm-Video", app => Magic(app, adIsReady: true, isFree: false)),
        new("UIMagicForm-Coins", app => Magic(app, adIsReady: false, isFree: false)),
        new("UIGiveupForm", app => app.Start().Open(EnumUIForm.UIGiveupForm, static () => OpenGiveUpFormParam.Create(false, false))),
        new("UIGiveupForm-FirstGame", app => app.Start().Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm)),
        new("UIGiveupConfirmForm", app => app.Start().Open(EnumUIForm.UIGiveupConfirmForm,
            static () => OpenGiveupConfirmFormParam.Create(null, new GameGiveupInfo { Sprite = Kit.SpriteOf(Icon.Crown) }))),
        new("UISwitchGameModeForm", app => app.Start().Open(EnumUIForm.UISwitchGameModeForm)),
    ];

    /// <summary>
    /// The parameter's factory captures both flags, so three entries share one path: free, paid by
    /// video, and, with no ad ready, paid by coins.
    /// </summary>
    private static App Magic(App app, bool adIsReady, bool isFree) =>
        app.Start().Open(EnumUIForm.UIMagicForm, () => OpenGamePauseFormParam.Create(noMoreMoves: true, adIsReady, isFree)).Wait(0.3);
}
