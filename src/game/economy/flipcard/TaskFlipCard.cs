namespace Solitaire.Game;

/// <summary>The flip-card game: a few picks a day, each for coins and with an interstitial.</summary>
public sealed class TaskFlipCard : BaseTaskBehaviour
{
    public const int AD_HOMEPAGE_FLIPCARD_COIN = 42;

    private const int kGamesAfterClearing = 3;

    private HomeSideFlipCardButton? m_flipCardAdButton;
    private AdFillChangeListener? m_adFillChangedListener;
    private bool m_bAdFilled;
    private int m_iLastFlipCardCount;
    private float m_timer;

    private static AdInfo Today => GameEntry.Data.adInfo;

    public static bool FlipADCardActive() =>
        GameEntry.Data.Player.TotalWinCount + 1 >= ADMgr.S.adConfig.GetAdOpenLevelConfig(AD_HOMEPAGE_FLIPCARD_COIN);

    /// <summary>Gives today's games back.</summary>
    public void ClearFlipCard() => (Today.TodayFlipCardCount, m_iLastFlipCardCount) = (0, kGamesAfterClearing);

    /// <summary>The tile offers the new day's games at once, not from the next visit home.</summary>
    public override void OnNewDay()
    {
        if (m_flipCardAdButton != null) CountGamesLeft();
    }

    protected override void OnFirstFrame() => HandleAsync(EnumTaskType.EnterProcedureMain, 3, EnterProcedureMain, parallel: true);

    protected override void OnFrame()
    {
        if (m_iLastFlipCardCount <= 0 || (m_timer += Time.Delta) <= 1) return;
        m_timer -= 1;
        Midnight.Tick(m_flipCardAdButton, static button => button.RefreshLastTime());
    }

    private static Task AddCoinStream(int addCoin) => UICoinPart.FlyToHomeBar(addCoin);

    private async Task EnterProcedureMain(CancellationToken token)
    {
        if (!FlipADCardActive() || SceneVariables.HomeForm is not { } home) return;
        if (m_flipCardAdButton is null)
        {
            m_flipCardAdButton = await home.GetSideButtonByType<HomeSideFlipCardButton>();
            m_flipCardAdButton.SetActive(true);
            m_flipCardAdButton.RegisterClickEvent(ClickFlipCardButton);
        }
        m_adFillChangedListener ??= Node.Add(
            new AdFillChangeListener(ADMgr.AdType.Interstitial, AD_HOMEPAGE_FLIPCARD_COIN) { onAdFillChanged = OnAdFillChanged });
        CountGamesLeft();
        await Wait.NextFrame(token);
    }

    private void CountGamesLeft()
    {
        m_iLastFlipCardCount = GameEntry.Data.s3Config.GetOneDayMaxFlipCardCount() - Today.TodayFlipCardCount;
        m_adFillChangedListener?.CheckAdFill(); // Its answer brings the button up to date.
    }

    private void OnAdFillChanged(bool filled)
    {
        m_bAdFilled = filled;
        m_flipCardAdButton?.RefreshAdFillState(filled, m_iLastFlipCardCount);
    }

    private void ClickFlipCardButton()
    {
        if (m_iLastFlipCardCount <= 0) GameEntry.UIMgr.ShowMessage(Loc.Get("Lucky No Ad"));
        else if (m_bAdFilled) OpenFlipCardForm();
        else GameEntry.UIMgr.ShowMessage(Loc.Get("video is not available"));
    }

    private void OpenFlipCardForm()
    {
        // A game dealt before midnight is one of that day's, however late its prize is claimed.
        int day = GameEntry.Data.DayCount;
        GameEntry.UI.OpenUIForm(EnumUIForm.UIFlipCardForm,
            OpenFlipCardParam.Create(Today.TodayFlipCardCount, AD_HOMEPAGE_FLIPCARD_COIN, prize => OnClaim(prize, day)));
    }

    // Nothing is awaited before the coins are stored: the claim may come from the app's last moment.
    private void OnClaim(int prize, int day)
    {
        GameEntry.UI.CloseUIForm(EnumUIForm.UIFlipCardForm);
        CoinLedger.Gain("luckycoin", prize);
        if (day == GameEntry.Data.DayCount) Today.TodayFlipCardCount++;
        CountGamesLeft();
        AddCoinStream(prize).Forget();
    }
}
