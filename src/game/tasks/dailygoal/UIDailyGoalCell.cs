/*
 * Fills a goal's row from its info and passes its two buttons' clicks on. SetData stores the slot
 * and the delegates, which the handlers from OnCreated read at each click, so a row can be given
 * new data without wiring it again. The claim animation changes scales, and SetData and OnDisabled
 * put them back.
 */
using System.Globalization;

namespace Solitaire.Game;

/// <summary>One goal: what to do, how far the player is, and the button that plays for it or claims it.</summary>
public sealed partial class UIDailyGoalCell : Behaviour
{
    private Action<int>? m_playClickDelegate;
    private Action<UIDailyGoalCell, int>? m_claimRewardDelegate;
    private int m_index;

    public void SetData(DailyGoalCellInfo info)
    {
        (m_index, m_playClickDelegate, m_claimRewardDelegate) = (info.index, info.playClickDelegate, info.claimRewardDelegate);
        // An open goal gets the play button, a finished one the claim button, and a claimed one
        // the tick.
        m_buttonPlay.SetActive(info is { bFinished: false, bClaimed: false });
        m_buttonClaim.SetActive(info is { bFinished: true, bClaimed: false });
        m_imageFinish.SetActive(info is { bFinished: true, bClaimed: true });
        // The claim animation ends with the reward at scale 0, so a reused row needs it at 1
        // again.
        m_goExpReward.Scaled(1).SetActive(!info.bClaimed);
        m_textTaskContent.Value = string.Format(CultureInfo.InvariantCulture, info.sDescription, info.nConditionValue);
        m_imgTaskProgress.Label.Value = $"{info.nProgressValue}/{info.nConditionValue}";
        m_imgTaskProgress.Value = Geometry.Progress(0, info.nConditionValue, info.nProgressValue);
    }

    /// <summary>
    /// Stamps the tick in place of the button, lets the reward's number jump to 1.6 and settle,
    /// then shrinks the reward away: about 0.3 + 0.4 + 0.1 = 0.8 s in all.
    /// </summary>
    public async Task DoCellClaimBonusAnimation(CancellationToken token)
    {
        m_imageFinish.SetActive(true);
        m_imageFinish.Play(kStamp);
        m_buttonClaim.SetActive(false);
        await Wait.Milliseconds(300, token);
        await m_textTaskReward.Scaled(1.6f).Node.TweenScale(1, 0.4f).WaitAsync(token);
        await m_goExpReward.TweenScale(0, 0.1f).WaitAsync(token);
    }

    protected override void OnCreated()
    {
        m_buttonPlay.Clicked += () => m_playClickDelegate?.Invoke(m_index);
        m_buttonClaim.Clicked += () => m_claimRewardDelegate?.Invoke(this, m_index);
    }

    // The form may close in the middle of a claim.
    protected override void OnDisabled() => m_textTaskReward.Node.Scale = m_imageFinish.Node.Scale = m_imageFinish.Node.Alpha = 1;
}
