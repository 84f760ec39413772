/*
 * Runs the form's animation. InitUI sets the starting poses, then StartAppearAnimation posts five
 * timed steps, the last of which lets the cards be tapped; Raise plays after a pick. The steps
 * rely on each other's end state, because Filp only toggles the side showing. Timer ids are kept
 * in m_delayTimer, so that CancelAllTimer can stop a show that is cut short.
 */
namespace Solitaire.Game;

// The cards fly in and turn up, gather and turn down, and scatter shuffled; the one picked rises above the rest.
partial class UIFlipCardForm
{
    /// <summary>
    /// These tables go by a card's present slot in m_cards, not by its index, which stays with it
    /// through the shuffle.
    /// </summary>
    private static readonly float[] m_cardAppearDelay = [0.5f, 0.1f, 0.3f, 0.1f, 0.3f];
    private static readonly float[] m_cardCombineDelay = [0, 0.2f, 0.4f, 0.6f, 0.8f];
    /// <summary>
    /// The height of the line each card turns about, as a share passed to Filp: 0.5 is the middle.
    /// </summary>
    private static readonly float[] m_cardCombineFlipPosition = [0.5f, 0.9f, 0.1f, 0.1f, 0.9f];
    private static readonly float[] m_cardSeparateDelay = [0, 0.1f, 0.3f, 0.2f, 0.4f];
    private static readonly Vector2[] m_posPortrait = [new(-300, 230), new(300, 230), new(0, 0), new(-300, -230), new(300, -230)];

    private readonly List<int> m_delayTimer = [];
    private int m_uiSoundId;

    private void InitUI()
    {
        var (rest, edge) = (m_posPortrait, Screen.Height / 2f);
        // Slot 0 grows out of the centre; the others come in from the top or bottom edge, each in
        // the column of another place.
        Vector2[] starts = [Vector2.Zero, new(rest[0].X, edge), new(rest[3].X, -edge), new(rest[4].X, -edge), new(rest[1].X, edge)];
        foreach (var (card, start) in m_cards.Zip(starts)) card.At(start.X, start.Y).Scaled(0).Rotated(180);

        m_rtTitle.Hidden().Sized(260, kTitleHeight).At(0, edge + kTitleHeight / 2);
        foreach (var part in (Node[])[m_closeButton, m_claimButton, m_textClickHint, m_imageClaimMask, m_cheer]) part.SetActive(false);
        m_imageClaimMask.Alpha = m_imageClaimLight.Alpha = 0;
    }

    /// <summary>
    /// The times must leave each step room to end. Step 1's slowest card is face up at 0.1 + 0.5 +
    /// 0.5 + 0.5 = 1.6 s, so the prizes can be read until 3 s. Step 2's last card is down at 3 +
    /// 0.8 + 0.5 = 4.3 s, when the shuffle starts; step 3 ends at 4.3 + 0.4 + 0.6 = 5.3 s. Lengthen
    /// a tween or delay and the later times must move too.
    /// </summary>
    private void StartAppearAnimation()
    {
        At(0.1f, DoCardAppearAnimationStep1);
        At(1.4f, DoTitleAppearAnimation);
        At(3, DoCardAppearAnimationStep2);
        At(4.3f, DoCardAppearAnimationStep3);
        At(5.4f, DoCardAppearAnimationStep4);

        void At(float seconds, Action step) => m_delayTimer.Add(Timer.S.Post2Scale(_ => step(), seconds));
    }

    private void DoTitleAppearAnimation()
    {
        m_rtTitle.SetActive(true);
        m_rtTitle.LocalScale = new Vector3(0.5f, 1, 1);
        m_rtTitle.TweenY(kTitleY, 0.5f).Eased(Ease.OutBack);
        m_rtTitle.TweenSize(new Vector2(600, kTitleHeight), 0.35f).Eased(Ease.InOutSine).Delayed(0.4f);
        m_rtTitle.TweenScale(1, 0.45f).Eased(Ease.OutBack).Delayed(0.4f);
        Grow(m_closeButton).Delayed(1);
    }

    private void DoCardAppearAnimationStep1()
    {
        foreach (var (card, place, delay) in m_cards.Zip(m_posPortrait, m_cardAppearDelay))
        {
            card.Node.TweenScale(1, 0.5f).Eased(Ease.InOutSine).Delayed(delay);
            card.Node.TweenAnchoredPosition(place, 0.55f).Eased(Ease.InOutSine).Delayed(delay);
            card.Node.TweenAngle(0, 0.5f).Eased(Ease.InOutSine).Delayed(delay).OnComplete(() => card.Filp(0.5f, 0));
        }
    }

    private void DoCardAppearAnimationStep2()
    {
        foreach (var (card, flipPosition, delay) in m_cards.Zip(m_cardCombineFlipPosition, m_cardCombineDelay))
        {
            card.Node.TweenAnchoredPosition(Vector2.Zero, 0.5f).Eased(Ease.InOutSine).Delayed(delay)
                .OnStart(() => card.Filp(flipPosition, 0));
        }
    }

    private void DoCardAppearAnimationStep3()
    {
        // Only the slots are swapped. Each card keeps its index and its face, so
        // m_adRewards[index] still matches what it shows.
        for (int i = 0; i < m_cards.Length; i++)
        {
            int other = Rng.Range(0, m_cards.Length);
            (m_cards[i], m_cards[other]) = (m_cards[other], m_cards[i]);
        }
        foreach (var (card, place, delay) in m_cards.Zip(m_posPortrait, m_cardSeparateDelay))
        {
            // Drift moves the content inside the card, so it doesn't disturb the place the node
            // has just reached.
            card.Node.TweenAnchoredPosition(place, 0.6f).Eased(Ease.InOutQuart).Delayed(delay).OnComplete(card.Drift);
        }
        m_uiSoundId = GameEntry.SoundMgr.PlayUISound(EnumUISound.DealADCards);
    }

    /// <summary>
    /// Taps stay off until the hint has grown, at about 5.7 s, so no card can be picked while the
    /// show still moves it.
    /// </summary>
    private void DoCardAppearAnimationStep4() =>
        Grow(m_textClickHint).OnComplete(() => Array.ForEach(m_cards, card => card.ActiveClick(true)));

    private void Raise(UIAdRewardCard card)
    {
        m_imageClaimMask.SetActive(true);
        m_imageClaimMask.TweenAlpha(0.5f, 0.3f);
        m_imageClaimLight.TweenAlpha(1, 0.5f).Delayed(0.4f).OnStart(() => m_cheer.SetActive(true));

        // Under the mask the card is drawn above the darkened rest; keeping its world position
        // stops it from jumping.
        card.Node.SetParent(m_imageClaimMask, keepWorld: true);
        card.Node.TweenAnchoredPosition(new Vector2(0, kRaisedY), 0.3f).Eased(Ease.InOutSine).Delayed(0.2f);
        card.Node.TweenScale(1.2f, 0.3f).Eased(Ease.InOutSine).Delayed(0.2f);
        card.Filp(0.5f, 0);
        card.Flash();
    }

    /// <summary>
    /// Timers go first, so that no later step can start new tweens. Closing and destroying both
    /// call this; a second call finds the list empty.
    /// </summary>
    private void CancelAllTimer()
    {
        m_delayTimer.ForEach(id => Timer.Existing?.Cancel(id));
        m_delayTimer.Clear();
        Array.ForEach(m_cards, card => card.Stop());
        object[] moving = [m_rtTitle, m_closeButton.Node, m_claimButton.Node, m_textClickHint.Node, m_imageClaimMask, m_imageClaimLight];
        foreach (var part in moving) Tween.KillAll(part);
    }
}
