/*
 * Passes on ad availability for one placement: it registers with the ad manager on the first
 * frame, drops notices for other ad types, and asks the manager about its own ad id.
 */
namespace Solitaire.Game;

/// <summary>Says whether a placement has an ad to show, whenever that may have changed.</summary>
public sealed class AdFillChangeListener(ADMgr.AdType adType, int adId) : Behaviour
{
    /// <summary>
    /// Null until the first frame has registered the handler, so destruction before then removes
    /// nothing.
    /// </summary>
    private int? m_id;

    public Action<bool>? onAdFillChanged { get; set; }

    public void CheckAdFill() => OnAdFillChanged(adType);

    protected override void OnFirstFrame() => m_id = ADMgr.S.AddAdFillChangedListener(OnAdFillChanged);

    protected override void OnDestroyed()
    {
        if (m_id is { } id) ADMgr.S.RemoveAdFillChangedListener(id);
    }

    private void OnAdFillChanged(ADMgr.AdType changed)
    {
        if (changed != adType) return;
        if (adType == ADMgr.AdType.Interstitial) onAdFillChanged?.Invoke(ADMgr.S.AskForAnInterstitial(adId));
        if (adType == ADMgr.AdType.RewardedVideo) onAdFillChanged?.Invoke(ADMgr.S.AskForAVideo(adId));
    }
}
