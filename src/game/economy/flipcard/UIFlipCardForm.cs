/*
 * Runs one game from opening to claim. OnOpen reads the parameters, deals the prizes and starts
 * the show; OnClickedCard stores the prize in m_reward, turns up the other cards and brings in the
 * claim button and the interstitial. OnClickClaim hands the coins to the opener's callback, and
 * TaskFlipCard then closes the form and pays. A form closed before a pick pays nothing and doesn't
 * use up a game.
 */
namespace Solitaire.Game;

/// <summary>Five prizes are shown, turned down and shuffled, and the player picks one. Whoever opened it closes it and pays.</summary>
public sealed partial class UIFlipCardForm : UGuiFormEx, IBackable
{
    private const string kFunction = "luckycoin";
    private const float kGrowing = 0.3f;

    private static readonly int[] kAdRewardValueDefine = [25, 50, 75, 100, 125];

    /// <summary>For each game of a day, which of the values each card carries.</summary>
    private static readonly int[][] kAdRewardOrderDefine = [[4, 0, 2, 1, 3], [2, 0, 1, 0, 1], [2, 0, 0, 0, 1]];

    private int interstitialADID;
    private Action<int>? m_clickClaim;
    /// <summary>
    /// Goes by a card's index, not by its slot after the shuffle.
    /// </summary>
    private int[] m_adRewards = [];

    /// <summary>The picked card's coins, from the pick until they are claimed.</summary>
    private int? m_reward;

    public bool Back()
    {
        // Grow activates the claim button at the moment of the pick, even before it is visible, so
        // from then on going back is refused and the prize has to be claimed.
        if (m_claimButton.Node.ActiveSelf) return false;
        Close();
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_closeButton.Clicked += Close;
        m_claimButton.Clicked += OnClickClaim;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        TAData.Event.SendFunction(kFunction, isIn: true);
        var game = userData as OpenFlipCardParam;
        (interstitialADID, m_clickClaim, m_reward) = (game?.InterstitialADId ?? 0, game?.ClickClaim, null);
        // The values are read out before the parameter object goes back to the pool, where it may
        // be reused. Without one, the first layout is dealt and a claim has no callback.
        int played = Math.Max(game?.TodayFlipCardCount ?? 0, 0);
        if (game != null) ReferencePool.Release(game);

        // Played games wrap round the three rows: after 0 or 3 games the cards carry 125, 25, 75,
        // 50 and 100. The cards must be laid out before InitUI, since SetData kills old tweens and
        // Under takes the last picked card out of the mask.
        LayOutCards(kAdRewardOrderDefine[played % kAdRewardOrderDefine.Length]);
        InitUI();
        StartAppearAnimation();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        CancelAllTimer();
        TAData.Event.SendFunction(kFunction, isIn: false);
        if (m_uiSoundId != 0) GameEntry.SoundMgr.StopSound(m_uiSoundId);
        m_uiSoundId = 0;
    }

    /// <summary>
    /// A prize picked but not claimed is still paid when the app quits; without a pick this does
    /// nothing.
    /// </summary>
    protected override void OnAppQuit() => OnClickClaim();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CancelAllTimer();
    }

    /// <summary>
    /// The node is active at once but has no size until the tween runs. Callers add their delay to
    /// the returned tween.
    /// </summary>
    private static Tween Grow(Node node)
    {
        node.Scaled(0).SetActive(true);
        return node.TweenScale(1, kGrowing).Eased(Ease.InOutQuad);
    }

    private void LayOutCards(int[] order)
    {
        m_adRewards = [.. order.Select(value => kAdRewardValueDefine[value])];
        foreach (var (i, card) in m_cards.Index())
        {
            card.SetData(i, isOpen: false, m_adRewards[i], m_spriteAdRewards[order[i]], OnClickedCard);
            card.Under(m_closeButton.Node.Parent!);
        }
        // The mask has to come after the cards just placed, or they would be drawn over it.
        m_imageClaimMask.Node.SetAsLastSibling();
    }

    private void OnClickedCard(UIAdRewardCard selectedCard)
    {
        m_reward = m_adRewards[selectedCard.index];
        m_closeButton.SetActive(false);
        m_textClickHint.Node.TweenScale(0, kGrowing).Eased(Ease.InOutQuad).OnComplete(() => m_textClickHint.SetActive(false));
        foreach (var (i, card) in m_cards.Index())
        {
            card.ActiveClick(false);
            // Here i is the slot after the shuffle: the others turn up one by one, from 0.65 s for
            // slot 0 to 1.25 s for slot 4.
            if (card != selectedCard) card.Filp(0.5f, 0.5f + 0.15f * (i + 1));
        }
        Raise(selectedCard);
        Grow(m_claimButton).Delayed(0.6f).OnStart(ShowInterstitial);
    }

    /// <summary>
    /// The prize doesn't depend on the ad: when none can be shown, this just returns and the claim
    /// goes on.
    /// </summary>
    private void ShowInterstitial()
    {
        if (!ADMgr.S.AskForAnInterstitial(interstitialADID, recordNoFill: true)) return;
        TAData.Event.Send(new TAData.Event.ad_should_show(interstitialADID, "fullscreen"));
        ADMgr.S.ShowInterstitialAD(interstitialADID, 0.3f, bShowAdBreak: false);
    }

    private void OnClickClaim()
    {
        if (m_reward is not { } coins) return;
        // Cleared before the callback, so that a second tap, or quitting after a claim, can't pay
        // twice.
        m_reward = null;
        m_clickClaim?.Invoke(coins);
    }
}
