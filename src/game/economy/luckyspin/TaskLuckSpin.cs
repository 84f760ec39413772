/*
 * Shares one home side slot between the lucky spin and free coin buttons, by whether a rewarded
 * video is ready. On entering the main procedure it fetches the spin button, hooks its click and
 * has the ad listener check the fill. Reports from the listener go through OnAdFillChanged to
 * SwapSlot, which slides one button out and the other in.
 */
namespace Solitaire.Game;

/// <summary>Puts the lucky spin in the free coins' slot for as long as there is a video for it.</summary>
public sealed class TaskLuckSpin : BaseTaskBehaviour
{
    public const int AD_VIDEO_GAME_HIGH = 39;

    private const float kSlideTime = 0.3f;
    private const float kStillTime = 0.4f;
    private const float kStillTimeAtLaunch = 1.3f;

    private HomeSideLuckSpinButton? m_buttonLuckSpin;
    private AdFillChangeListener? m_adFillChangedListener;
    private bool m_bIsLaunch;

    private static UIHomeForm Home => SceneVariables.HomeForm!;
    private static LuckSpinData Counters => GameEntry.Data.LuckSpin;

    /// <summary>For testing: as if the wheel had never been opened.</summary>
    public static void ClearFirstSpin()
    {
        ClearTodaySpin();
        (Counters.IsFirstOpenLuckySpin, Counters.ClaimCount) = (true, 0);
    }

    /// <summary>For testing: as if the wheel had not been spun today.</summary>
    public static void ClearTodaySpin() => (Counters.TodayFirstInGameSpin, Counters.TodayLuckySpinCount) = (true, 0);

    public void OnAdFillChanged(bool filled)
    {
        // Reports are dropped while there is no button, which is why EnterProcedureMain fetches it
        // before it makes the listener.
        if (m_buttonLuckSpin is { } spin) SwapSlot(spin, filled).Forget();
    }

    protected override void OnFirstFrame() => HandleAsync<bool>(EnumTaskType.EnterProcedureMain, 2, EnterProcedureMain, parallel: true);

    private static void ClickLuckSpinButton() => GameEntry.UI.OpenUIForm(EnumUIForm.UILuckySpinForm, OpenLuckySpinFormParam.Create(null));

    private async Task EnterProcedureMain(CancellationToken token, bool isLaunch)
    {
        m_bIsLaunch = isLaunch;
        TaskFreeCoin.ShowHomeBanner();
        m_buttonLuckSpin ??= await Home.GetSideButtonByType<HomeSideLuckSpinButton>();
        m_buttonLuckSpin.RegisterClickEvent(ClickLuckSpinButton);
        m_adFillChangedListener ??= Node.Add(
            new AdFillChangeListener(ADMgr.AdType.RewardedVideo, AD_VIDEO_GAME_HIGH) { onAdFillChanged = OnAdFillChanged });
        m_adFillChangedListener.CheckAdFill();
        await Wait.NextFrame(token);
    }

    private async Task SwapSlot(HomeSideSlotButton spin, bool filled)
    {
        HomeSideSlotButton freeCoin = await Home.GetSideButtonByType<HomeSideFreeCoinButton>();
        var (coming, going) = filled ? (spin, freeCoin) : (freeCoin, spin);
        if (going.HoldsSlot) going.PlayOutAnim(kSlideTime);
        // A repeated report finds the right button already in place and ends here, so the slide is
        // not replayed.
        if (coming.HoldsSlot) return;
        coming.PlayInAnim(kSlideTime);
        if (!filled) return;

        // The button stands still before its idle clip starts: 1.3 s if home was entered at
        // launch, otherwise 0.4 s.
        await Wait.Seconds(m_bIsLaunch ? kStillTimeAtLaunch : kStillTime, spin.Lifetime);
        // The video may have gone during the wait and free coins taken the slot back, so this is
        // checked again.
        if (spin.HoldsSlot) spin.PlayIdeaAnim();
    }
}
