/*
 * Runs the pause screen from opening to closing. OnInit wires the buttons once, and each OnOpen
 * resets the state, draws the background and the sound icon, and mutes the two effect groups until
 * OnClose. Start and the back key leave by the same path, which may show an interstitial first.
 * The video button leads through RewardedVideo to OnVideoDismiss, which pays the coins, and a
 * result dialog tells how it went.
 */
namespace Solitaire.Game;

/// <summary>Greets a player who comes back to the app, with the sounds hushed, and offers coins for a video.</summary>
public sealed partial class UIPauseForm : UGuiFormEx, IBackable
{
    private const string kFunction = "pause";
    private const int kVideo = 25;
    private const int kInterstitial = 23;
    private const float kInterstitialLoading = 0.3f;
    /// <summary>
    /// The least time between two interstitials of this screen. With the last one at 1000, a try at
    /// 1059 is turned down and one at 1060 goes ahead.
    /// </summary>
    private const double kInterstitialGapSeconds = 60;

    /// <summary>
    /// Set only by a rewarded video and reset on each opening. It spares the player the
    /// interstitial on leaving.
    /// </summary>
    private bool m_isWatchedVideo;

    private static int Reward => GameEntry.Define.VIDEO_REWARD_COIN;

    public bool Back()
    {
        // Leaving by the back key can therefore show an interstitial too.
        OnClickStart();
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Handlers are added here and not in OnOpen, because a second subscription would run
        // OnClickSound twice and undo its own toggle.
        m_buttonSound.Clicked += OnClickSound;
        m_buttonStart.Clicked += OnClickStart;
        m_buttonWatchVideo.Clicked += OnClickWatchVideo;
        m_buttonDone.Clicked += () => m_watchResult.SetActive(false);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ShowSound();
        m_isWatchedVideo = false;
        Subscribe(RefreshThemeEventArgs.EventId, OnRefreshThemeEvent);
        ShowBackground();
        m_watchResult.SetActive(false);
        TAData.Event.SendFunction(kFunction, isIn: true);
        // Pairs with the 1 in OnClose. An opening without its closing would leave both groups
        // silent.
        SetEffectsVolume(0);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        TAData.Event.SendFunction(kFunction, isIn: false);
        SetEffectsVolume(1);
    }

    private static void SetEffectsVolume(float volume)
    {
        GameEntry.SoundMgr.SetVolume(SoundExtension.kSound, volume);
        GameEntry.SoundMgr.SetVolume(SoundExtension.kUISound, volume);
    }

    private static void TryShowInterstitial()
    {
        var ads = GameEntry.Data.adInfo;
        double now = Utils.ConvertToUnixTimestamp(Clock.UtcNow);
        if (KQJni.IsIAPNoAD() || now - ads.LastShowPauseFullSecs < kInterstitialGapSeconds) return;
        // Sent once the limits are passed but before the ad is tried, so it also counts tries that
        // show nothing.
        TAData.Event.Send(new TAData.Event.ad_should_show(kInterstitial, "fullscreen"));
        if (!ADMgr.S.ShowInterstitialAD(kInterstitial, kInterstitialLoading, bShowAdBreak: false)) return;
        // Count and time change only after an ad was shown, so a failed try does not start the
        // minute's wait.
        ads.TodayWatchInterAdsCount++;
        ads.LastShowPauseFullSecs = now;
    }

    private void OnRefreshThemeEvent(object? sender, GameEventArgs e)
    {
        if (e is RefreshThemeEventArgs { ThemeType: Theme.Type.TableBg }) ShowBackground();
    }

    /// <summary>
    /// A missing theme, an Id of 0 or a theme without a background sprite all lead to the default
    /// felt.
    /// </summary>
    private void ShowBackground() => m_imageBackground.Sprite =
        CardDataMgr.GetUsingTableTheme() is { Id: not 0, tableBg.bgResource: { } chosen } ? chosen : m_defaultBgTexture;

    private void ShowSound()
    {
        m_goSoundOn.SetActive(GameEntry.CardGameSetting.SoundOn);
        m_goSoundOff.SetActive(!GameEntry.CardGameSetting.SoundOn);
    }

    private void OnClickSound()
    {
        GameEntry.CardGameSetting.SoundOn = !GameEntry.CardGameSetting.SoundOn;
        ShowSound();
    }

    private void OnClickStart()
    {
        if (!m_isWatchedVideo) TryShowInterstitial();
        Close();
    }

    private void OnClickWatchVideo()
    {
        // The built-in alert is turned off because a false result opens this screen's own notice.
        if (!RewardedVideo.Show(kVideo, OnVideoDismiss, showNoAdAlert: false)) OpenWatchResult(success: false);
    }

    private void OnVideoDismiss(bool isRewarded)
    {
        // A video broken off early pays nothing, opens no dialog and leaves the interstitial due.
        if (!isRewarded) return;
        CoinLedger.Gain("pause", Reward);
        GameEntry.Data.Currency.RefreshDisplayingCoin(); // The result panel shows the coins; every bar, seen or covered, takes them now.
        OpenWatchResult(success: true);
        m_isWatchedVideo = true;
    }

    /// <summary>
    /// Both outcomes share one dialog. For false the title is "Warning" and only the no-video
    /// column shows.
    /// </summary>
    private void OpenWatchResult(bool success)
    {
        m_watchResult.SetActive(true);
        m_watchResult.Animator.Play(Frame.kAppear);
        m_watchResult.Title.SetTerm(success ? "Congratulations" : "Warning");
        m_goCoinNum.SetActive(success);
        m_goNoVideo.SetActive(!success);
    }
}
