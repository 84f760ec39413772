/*
 * Answers two task events. On entering the main procedure it asks for the banner, fetches the side
 * button and adds the listener that tells the button whether a video is filled; a click shows the
 * video, and a rewarded dismissal stores the coins and flies them to the home bar. At the start of
 * a game it decides whether to pop the button that removes ads, and keeps the count and time of
 * the pops in Preferences.
 */
using System.Globalization;

namespace Solitaire.Game;

/// <summary>The home screen's banner and its coins for a video, and the occasional offer to remove ads at the start of a game.</summary>
public sealed class TaskFreeCoin : BaseTaskBehaviour
{
    public const int AD_HOMEPAGE_REWARD_COIN = 36;

    private const int kBanner = 1;
    private const string kPopCountKey = "NoAdsButtonPopCount";
    private const string kPopTimeKey = "NoAdsButtonPopTime";
    private const int kMostPops = 5;
    private const int kWinsWithoutPop = 10;
    private const int kDaysBetweenPops = 7;
    private const int kPopDelayMilliseconds = 3000;
    private const float kPopSeconds = 20;

    private HomeSideFreeCoinButton? m_buttonFreeCoin;
    private AdFillChangeListener? m_adFillChangedListener;
    /// <summary>
    /// Set only when Show returns true and cleared on dismissal, so clicks in between are ignored,
    /// while a failed Show leaves the next click free to try again.
    /// </summary>
    private bool m_isWatchingAd;

    private static int NoAdsButtonPopCount
    {
        get => Preferences.GetInt(kPopCountKey);
        set => Preferences.SetInt(kPopCountKey, value);
    }

    /// <summary>The local time of the last pop, counted from year 1; zero before the first.</summary>
    private static TimeSpan NoAdsButtonPopTime
    {
        // Missing or unreadable text gives zero, which puts the last pop in year 1, so the wait
        // between pops is already over.
        get => TimeSpan.TryParse(Preferences.GetString(kPopTimeKey), CultureInfo.InvariantCulture, out var time) ? time : TimeSpan.Zero;
        set => Preferences.SetString(kPopTimeKey, value.ToString("c", CultureInfo.InvariantCulture));
    }

    private static TimeSpan Now => Clock.Now - DateTime.MinValue;

    internal static void ShowHomeBanner()
    {
        if (ADMgr.S.AskForABanner(kBanner)) ADMgr.S.ShowBanner(kBanner);
    }

    /// <summary>Stores the coins that a video earns, and gives their number.</summary>
    internal static int GainVideoReward()
    {
        CoinLedger.Gain("rewardvideo", GameEntry.Define.VIDEO_REWARD_COIN);
        return GameEntry.Define.VIDEO_REWARD_COIN;
    }

    protected override void OnFirstFrame()
    {
        HandleAsync(EnumTaskType.EnterProcedureMain, 2, EnterProcedureMain, parallel: true);
        Handle<GameStartInfo>(EnumTaskType.GameStartAutoUI, 999, OnGameStartAutoUI);
    }

    private async Task EnterProcedureMain(CancellationToken token)
    {
        ShowHomeBanner();
        // The button and the listener are kept after the first entry, and later entries only check
        // the fill again.
        m_buttonFreeCoin ??= await SceneVariables.HomeForm!.GetSideButtonByType<HomeSideFreeCoinButton>();
        m_buttonFreeCoin.RegisterClickEvent(ClickWatchAdButton);
        m_adFillChangedListener ??= Node.Add(
            new AdFillChangeListener(ADMgr.AdType.RewardedVideo, AD_HOMEPAGE_REWARD_COIN) { onAdFillChanged = OnAdFillChanged });
        m_adFillChangedListener.CheckAdFill();
        await Wait.NextFrame(token);
    }

    private void OnAdFillChanged(bool filled) => m_buttonFreeCoin?.RefreshAdFillState(filled);

    private void ClickWatchAdButton()
    {
        if (!m_isWatchingAd) m_isWatchingAd = RewardedVideo.Show(AD_HOMEPAGE_REWARD_COIN, OnVideoDismiss);
    }

    private void OnVideoDismiss(bool isRewarded)
    {
        m_isWatchingAd = false;
        // GainVideoReward runs first, as an argument, and has to: FlyToHomeBar returns at once
        // when the stored balance equals the one on display.
        if (isRewarded) UICoinPart.FlyToHomeBar(GainVideoReward()).Forget();
    }

    private void OnGameStartAutoUI(GameStartInfo start)
    {
        // All conditions must hold. Ten wins are too few and eleven are enough; after five pops no
        // more come; and the days are fractional, so 6.9 since the last pop is too soon.
        bool isDue = start.hasInterstitial
            && !GameEntry.IAP.IsIapNoAD()
            && GameEntry.Data.GetTotalWinCount() > kWinsWithoutPop
            && GameEntry.Data.Player.PlayDays != 0
            && NoAdsButtonPopCount < kMostPops
            && (Now - NoAdsButtonPopTime).TotalDays >= kDaysBetweenPops;
        if (isDue) PopNoAdsButton().Forget();
    }

    private async Task PopNoAdsButton()
    {
        await Wait.Milliseconds(kPopDelayMilliseconds, Lifetime);
        // The player may have left the game during the three seconds. The pop is then neither
        // shown nor counted, and stays due for a later start.
        if (SceneVariables.GameForm is not { Visible: true } game) return;
        NoAdsButtonPopCount++;
        game.PopNoAdsButton(kPopSeconds);
        NoAdsButtonPopTime = Now;
    }
}
