/*
 * Runs one rewarded video at a time and turns it into coins. A tap asks RewardedVideo to show the
 * ad, OnVideoDismiss learns how it ended, and a rewarded one is credited before the coins fly. The
 * form stays open afterwards, so the button can be tapped again.
 */
namespace Solitaire.Game;

/// <summary>Offers coins for videos, as many as the player likes, when something costs more than they have.</summary>
public sealed partial class UIMoreCoinsForm : CoinBarPopupForm, IBackable
{
    private const int AD_ID = 26;
    private const string kFunction = "getFreeCoins";
    private const int kMostTestCoins = 100_000_000;

    private bool m_isAdPlaying;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonAD.Clicked += ClickADButton;
        m_buttonClose.Clicked += Close;
        m_buttonTestPlus.Clicked += ClickTestPlus;
        m_goTestBox.SetActive(KQJni.IsTestOn(kTestSwitch));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_isAdPlaying = false;
        TAData.Event.SendFunction(kFunction, isIn: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        ADMgr.S.RemoveRewardVideoListener(AD_ID);
        base.OnClose(isShutdown, userData);
        TAData.Event.SendFunction(kFunction, isIn: false);
    }

    private void ClickADButton()
    {
        // Show tells whether the ad started, so the flag blocks a second tap only while one is up.
        // A failed start leaves it false, which brings the alert and lets the player try again.
        if (m_isAdPlaying) return;
        m_isAdPlaying = RewardedVideo.Show(AD_ID, OnVideoDismiss);
        if (m_isAdPlaying) return;
        var texts = LocalizationMgr.S;
        CommonUIMgr.S.ShowAlert(texts.GetText("Warning"), texts.GetText("video is not available"), null, null, false);
    }

    private void OnVideoDismiss(bool isRewarded)
    {
        m_isAdPlaying = false;
        if (isRewarded) PlayCoinFlyEffect(TaskFreeCoin.GainVideoReward()).Forget();
    }

    private void ClickTestPlus()
    {
        if (InvariantText.ToInt(m_fieldTestPlus.Value) is { } coins) AddTestCoins(coins > kMostTestCoins ? kMostTestCoins - 1 : coins);
    }
}
