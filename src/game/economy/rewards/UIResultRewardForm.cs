/*
 * Runs the offer from opening to answer. OnOpen takes the claim delegate from the parameter, hides
 * the choice and hands the chest its coins; when the chest has counted, OnChestAnimationOver
 * reveals the buttons and lets Back answer. A rewarded video passes kMultiples to the delegate and
 * a refusal passes WinBonus.kNone.
 */
namespace Solitaire.Game;

/// <summary>The times-seven chest: a second chance to multiply a win's coins by a video. Whoever opened it closes it and pays.</summary>
public sealed partial class UIResultRewardForm : UGuiFormEx, IBackable
{
    private const string kFunction = "x7Reward";
    private const int kMultiples = WinBonus.kSeven;
    private const int kVideo = 47;
    private const float kTitleDelay = 1.5f;
    private const float kGrowing = 0.5f;

    private Action<int>? m_claimDelegate;

    /// <summary>The chest has finished counting, and the buttons show.</summary>
    public bool IsAnimatationOver { get; private set; }

    /// <summary>
    /// Before the count ends the key does nothing; afterwards it declines, as the close button
    /// does. The result is false either way.
    /// </summary>
    public bool Back()
    {
        if (IsAnimatationOver) Decline();
        return false;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonWatch.Clicked += () => RewardedVideo.Show(kVideo, OnVideoDismiss);
        m_buttonClose.Clicked += Decline;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is OpenResultRewardParam offer)
        {
            m_claimDelegate = offer.ClaimDelegate;
            ShowChoice(false);
            m_goTitle.Scale = 0;
            m_textTitle.Value = $"x{kMultiples} {Loc.Get("Rewards")}";
            m_textHint.SetTerm("ResultMultipleRewardsInfo", $"<color=#FAFA7B>x{kMultiples}</color> ");
            m_resultChest.SetData(GameEntry.Define.WIN_COIN, kMultiples, OnChestAnimationOver,
                onPlaySound: () => GameEntry.SoundMgr.PlayUISound(EnumUISound.OpenX7Box));
            Invoke(() => m_goTitle.TweenScale(1, kGrowing), kTitleDelay);
            // Released only after its delegate has been copied out, since a pooled object may be
            // handed out again.
            ReferencePool.Release(offer);
        }
        TAData.Event.SendFunction(kFunction, isIn: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Stops the delayed title tween if the form closes before kTitleDelay has passed.
        CancelInvokes();
        base.OnClose(isShutdown, userData);
        TAData.Event.SendFunction(kFunction, isIn: false);
    }

    private void OnChestAnimationOver()
    {
        ShowChoice(true);
        m_buttonWatch.Scaled(0).Node.TweenScale(1, kGrowing).Eased(Ease.OutBack);
    }

    private void ShowChoice(bool show)
    {
        IsAnimatationOver = show;
        foreach (var part in (Node[])[m_buttonWatch, m_buttonClose, m_textHint]) part.SetActive(show);
    }

    private void OnVideoDismiss(bool isRewarded)
    {
        // A video dismissed without a reward calls nothing, so the buttons stay and the player can
        // watch again or decline.
        if (isRewarded) m_claimDelegate?.Invoke(kMultiples);
    }

    private void Decline() => m_claimDelegate?.Invoke(WinBonus.kNone);
}
