/*
 * Pops the help's pictures in one by one and ignores its OK button while they still move. OnInit
 * wires the button; each opening takes the month from its parameter, or else today's, starts the
 * tweens and hands that month to the trophies. CloseSelf and OnClose look at the same targets, the
 * one to wait for their tweens, the other to kill them.
 */
namespace Solitaire.Game;

/// <summary>The daily challenge's rules in three steps, which pop in one after the other.</summary>
public sealed partial class UIDailyChallengeDirectionForm : UGuiPopupForm, IBackable
{
    private const float kPopSeconds = 0.3f;
    private const float kPopInterval = 0.35f;
    /// <summary>
    /// The negative x mirrors the arrow's picture; the size is 1.4 either way.
    /// </summary>
    private static readonly Vector3 kArrowScale = new(-1.4f, 1.4f, 1.4f);

    private Button m_buttonClose = null!;
    private Node[] m_goAniTargets = [];
    private UIDailyChallengeTrophyImage[] m_challengeTrophyImages = [];

    public void CloseSelf()
    {
        if (!m_goAniTargets.Any(Tween.IsTweening)) Close();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += CloseSelf;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var month = Clock.Today.Month;
        if (userData is OpenDailyChallengeDirectionFormParam param)
        {
            month = param.Month;
            ReferencePool.Release(param);
        }

        foreach (var (index, target) in m_goAniTargets.Index())
        {
            var scale = index is 1 or 3 ? kArrowScale : Vector3.One;
            // The last target, index 4, waits 4 × 0.35 = 1.4 s and is full size at 1.7 s.
            target.Scaled(0).TweenScale(scale, kPopSeconds).Delayed(index * kPopInterval).Eased(Ease.OutBack);
        }
        foreach (var trophy in m_challengeTrophyImages) trophy.SetTrophy(month, UIDailyChallengeTrophyImage.kKeepLevel);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        foreach (var target in m_goAniTargets) target.KillTweens();
    }
}
