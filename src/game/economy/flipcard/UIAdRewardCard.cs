namespace Solitaire.Game;

/// <summary>A card of the flip-card game. The form moves its node; the card itself turns, drifts and glows inside that.</summary>
public sealed partial class UIAdRewardCard : Behaviour
{
    private const float kHalfFlip = 0.25f;
    private const float kDriftLeadIn = 0.92f;

    private static readonly Vector2[] kDriftCorners = [new(4, 4), new(4, -4), new(-4, -4), new(-4, 4), new(4, 4)];

    private bool m_isOpen;
    private ClickCallback? m_clickCallback;

    public delegate void ClickCallback(UIAdRewardCard card);

    /// <summary>Its place among the cards before they were shuffled.</summary>
    public int index { get; private set; }

    private string DriftId => $"AdRewardCardAction1_{index}";

    private string FlashId => $"AdRewardCardAction2_{index}";

    public void SetData(int index, bool isOpen, int coins, Sprite rewardIcon, ClickCallback clickCallback)
    {
        Stop(); // The last game may have been closed in the middle of a turn.
        CentreBody();
        m_rtContent.Scale = 1;
        (this.index, m_clickCallback) = (index, clickCallback);
        m_imageRewardIcon.Sprite = rewardIcon;
        m_imageRewardIcon.SetNativeSize();
        m_textRewardValue.Value = Terms.Number(coins);
        m_imageLight.SetActive(false);
        ShowSide(isOpen);
    }

    public void ActiveClick(bool b) => m_buttonMain.Interactable = b;

    /// <summary>Turns the card over, about a line at this share of its height.</summary>
    public void Filp(float flipPosition, float delay)
    {
        m_rtContent.Pivot = new Vector2(0.5f, flipPosition);
        m_rtContent.Y += (flipPosition - 0.5f) * m_rtContent.Height;
        m_rtContent.TweenScale(new Vector3(1, 0.2f, 1), kHalfFlip).Eased(Ease.InSine).Delayed(delay)
            .OnStart(() => Invoke(PlayFlipSound, 0.1f))
            .OnComplete(() =>
            {
                ShowSide(!m_isOpen);
                m_rtContent.TweenScale(1, kHalfFlip).Eased(Ease.OutSine);
            });
    }

    /// <summary>Floats round a small square. Each card starts from a corner of its own, so that they do not move as one.</summary>
    public void Drift()
    {
        CentreBody();
        ToCorner(0, kDriftLeadIn).Eased(Ease.InSine).WithId(DriftId).OnComplete(() =>
        {
            var round = Tween.Sequence().Looped(Tween.kForever).WithId(DriftId);
            for (int step = 1; step <= kDriftCorners.Length; step++) round.Append(ToCorner(step, 1).Eased(Ease.Linear));
        });

        Tween ToCorner(int step, float seconds) =>
            m_rtContent.TweenAnchoredPosition(kDriftCorners[(index + step) % kDriftCorners.Length], seconds);
    }

    public void Flash()
    {
        m_imageLight.Alpha = 0;
        m_imageLight.TweenAlpha(1, 1).Delayed(0.51f).WithId(FlashId)
            .OnStart(() => m_imageLight.SetActive(true))
            .OnComplete(() => m_imageLight.TweenAlpha(0.5f, 1).Eased(Ease.Linear).Looped(Tween.kForever, yoyo: true).WithId(FlashId));
    }

    /// <summary>Leaves the card as it stands, deaf to taps.</summary>
    public void Stop()
    {
        ActiveClick(false);
        CancelInvokes();
        foreach (var key in (object[])[Node, m_rtContent, DriftId, FlashId]) Tween.KillAll(key);
    }

    protected override void OnFirstFrame() => m_buttonMain.Clicked += OnClickMainButton;

    protected override void OnDisabled() => Stop();

    private static void PlayFlipSound() => GameEntry.SoundMgr.PlayUISound(EnumUISound.FlipADCard);

    private void OnClickMainButton()
    {
        Tween.KillAll(DriftId);
        m_clickCallback?.Invoke(this);
    }

    private void CentreBody() => m_rtContent.Pivoted(Anchor.Center).At(0, 0);

    private void ShowSide(bool isOpen)
    {
        m_isOpen = isOpen;
        m_rtCardFront.SetActive(isOpen);
        m_rtCardBack.SetActive(!isOpen);
    }
}
