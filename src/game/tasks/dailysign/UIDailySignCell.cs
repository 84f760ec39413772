namespace Solitaire.Game;

/// <summary>A day of the sign-in week: wrapped in paper until its turn, then unwrapped and ticked.</summary>
public sealed partial class UIDailySignCell : Behaviour
{
    private const float kPulseTime = 0.3f;

    private Action? m_finishCallback;

    /// <summary>The day's coins, multiplied as they were taken.</summary>
    public int Coin { get; private set; }

    public bool IsToday { get; private set; }

    public bool IsSigned { get; private set; }

    public Text NumText => m_textCoin;

    public Vector3 coinPos => m_textCoin.Node.Position;

    /// <summary>Shows a day. If that is today and unsigned, it unwraps itself and calls back when its tick is drawn.</summary>
    public void SetData(UIDailySignCellInfo info, Action finishCallback, CancellationToken token)
    {
        (IsToday, IsSigned, Coin, m_finishCallback) = (info.today, info.signed, info.coin * info.mul, finishCallback);
        m_textCoin.Value = Terms.Number(Coin);
        m_animPaper.Enabled = false;
        m_goDayTitlePanel.At(0, 0).Rotated(0).Scaled(1).Faded(1).SetActive(!IsSigned);
        m_goBottomPanel.SetActive(IsSigned);
        m_todayMark.SetActive(IsToday);
        m_animDuiGou.setVisble(update: false, fill: IsSigned ? 1 : 0);
        CoinAndNumTextTransform.Under(m_goBottomPanel).At(0, 32).Scaled(kRewardScale);
        if (!IsToday || IsSigned) return;

        Node.SetAsLastSibling(); // Its paper flies off over the other days.
        CoinTodayAnim(token).Forget();
    }

    private async Task CoinTodayAnim(CancellationToken token)
    {
        m_goBottomPanel.SetActive(true);
        m_animPaper.Enabled = true;
        await Wait.Milliseconds((int)kUnwrapTime * 1000 + 300, token);
        m_animPaper.Enabled = false;

        await CoinAndNumTextTransform.TweenScale(1.3f * kRewardScale, kPulseTime).Eased(Ease.InBack).WaitAsync(token);
        await CoinAndNumTextTransform.TweenScale(kRewardScale, kPulseTime).WaitAsync(token);

        m_animDuiGou.setVisble(update: true, fill: 0, m_finishCallback);
        await Wait.NextFrame(token);
        await Wait.Milliseconds(700, token);
        m_goDayTitlePanel.SetActive(false);
        SoundMgr.S.PlayUISound(EnumUISound.FillRCB);
    }
}
