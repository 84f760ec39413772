namespace Solitaire.Game;

partial class UIDailySignForm
{
    private const float kLiftTime = 0.3f;
    private const float kGrowTime = 0.5f;

    /// <summary>Brings in the buttons of the top-up one after the other, where an opening shows them at once.</summary>
    public void ShowClaimButton()
    {
        ShowClaimButtons(true);
        m_claimButton.Scaled(0).Node.TweenScale(1, 0.4f).Eased(Ease.InOutSine).Delayed(0.12f);
        m_claimMultipleButton.Scaled(0).Node.TweenScale(1, 0.4f).Eased(Ease.InOutSine);
    }

    /// <summary>Today's tick is drawn: its coins leave their cell for the light, and the buttons that claim them grow in.</summary>
    private async Task duiAnimationFinish(CancellationToken token)
    {
        videoButtonNew.SetActive(false);
        doneButtonNew.SetActive(false);
        m_textHint.SetActive(false);
        m_textDay.SetTerm("DailySignDay", TodayIndex + 1);
        m_buttonPanel.SetActive(true);
        DimAndLight(token).Forget();
        await Lift(Today.CoinAndNumTextTransform).WaitAsync(token);

        if (HasVideo) _ = GrowIn(videoButtonNew);
        await GrowIn(doneButtonNew).WaitAsync(token);
        IsAnimationFinished = true;
    }

    private static Tween GrowIn(Node button)
    {
        button.Scaled(0).SetActive(true);
        return button.TweenScale(1, kGrowTime).Eased(Ease.OutBack);
    }

    private async Task DimAndLight(CancellationToken token)
    {
        m_imageLight.SetActive(false);
        m_imageClaimMask.Alpha = m_shade.Alpha = 0;
        m_imageClaimMask.SetActive(true);
        await m_imageClaimMask.TweenAlpha(0.75f, kLiftTime).WaitAsync(token);

        m_imageLight.Scaled(1).Faded(0).SetActive(true);
        _ = m_imageLight.TweenScale(2.5f, 0.5f).Eased(Ease.InSine);
        _ = m_imageLight.TweenAlpha(0.7f, 0.8f);
        _ = m_shade.TweenAlpha(0.8f, 0.5f); // The week would show through the light.
    }

    private Tween Lift(Node reward)
    {
        reward.SetParent(m_podium, keepWorld: true);
        var start = reward.Position;
        var (up, down) = (start + new Vector3(-0.5f, 0.5f, 0), start + new Vector3(-0.5f, -1, 0));
        return Tween.Sequence()
            .Join(reward.TweenScale(1.6f, kLiftTime))
            .Join(Tween.Progress(kLiftTime, t => reward.Position = Utils.CalculateBezierPoint(t, start, up, down, m_imageLight.Position)));
    }
}
