namespace Solitaire.Game;

/// <summary>The one way that a screen asks for a rewarded video.</summary>
public static class RewardedVideo
{
    /// <summary>
    /// Shows a video and later says whether it earned its reward. False, with no later answer, if there is none. While one is under
    /// way, as when a second tap comes before it covers the screen, nothing more starts: a request for the same ad id is that
    /// one's, and any other has none.
    /// </summary>
    public static bool Show(int adId, Action<bool> onDismissed, bool showNoAdAlert = true, bool showAdBreak = false)
    {
        if (ADMgr.S.IsVideoUnderWay) return ADMgr.S.IsVideoUnderWayFor(adId);
        bool isShown = ADMgr.S.ShowVideoAD(adId, showNoAdAlert, showAdBreak);
        if (isShown) ADMgr.S.AddRewardVideoListener(adId, (isRewarded, _) => onDismissed(isRewarded));
        else ADMgr.S.RemoveRewardVideoListener(adId);
        return isShown;
    }
}
