namespace Solitaire.Game;

/// <summary>
/// The screen that a game is played on: the table between its two bars. It opens once and stays open; the procedures only show and hide it.
/// </summary>
public sealed partial class UIGameForm : UGuiFormEx, IBackable
{
    private const int kComboCapacity = 5;

    private readonly SolitaireTableCanvasVT m_tableUI = new();
    private readonly GameStatusBarPart m_gameStatusBarPart = new();
    private readonly GameControlBarPart m_gameControlBarPart = new();
    private readonly GuideHintPart m_guideHintPart = new();
    private readonly UINoAdsButton m_NoAdsButton = new();
    private readonly Button m_blocker = new() { Interactable = false };
    private Node m_solutionBlackMask = null!;
    private Node m_rail = null!;
    private SpawnPool<UIComboObject>? m_comboPool;

    public SolitaireTableCanvasVT tableUI => m_tableUI;

    /// <summary>True while the cards are gathered and dealt.</summary>
    public bool isLicensing { get; private set; }

    /// <summary>The open pop-ups, which stop the clock. Never negative, though one may outlive the reset at a game's start.</summary>
    public int PopupFormCount
    {
        get;
        private set => OnPopupFormChanged(field = Math.Max(value, 0));
    }

    /// <summary>The reasons there are to keep the player's hands off the table.</summary>
    public int blockerCount
    {
        get;
        private set => m_blocker.SetActive((field = value) > 0);
    }

    private static CardGameMgrComponent CardGame => GameEntry.CardGameMgr;
    private static int TotalWins => GameEntry.Data.Player.TotalWinCount;

    /// <summary>Makes the screen ready for the round that has just been put on the table.</summary>
    public void ShowGameTableUI()
    {
        m_gameControlBarPart.Show();
        m_gameStatusBarPart.Show();
        m_guideHintPart.Show(TotalWins == 0);
        PopupFormCount = 0;
        blockerCount = 0;
        SwitchRightHand(GameEntry.CardGameSetting.RightHand);
    }

    public void HideGameTableUI()
    {
        m_gameControlBarPart.Hide();
        m_gameStatusBarPart.Hide();
    }

    public void PopNoAdsButton(float duration) => m_NoAdsButton.OnPop(duration, onDone: null);

    /// <summary>Being always open, this screen also answers the back key for the home screen.</summary>
    public bool Back()
    {
        var ui = GameEntry.UI;
        bool isBare = ui.FormsIn(EnumUIGroup.Popup).Count == 0 && ui.FormsIn(EnumUIGroup.Top).Count == 0;
        if (GameEntry.Procedure.CurrentProcedure is ProcedureMain) ui.OpenUIForm(EnumUIForm.UIExitAppForm);
        else if (!isLicensing && isBare && m_tableUI.gameRound?.status == Round.Status.Playing) CardGame.OpenGiveUpPanel().Forget();
        return false;
    }

    /// <summary>For testing: deals a card from the stock to each column.</summary>
    public void Hand2Tableau_14Cards()
    {
        Deal().Forget();

        async Task Deal()
        {
            var flying = m_tableUI.transContainer;
            int? order = flying.SortingOrder;
            flying.SortingOrder = (order ?? Depth) - 4;
            for (int column = 0; column < Const.Solitaire.kTableauPiles; column++)
            {
                m_tableUI.DoHand2TableauStep(0, column, 0);
                await Wait.Milliseconds(100, Lifetime);
            }
            flying.SortingOrder = order;
        }
    }

    /// <summary>For testing: deals two more cards of the stock under each column, if the stock has enough.</summary>
    public void LicensingExtraCard() => m_tableUI.LicensingExtraCard();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_gameStatusBarPart.OnInit();
        m_gameControlBarPart.OnInit();
        m_guideHintPart.OnInit();
        m_comboPool = GameEntry.ObjectPool.CreateSingleSpawnObjectPool<UIComboObject>("comboObject", kComboCapacity);
        m_tableUI.ani3DTestMono = CardGame.ani3DTestMono;
        SolitaireTableCanvasVT.DeadGameReporter = new DeadGameReporter();
        CardGame.LoadUsingAnimationAssetAsync(loadAsset: true).Forget();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Visible = userData is true;
        CardGame.playingTableUI = m_tableUI;
        m_gameStatusBarPart.OnOpen();
        m_gameControlBarPart.OnOpen();
        ListenToTable();
        m_tableUI.ResetAnimationPileRotation();
        m_gameControlBarPart.onSolutionIconClicked += OnSolutionIconClicked;
        m_tableUI.Init();
        m_gameControlBarPart.offsetMinY = Node.OffsetMin.Y;
        m_gameStatusBarPart.offsetMaxY = Node.OffsetMax.Y;
        if (TotalWins == 0) m_guideHintPart.OnOpen();

        Subscribe(OpenUIFormSuccessEventArgs.EventId, OnOpenUIFormSuccess);
        Subscribe(CloseUIFormCompleteEventArgs.EventId, OnCloseUIFormComplete);
        GameEntry.CardGameSetting.OnRightHandSwitch += SwitchRightHand;
        GameEntry.CardGameSetting.On3CardsSwitch += Switch3CardMode;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        StopListeningToTable();
        m_gameControlBarPart.onSolutionIconClicked -= OnSolutionIconClicked;
        base.OnClose(isShutdown, userData);
        m_gameStatusBarPart.OnClose();
        m_gameControlBarPart.OnClose();
        m_guideHintPart.OnClose();
        CancelAutoHint();
        CancelAfterLicensingAnim();
        GameEntry.CardGameSetting.OnRightHandSwitch -= SwitchRightHand;
        GameEntry.CardGameSetting.On3CardsSwitch -= Switch3CardMode;
        m_gameControlBarPart.ForceCloseNewDealBtn();
    }

    // The procedures alone decide whether this screen shows.
    protected override void OnPause() { }

    protected override void OnResume() { }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (m_comboPool != null) GameEntry.ObjectPool.DestroyObjectPool(m_comboPool);
    }

    private static bool IsPopup(UIForm form) => form.UIGroup.Name == nameof(EnumUIGroup.Popup);

    private static void Switch3CardMode(bool drawThree) =>
        CardGame.CurrentRound?.gameMode = drawThree ? GameMode.Draw3Cards : GameMode.Draw1Card;

    private void SwitchRightHand(bool rightHand)
    {
        m_tableUI.ReloadSetting(Setting.Type.Hand);
        m_gameControlBarPart.ReLayoutRightHand(rightHand);
        m_gameStatusBarPart.ReLayoutRightHand(rightHand);
    }

    private void OnOpenUIFormSuccess(object? sender, GameEventArgs e)
    {
        CancelAutoHint();
        if (IsPopup(((OpenUIFormSuccessEventArgs)e).UIForm)) PopupFormCount++;
    }

    private void OnCloseUIFormComplete(object? sender, GameEventArgs e)
    {
        var form = ((CloseUIFormCompleteEventArgs)e).UIForm;
        if (IsPopup(form)) PopupFormCount--;

        bool isWandOffer = Path.GetFileName(form.UIFormAssetName) is "UIGamePauseForm.prefab" or "UIMagicForm.prefab";
        if (!isWandOffer || m_tableUI.gameRound is not { } round) return;
        if (round.status == Round.Status.Failed) m_gameControlBarPart.ShowNewDealBtn();
        else m_gameControlBarPart.ShowMagicBtn();
    }

    private void OnPopupFormChanged(int count)
    {
        if (count > 0) m_tableUI.gameRound?.Pause();
        else m_tableUI.gameRound?.Resume();
        m_guideHintPart.Hold(count > 0);
    }
}
