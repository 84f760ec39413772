/*
 * Runs the give-up panel and carries out the player's choice. OpenGiveUpPanel waits for a click; a
 * new deal or going home passes through ConfirmGiveup, which asks again when something would be
 * lost, while a replay starts at once. DealInstead and GoHome then run the give-up tasks before
 * the next round is entered or the exit is announced.
 */
namespace Solitaire.Game;

// The panel behind the pause button and the back key.
partial class CardGameMgrComponent
{
    /// <summary>A round is won, and booked, in the move that sends its last card home. It cannot be given up as well.</summary>
    private bool IsWon => CurrentRound?.status == Round.Status.Win;

    public static async Task ConfirmGiveup(Action giveupDelegate, Action confirmPanelOpen)
    {
        var loss = ReferencePool.Acquire<GameGiveupInfo>();
        // The tasks run synchronously and may fill in the loss. If its Sprite is still null
        // afterwards, no confirmation is shown and the game is given up directly.
        GameEntry.Task.RunMainGameTaskSync(EnumTaskType.OnGameWillGiveup, loss);
        if (loss.Sprite == null)
        {
            confirmPanelOpen();
            giveupDelegate();
        }
        else
        {
            // The confirmation gets the delegate and decides whether it runs. The panel beneath is
            // closed only once the confirmation is open.
            await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIGiveupConfirmForm, OpenGiveupConfirmFormParam.Create(giveupDelegate, loss));
            confirmPanelOpen();
            await GameEntry.UI.WaitUIFormClose(EnumUIForm.UIGiveupConfirmForm);
        }
        // The form was handed this pooled object, so it goes back only after the form has closed.
        ReferencePool.Release(loss);
    }

    public void ClickPause() => OpenGiveUpPanel().Forget();

    public async Task OpenGiveUpPanel()
    {
        if (IsWon) return;
        var offer = OpenGiveUpFormParam.Create(isNewUser: Player.TotalWinCount == 0, isChallenge: PlayingChallenge != null);
        if (await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIGiveupForm, offer) is not { Logic: UIGiveupForm panel } form) return;

        // The round may be won while the panel opens or while it waits for a click, so IsWon is
        // read again before and after the wait. A win overrides the button pressed and merely
        // closes the panel.
        var choice = IsWon ? null : await form.FirstClick(panel.buttonClose, panel.buttonReplay, panel.buttonNewDeal, panel.buttonHome);
        if (IsWon)
        {
            ClosePanel();
        }
        else if (choice == panel.buttonNewDeal)
        {
            await ConfirmGiveup(() => DealInstead(NewDeal), ClosePanel);
        }
        else if (choice == panel.buttonHome)
        {
            await ConfirmGiveup(GoHome, ClosePanel);
        }
        else if (choice != null)
        {
            // Close and replay both end here, and only replay goes on to start a game.
            ClosePanel();
            if (choice == panel.buttonReplay) DealInstead(Replay);
        }

        static void ClosePanel() => GameEntry.UI.CloseUIForm(EnumUIForm.UIGiveupForm);
    }

    /// <summary>Abandons the game on the table for the one that <paramref name="start"/> begins.</summary>
    public void DealInstead(Func<Round?> start)
    {
        // Runs before start is called, so the tasks finish before the next round is created.
        GameEntry.Task.RunMainGameTaskSync(EnumTaskType.OnGameGiveup);
        EnterGame(start(), directlyLicensing: false);
    }

    private void GoHome()
    {
        // Giveup comes before the tasks, and the exit event goes out last, when both are done.
        Giveup();
        GameEntry.Task.RunMainGameTaskSync(EnumTaskType.OnGameGiveup);
        GameEntry.Event.Fire(this, ExitGameEventArgs.Create(isGameWin: false));
    }
}
