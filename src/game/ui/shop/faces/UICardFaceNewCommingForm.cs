/*
 * Runs the show of a new card as a small state machine over one moving container. OnOpen copies
 * the parameter and DoAnimation starts three things together: the mask darkens, the card flies in,
 * and UICardFaceAnimation begins its turn. The callback of that animation, or a second tap, starts
 * the flight back, whose end closes the form. OnClose then tells the shop page, which takes no
 * taps until it hears.
 */
namespace Solitaire.Game;

/// <summary>Presents a card that has just been bought: it flies from its row to the middle, turns over, and flies back.</summary>
public sealed class UICardFaceNewCommingForm : UGuiFormEx, IBackable
{
    private const float kDimming = 0.8f;
    private const float kMaskSeconds = 0.5f;

    /// <summary>
    /// Offsets from the point where a flight begins, not places on the screen, so both flights bend
    /// the same way whatever row the card came from.
    /// </summary>
    private static readonly Vector3 kFirstBend = new(-0.5f, 0.5f, 0), kSecondBend = new(-1, -1, 0);

    private Node m_cardContainerObj = null!;
    private UICardFaceAnimation m_cardFaceAnimation = null!;
    private Image m_maskImage = null!;
    private Button m_buttonSkip = null!;
    private Vector3 m_animationStartPosition;
    private Action? m_finishedCallback;
    private Phase m_nAnimationStatus;
    private Tween? m_tweenerAppear, m_tweenerDisappear;

    private enum Phase
    {
        FlyingIn,
        SkippedOnce,
        FlyingOut,
    }

    /// <summary>
    /// Closes nothing itself, so going back does not cut the show short as a tap does.
    /// </summary>
    public bool Back() => true;

    protected override Node Build()
    {
        m_openAnimType = m_closeAnimType = AnimType.None;
        m_buttonSkip = new Button().Named("SkipNewCard").Stretched();
        return m_buttonSkip.Holding(
            m_maskImage = new Image(Color.Black).Named("Mask").Stretched(),
            m_cardContainerObj = new Node("NewCard", m_cardFaceAnimation = new UICardFaceAnimation()));
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonSkip.Clicked += Skip;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // A fade from the last showing could still be running and would fight the new one, so it
        // is stopped before the mask is cleared.
        m_maskImage.KillTweens();
        m_maskImage.Color = Color.Black.WithAlpha(0);
        if (userData is not OpenCardFaceNewCommingFormParam { CardFaceTheme: { } theme } param) return;

        (m_animationStartPosition, m_finishedCallback) = (param.AnimationStartPosition, param.FinishedCallback);
        DoAnimation(theme, param.CardNum);
        // Released last, because the pool may hand the object out again; everything needed has
        // been read by now.
        ReferencePool.Release(param);
    }

    // However the form comes to close, the page that waits for it hears so once.
    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Killed without completing, so that the end of the flight does not call Close again from
        // inside closing.
        m_tweenerAppear?.Kill();
        m_tweenerDisappear?.Kill();
        m_cardContainerObj.SetActive(false);
        var finished = m_finishedCallback;
        m_finishedCallback = null;
        // The field is emptied before the call, so a callback that leads back here finds nothing
        // to call. On shutdown it is dropped.
        if (!isShutdown) finished?.Invoke();
        base.OnClose(isShutdown, userData);
    }

    private void DoAnimation(CardFaceTheme theme, int cardIndex)
    {
        var start = m_animationStartPosition;
        m_nAnimationStatus = Phase.FlyingIn;
        m_maskImage.TweenAlpha(kDimming, kMaskSeconds);
        // Placed before it is made visible, at the scale the flight has at t = 0, so the card does
        // not flash up where it last stood.
        Place(start, 0.5f);
        m_cardContainerObj.SetActive(true);
        m_cardFaceAnimation.ShowAnim(theme, cardIndex, OnCardFlipDidFinished);
        // The 0.6 seconds equal the delay before ShowAnim turns the card over, so it turns as it
        // lands.
        m_tweenerAppear = Fly(start, Vector3.Zero, 0.6f, t => 0.5f + 0.5f * t).Eased(Ease.InQuad);
    }

    private void OnCardFlipDidFinished()
    {
        m_nAnimationStatus = Phase.FlyingOut;
        m_maskImage.TweenAlpha(0, kMaskSeconds).Delayed(0.3f);
        // The scale falls from 1 to 0.45 halfway and passes 0 at about t = 0.91, so the card has
        // shrunk away just before it reaches its row.
        m_tweenerDisappear = Fly(Vector3.Zero, m_animationStartPosition, 0.9f, t => 1 - 1.1f * t).Eased(Ease.InBack).OnComplete(Close);
    }

    private Tween Fly(Vector3 from, Vector3 to, float seconds, Func<float, float> scale) => Tween
        .Progress(seconds, t => Place(Utils.CalculateBezierPoint(t, from, from + kFirstBend, from + kSecondBend, to), scale(t)))
        .WithTarget(this);

    private void Place(Vector3 position, float scale) =>
        (m_cardContainerObj.Position, m_cardContainerObj.LocalScale) = (position, new Vector3(scale, scale, 1));

    /// <summary>The first tap shows the card at once, and the next ends the show.</summary>
    private void Skip()
    {
        if (m_nAnimationStatus == Phase.FlyingIn)
        {
            // Completing the flight sets the card in the middle at full size; a plain kill would
            // leave it hanging on the way.
            m_tweenerAppear?.Kill(complete: true);
            m_cardFaceAnimation.ForceSkip();
            m_nAnimationStatus = Phase.SkippedOnce;
            return;
        }

        // ForceSkip has stopped the turn that would have led to the flight back, so the second tap
        // starts that flight by hand and the next line finishes it at once.
        if (m_nAnimationStatus == Phase.SkippedOnce) OnCardFlipDidFinished();
        m_tweenerDisappear?.Kill(complete: true);
    }
}
