namespace Solitaire.Game;

/// <summary>The tools at the foot of the game screen, with the auto-complete button and the stuck game's bubble above them.</summary>
public sealed partial class GameControlBarPart : GameBarPart
{
    /// <summary>In a round's extra information: the bubble is up, and is to come back with the saved game.</summary>
    public const string kBubbleShownKey = "ShowDirectNewDeal";

    private const float kMakeRoom = 0.25f;

    public override void OnInit()
    {
        m_buttonHint.Clicked += () => TableUI.Hint(autoHint: false);
        m_buttonUndo.Clicked += () => TableUI.Undo();
        m_buttonTestWin.Clicked += OnClickTestWin;
        m_buttonPause.Clicked += () => GameEntry.CardGameMgr.ClickPause();
        m_buttonMagic.Clicked += () => GameEntry.CardGameMgr.OpenMagicForm(bFail: false).Forget();
        m_buttonAutoComplete.Clicked += OnClickAutoComplete;
        m_buttonSolution.Clicked += () => onSolutionIconClicked?.Invoke();
        m_buttonSolutionTerminate.Clicked += OnButtonSolutionTerminateClick;
        m_buttonSolutionStart.Clicked += OnButtonSolutionStartClick;
        m_buttonSolutionPause.Clicked += OnButtonSolutionPauseClick;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        GameEntry.CardGameSetting.OnAutoCompleteSwitch += OnAutoCompleteSwitch;
    }

    public override void OnClose() => GameEntry.CardGameSetting.OnAutoCompleteSwitch -= OnAutoCompleteSwitch;

    public override void Show()
    {
        base.Show();
        m_buttonNewDeal.Close(); // The game before may have been given up with its bubble showing.
        m_buttonMagic.SetActive(Player.HasOnceDead);

        bool isTester = KQJni.IsTestOn("TestWin") || SceneVariables.IsWhiteList();
        m_buttonTestWin.SetActive(isTester);
        CancelInvokes();
        if (isTester) InvokeRepeating(RefreshTestWin, 0.3f, 1);
    }

    /// <summary>Puts undo under the thumb of the playing hand, and pause at the far end.</summary>
    public void ReLayoutRightHand(bool rightHand)
    {
        var (first, last) = rightHand ? (m_buttonPause, m_buttonUndo) : (m_buttonUndo, m_buttonPause);
        first.Node.SetAsFirstSibling();
        last.Node.SetAsLastSibling();
    }

    public void ShowNewDealBtn()
    {
        if (!m_buttonNewDeal.Node.ActiveSelf && CurrentRound is { solutionStatus: not SolutionStatus.ActiveOn } round)
        {
            m_buttonNewDeal.SetActive(true);
            TableUI.tableauPileOffsetY = -m_buttonNewDeal.Node.Height;
            TableUI.DoRealCardUIStatusChangedAnimation(kMakeRoom, null, forceFold: false);
            round.SetUserExtraInfo(kBubbleShownKey, "true");
        }
        ShowMagicBtn();
    }

    public void CloseNewDealBtn()
    {
        if (!m_buttonNewDeal.Node.ActiveInHierarchy) return;
        m_buttonNewDeal.Leave();
        TableUI.tableauPileOffsetY = 0;
        CurrentRound?.SetUserExtraInfo(kBubbleShownKey, "false");
    }

    public void ForceCloseNewDealBtn() => m_buttonNewDeal.SetActive(false);

    /// <summary>The wand joins the tools the first time that the player is stuck, and stays for good.</summary>
    public void ShowMagicBtn()
    {
        if (Player.HasOnceDead) return;
        Player.HasOnceDead = true;
        if (CurrentRound?.solutionStatus is SolutionStatus.NotAvailable or SolutionStatus.Inactive) m_buttonMagic.SetActive(true);
    }

    public void ShowAutoCompleteBtn() => m_buttonAutoComplete.SetActive(true);

    public void HideAutoCompleteBtn() => m_buttonAutoComplete.SetActive(false);

    private void RefreshTestWin() => m_textTestWin.Value = GameEntry.CardGameMgr.StrGameInfo;

    private void OnAutoCompleteSwitch(bool isOn)
    {
        if (isOn) HideAutoCompleteBtn();
    }

    private void OnClickAutoComplete()
    {
        TableUI.AutoComplete();
        HideAutoCompleteBtn();
    }

    private void OnClickTestWin()
    {
        Hide();
        TableUI.TestWinDirectly();
    }
}
