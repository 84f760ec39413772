/*
 * Shows the trophy of the month that has just earned one, waits for a tap, flies it to the given
 * button position and closes. OnOpen reads the parameter and the month's record, resets what an
 * earlier showing left, and starts PlayAnim under a token that CancelAnim can cancel. OnClose
 * calls the opener back and then cancels, so closing early stops the run too.
 */
namespace Solitaire.Game;

/// <summary>Presents a new trophy and, on a tap, flies it to the medal room's button.</summary>
public sealed partial class UIDailyChallengeGetMedalForm : UGuiFormEx, IBackable
{
    private UIDailyChallengeTrophyImage m_trophyImage = null!;
    private Text m_textTrophy = null!, m_textMonth = null!;
    private Button m_buttonDone = null!;
    private Node m_medalButtonTransform = null!, m_vfxArrive = null!;
    private Animator m_graphic = null!, m_animator = null!, m_animatorTap2Continue = null!;
    private Action? m_closeCallback;
    private readonly LatestRun m_animCancelTokenSource = new();

    public async Task PlayAnim(CancellationToken token)
    {
        m_graphic.Play(Frame.kAppear);
        m_animator.Play(Frame.kAppear);
        // Just over the 0.28 s fade, so the hint appears once the setting is there.
        await Wait.Milliseconds(283, token);
        m_animatorTap2Continue.SetActive(true);
        m_animatorTap2Continue.Play(kButtonAppear);
        await Wait.Milliseconds(300, token);
        // Without a click there is nothing to fly, and the run ends without calling Close.
        if (await UIForm.FirstClick(m_buttonDone) is null) return;

        m_graphic.Play(Frame.kDisappear);
        m_animator.Play(Frame.kDisappear);
        m_animatorTap2Continue.Play(kButtonPress);
        // Matches kFlightSeconds: the burst goes off as the trophy arrives.
        await Wait.Milliseconds(550, token);
        m_vfxArrive.SetActive(true);
        await Wait.Milliseconds(500, token);
        Close();
    }

    public void CancelAnim()
    {
        m_animCancelTokenSource.Cancel();
        m_animatorTap2Continue.SetActive(false);
        m_vfxArrive.SetActive(false);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Cleared first, so that an opening without a parameter can't call an earlier opener back.
        m_closeCallback = null;
        if (userData is OpenDailyChallengeGetMedalForm param)
        {
            (m_medalButtonTransform.Position, m_closeCallback) = (param.MedalButtonPosition, param.CloseCallback);
            ReferencePool.Release(param);
        }

        var data = GameEntry.Data.DailyChallenge;
        // A month without a record falls back to the current one. The month is read before the
        // next line resets it to 0.
        ShowTrophy((data.MonthlyRecords.GetValueOrDefault(data.NewTrophyMonth) ?? data.CurrentMonthlyRecord).MonthlyMedal);
        data.NewTrophyMonth = 0;
        // Hides the hint and the burst, which a finished run leaves visible.
        CancelAnim();
        PlayAnim(m_animCancelTokenSource.Restart(Lifetime)).Forget();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        m_closeCallback?.Invoke();
        CancelAnim();
        base.OnClose(isShutdown, userData);
    }

    private void ShowTrophy(MonthlyMedal month)
    {
        m_trophyImage.SetTrophy(month.Month, month.MedalLevel);
        // Level 0 borrows the name of level 1, so the term always names a trophy.
        m_textTrophy.SetTerm($"Challenge{(EnumTrophyLevel)Math.Max(month.MedalLevel, 1)}Trophy");
        m_textMonth.SetTerm("ChallengeTrophyMonth", ChallengeDates.MonthName(month.Month), month.Medals);
    }
}
