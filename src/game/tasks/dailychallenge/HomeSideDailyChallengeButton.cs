/*
 * Keeps the tile's bar, label and red dot in step with the current month's record, and runs its
 * two animations. RefreshProgress is the way in: it can play the arrival of a crown first, and
 * then reads the record. The idea animation repeats through ReplayIdeaAnim, whose token comes from
 * one shared LatestRun; resetting, disabling or destroying the tile cancels it.
 */
namespace Solitaire.Game;

/// <summary>The way to the calendar. It shows the month's medals, and asks for attention until today's challenge is won.</summary>
public sealed partial class HomeSideDailyChallengeButton : HomeSideButtonBase
{
    private const string kIdea = "DailyChallenge";
    private const string kGetCrown = "GetCrown";
    private const float kEmptyFill = 0.12f;
    private const float kFullFill = 0.89f;
    private const int kIdeaMilliseconds = 6000;

    private Image m_imageProgress = null!;
    private Node m_goRedPoint = null!;
    private Text m_textWord = null!;
    private Animator m_animatorIdea = null!;
    private Animator m_animatorGetCrown = null!;
    private Particles m_vfxBomb = null!;
    private Image m_imageGetCrown = null!;
    private readonly LatestRun m_cancellationTokenSource = new();

    private static DailyChallengeData Data => GameEntry.Data.DailyChallenge;

    /// <summary>Shows the month's progress and the red dot; if asked, only after the latest medal or crown has landed.</summary>
    public async Task RefreshProgress(bool needProgressTween, bool isTodayChallenge)
    {
        // The idea animation is not started here after an arrival, because PlayCrownArrival starts
        // it at its own end.
        if (needProgressTween) await PlayCrownArrival(isTodayChallenge);
        else if (!Data.IsTodayChallenge) PlayIdeaAnim();

        // A month without a record shows 0/30, which also keeps the division below away from zero.
        var (medals, days) = Data.MonthlyRecords.GetValueOrDefault(Clock.Today.Month)?.MonthlyMedal is { } month
            ? (month.Medals, month.Days)
            : (0, 30);
        m_goRedPoint.SetActive(Data.IsShowButtonRedPoint);
        // The cast comes before the division, as whole numbers would give 0 until the month is
        // complete. With 15 of 30 medals the fill is 0.12 + 0.77 * 0.5 = 0.505.
        m_imageProgress.FillAmount = float.Lerp(kEmptyFill, kFullFill, (float)medals / days);
        m_textWord.Value = $"{medals}/{days}";
    }

    public void PlayIdeaAnim()
    {
        m_animatorIdea.Play(kIdea);
        ReplayIdeaAnim(m_cancellationTokenSource.Restart(Lifetime)).Forget();
    }

    public void ResetIdeaAnim()
    {
        m_animatorIdea.Play(kIdea);
        m_animatorIdea.Stop();
        CancelTokenSource();
    }

    public void CancelTokenSource() => m_cancellationTokenSource.Cancel();

    protected override void OnClick()
    {
        base.OnClick();
        // The flag is cleared along with the dot, or the next RefreshProgress would show the dot
        // again.
        Data.IsShowButtonRedPoint = false;
        m_goRedPoint.SetActive(false);
    }

    protected override void OnDisabled()
    {
        ResetIdeaAnim();
        m_vfxBomb.SetActive(false); // Or it would burst again with the home screen.
    }

    protected override void OnDestroyed() => CancelTokenSource();

    private async Task PlayCrownArrival(bool isTodayChallenge)
    {
        m_imageGetCrown.Sprite = ChallengeArt.Reward(isTodayChallenge);
        m_animatorGetCrown.SetActive(true);
        m_animatorGetCrown.Play(kGetCrown);
        await Wait.Seconds(1, Lifetime);
        SoundMgr.S.PlayUISound(EnumUISound.OrnamentCollect);
        await Wait.Seconds(0.2, Lifetime);
        // The tile may have left the screen during the waits above, and then the burst stays
        // inactive.
        m_vfxBomb.SetActive(Node.ActiveInHierarchy);
        m_vfxBomb.Play();
        m_animatorGetCrown.SetActive(false);
        await Wait.Seconds(0.1, Lifetime);
        PlayIdeaAnim();
    }

    private async Task ReplayIdeaAnim(CancellationToken token)
    {
        await Wait.Milliseconds(kIdeaMilliseconds, token);
        // PlayIdeaAnim starts both the clip and the next wait, so the loop goes on every six
        // seconds until IsTodayChallenge is found true.
        if (Data.IsTodayChallenge) ResetIdeaAnim();
        else PlayIdeaAnim();
    }
}
