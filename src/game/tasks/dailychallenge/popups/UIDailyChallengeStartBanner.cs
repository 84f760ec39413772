/*
 * Runs the banner's whole life from OnOpen: it sets the date, then slides up, stays until a tap or
 * 1.5 s have passed, slides back and closes. The opening is remembered at the start, and its
 * IsOpen is asked again after the waits, so a run left over from a closed banner doesn't touch a
 * later one.
 */
namespace Solitaire.Game;

/// <summary>Slides in over a freshly dealt challenge to say which day's it is, and out again.</summary>
public sealed partial class UIDailyChallengeStartBanner : UGuiForm, IBackable
{
    private const float kShownY = 600;
    private const float kSlideSeconds = 0.5f;
    private const int kStayMilliseconds = 1500;

    private Text m_textDate = null!;
    private Node m_rectTransform = null!;
    private Button m_buttonSkip = null!;

    public bool Back() => false;

    public async Task AnimationSequence()
    {
        var opening = UIForm; // The banner may be closed, and even opened again, meanwhile.
        // Stops a slide left from an earlier opening, which would fight over the same Y.
        m_rectTransform.KillTweens();
        m_rectTransform.At(0, 0).Faded(0);
        await SlideTo(kShownY);
        await Wait.First(opening.FirstClick(m_buttonSkip), Wait.Milliseconds(kStayMilliseconds, Lifetime));
        if (opening.IsOpen) await SlideTo(0);
        if (opening.IsOpen) Close();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is OpenDailyChallengeStartBannerParam param)
        {
            m_textDate.Value = ChallengeDates.ChallengeTitle(param.Date);
            ReferencePool.Release(param);
        }
        AnimationSequence().Forget();
    }

    /// <summary>
    /// Opacity follows height: at Y 300 of 600 the banner is half visible, so both slides fade by
    /// the same rule.
    /// </summary>
    private Tween SlideTo(float y) =>
        m_rectTransform.TweenY(y, kSlideSeconds).OnUpdate(() => m_rectTransform.Alpha = m_rectTransform.Y / kShownY);
}
