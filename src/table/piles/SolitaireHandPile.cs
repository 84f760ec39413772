/*
 * Passes clicks on the stock to OnClickPile and runs a timed glow over it. The sequence field
 * holds the current blink or null; CancelAnimation hides the light and clears the field, and each
 * new blink calls it first so that two never drive one light.
 */
namespace Solitaire.CardTable;

/// <summary>The stock. Its empty place is the button that turns the waste over, and it blinks to suggest a draw.</summary>
public sealed class SolitaireHandPile : MarkedPileUI
{
    /// <summary>
    /// Six equal legs: a duration of 3 gives each 0.5, and the last fades the light out.
    /// </summary>
    private static readonly float[] kBlink = [1, 0.3f, 1, 0.3f, 1, 0];

    private readonly Node m_imagePileLight = TableArt.Glow().Named("Light").Hidden();
    private Sequence? m_animationSeq;

    public SolitaireHandPile() => Node.Holding(m_imagePileLight).Add(new Button()).Clicked += OnClickPile;

    public void DoBlinkAnimation(float duration, Action? finishedCallback)
    {
        CancelAnimation();
        m_imagePileLight.Faded(0).SetActive(true);
        m_animationSeq = Tween.Sequence().WithTarget(this).OnComplete(CancelAnimation).OnComplete(finishedCallback);
        foreach (float alpha in kBlink) m_animationSeq.Append(m_imagePileLight.TweenAlpha(alpha, duration / kBlink.Length));
    }

    public void CancelAnimation()
    {
        m_imagePileLight.SetActive(false);
        m_animationSeq?.Kill();
        m_animationSeq = null;
    }

    protected override Sprite? IconOf(TableTheme.TableBg pictures) => pictures.areaIconHandResource;
}
