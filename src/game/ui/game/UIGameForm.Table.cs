/*
 * Turns the table's callbacks into changes of the bars, the blocker, the hints and the round.
 * OnOpen attaches the handlers with ListenToTable and OnClose detaches them with
 * StopListeningToTable. Animations report by tag at their start and finish, and between the two
 * they hold blockerCount or isLicensing. After a deal, ProcessTaskAfterLicensing runs the waiting
 * features and only then frees the table; after each move, CheckAutoComplete decides whether the
 * rest can play itself.
 */
namespace Solitaire.Game;

// What the screen does about the things that happen on the table.
partial class UIGameForm
{
    /// <summary>Auto-completing is reported for a player's first games only.</summary>
    private const int kReportedWins = 10;

    private readonly LatestRun m_tokenSourceAfterLicensing = new();

    private static bool PlayerExternalAnimationDelegate(string tag, Action finished, object[] otherInfo)
    {
        // The array must hold exactly these three values, in this order and of these types, or no
        // effect form opens. The form is handed finished along with them.
        if (tag == AnimationTag.kMagic && otherInfo is [Vector3 position, bool faceup, Action<Node> cardAni])
        {
            GameEntry.UI.OpenUIForm(EnumUIForm.UIMagicEffectForm, OpenMagicEffectParam.Create(position, faceup, cardAni, finished));
        }
        return true;
    }

    private static void OnAutoCompleteTriggered()
    {
        // Totals of 0 to 10 wins pass, so the last stage reported is 11.
        if (TotalWins > kReportedWins) return;
        TAData.Event.Send(new TAData.Event.game_mid_record { mid_record_id = "auto", stage_id = TotalWins + 1 });
    }

    /// <summary>
    /// Each handler added here needs its twin in StopListeningToTable, or it would be called twice
    /// after the form opens again. OnOpen calls this before the table's Init, so callbacks raised
    /// during Init are heard.
    /// </summary>
    private void ListenToTable()
    {
        m_tableUI.moveCallback += OnMoveCallback;
        m_tableUI.cardWillDragCallback += CancelAutoHint;
        m_tableUI.externalAnimationStartCallback += OnAnimationStart;
        m_tableUI.animationFinishedCallback += OnAnimationFinished;
        m_tableUI.playExternalAnimationDelegate += PlayerExternalAnimationDelegate;
        m_tableUI.cardGameWinCallback += OnCardGameWin;
        m_tableUI.cardGameFailCallback += OnCardGameFail;
        m_tableUI.hintClickCallback += OnHintClick;
        m_tableUI.cardGameUndoCallback += m_gameControlBarPart.CloseNewDealBtn;
        m_tableUI.invalidOperationCallback += OnInvalidOperationCallback;
        m_tableUI.onAutoCompleteTriggered += OnAutoCompleteTriggered;
        m_tableUI.onRoundSet += OnRoundSet;
        m_tableUI.solutionBlackMaskCallback += m_solutionBlackMask.SetActive;
        m_tableUI.onMagicAnimationStart += CloseUINoMoveBubble;
        m_tableUI.wrongSolutionStepCallback += OnSolutionWrongDragStep;
    }

    private void StopListeningToTable()
    {
        // Removal works by equal target and method, so the bar and the mask node must still be the
        // same objects that were attached.
        m_tableUI.moveCallback -= OnMoveCallback;
        m_tableUI.cardWillDragCallback -= CancelAutoHint;
        m_tableUI.externalAnimationStartCallback -= OnAnimationStart;
        m_tableUI.animationFinishedCallback -= OnAnimationFinished;
        m_tableUI.playExternalAnimationDelegate -= PlayerExternalAnimationDelegate;
        m_tableUI.cardGameWinCallback -= OnCardGameWin;
        m_tableUI.cardGameFailCallback -= OnCardGameFail;
        m_tableUI.hintClickCallback -= OnHintClick;
        m_tableUI.cardGameUndoCallback -= m_gameControlBarPart.CloseNewDealBtn;
        m_tableUI.invalidOperationCallback -= OnInvalidOperationCallback;
        m_tableUI.onAutoCompleteTriggered -= OnAutoCompleteTriggered;
        m_tableUI.onRoundSet -= OnRoundSet;
        m_tableUI.solutionBlackMaskCallback -= m_solutionBlackMask.SetActive;
        m_tableUI.onMagicAnimationStart -= CloseUINoMoveBubble;
        m_tableUI.wrongSolutionStepCallback -= OnSolutionWrongDragStep;
    }

    private void OnAnimationStart(string tag)
    {
        switch (tag)
        {
            case AnimationTag.kWin or AnimationTag.kWin3D or AnimationTag.kWinFall:
                blockerCount++;
                m_blocker.Interactable = true;
                // A tap skips the win animation that is playing. The lambda keeps its tag, and as
                // it has no name to detach it by, the finish clears the listeners as a whole.
                m_blocker.Clicked += () => m_tableUI.CancelSpecifiedAnimation(tag);
                break;
            case AnimationTag.kAutoComplete:
                blockerCount++;
                GameEntry.UIMgr.CloseAllPopupUI();
                break;
            case AnimationTag.kStartedFold:
                // While this is true, Back does not offer to give up the game.
                isLicensing = true;
                // No finish case takes this one back: ProcessTaskAfterLicensing sets the count
                // outright. A deal goes from 0 to 1 at the fold and stays there until the features
                // are done.
                blockerCount++;
                break;
            case AnimationTag.kLicensing:
                isLicensing = true;
                GameEntry.SoundMgr.StopMusic();
                GameEntry.UIMgr.CloseAllPopupUI();
                break;
        }
    }

    private void OnAnimationFinished(string tag)
    {
        switch (tag)
        {
            case AnimationTag.kWin or AnimationTag.kWin3D or AnimationTag.kWinFall:
                blockerCount--;
                m_blocker.Interactable = false;
                m_blocker.RemoveAllListeners();
                break;
            case AnimationTag.kAutoComplete:
                blockerCount--;
                break;
            case AnimationTag.kLicensing:
                isLicensing = false;
                // Runs on its own token, so closing the form can cancel it through
                // CancelAfterLicensingAnim.
                ProcessTaskAfterLicensing(m_tokenSourceAfterLicensing.Restart(Lifetime)).Forget();
                break;
            case AnimationTag.kEndWin:
                GameEntry.Data.Theme.ClearSpecifiedWinAnimation();
                break;
        }
    }

    private void CancelAfterLicensingAnim() => m_tokenSourceAfterLicensing.Cancel();

    /// <summary>Lets the features have their say on a fresh deal, then hands the table to the player.</summary>
    private async Task ProcessTaskAfterLicensing(CancellationToken token)
    {
        await GameEntry.Task.RunMainGameTaskAsync(EnumTaskType.AfterLicensing, token, m_tableUI.gameRound);
        // The wait may have outlasted the deal, so a cancelled run, or one without a round, leaves
        // the count and the buttons alone.
        if (token.IsCancellationRequested || m_tableUI.gameRound is not { } round) return;

        // Set before CheckAutoComplete, which may start an automatic completion that raises the
        // count itself. The 1 stands for a round already completing itself, and the finish of
        // kAutoComplete takes it down.
        blockerCount = round.status == Round.Status.Autocompleting ? 1 : 0;
        CheckAutoComplete(save: false);
        // A missing or unreadable entry fails to parse and counts as not shown.
        bool wasStuck = bool.TryParse(round.GetUserExtraInfo(GameControlBarPart.kBubbleShownKey), out bool shown) && shown;
        if (wasStuck) m_gameControlBarPart.ShowNewDealBtn();
    }

    private void OnMoveCallback()
    {
        ResetAutoHint();
        CheckAutoComplete(save: true);
        CloseUINoMoveBubble();
    }

    private void CheckAutoComplete(bool save)
    {
        if (!m_tableUI.CanAutoComplete())
        {
            m_gameControlBarPart.HideAutoCompleteBtn();
            return;
        }
        // Saved before AutoComplete starts, so the save holds the position the player reached. A
        // position that cannot complete itself returns above without saving.
        if (save) CardGame.SaveGame();
        if (CardGameSettingMgr.S.ShowAutoComplete()) m_tableUI.AutoComplete();
        else m_gameControlBarPart.ShowAutoCompleteBtn();
    }

    private void CloseUINoMoveBubble()
    {
        // A failed round keeps its bubble, unless the guided solution is on. With no round neither
        // pattern matches, and nothing closes.
        if (CardGame.CurrentRound is { status: not Round.Status.Failed } or { solutionStatus: SolutionStatus.ActiveOn })
        {
            m_gameControlBarPart.CloseNewDealBtn();
        }
    }

    private void OnCardGameWin()
    {
        // The idle hint and the button go first, so neither stays over the win.
        CancelAutoHint();
        m_gameControlBarPart.HideAutoCompleteBtn();
        HideGameTableUI();
        CardGame.Win();
        m_guideHintPart.CancelHint();
    }

    private void OnCardGameFail()
    {
        CancelAutoHint();
        // Without a round the comparison with true is false, so the game ends here only when the
        // round's handler asks for the magic.
        if (m_tableUI.gameRound?.magicTriggerLogicHandler.ShouldShowMagic() == true) CardGame.Die();
    }
}
