namespace Solitaire.CardTable;

/// <summary>
/// How a guided solution marks a card or the stock: a steady rim, a flash that draws the eye, and a light as it comes and goes.
/// </summary>
internal sealed class SolutionMark : Behaviour
{
    private const float kRimDelay = 0.085f;
    private const float kDuration = SolveToolChangeLight.kDuration;

    private readonly Node m_rim = TableArt.Glow().Named("Rim").Hidden();
    private readonly Node m_flash = new Shape(Palette.GoldLight.WithAlpha(0.45f), radius: 14).Named("Flash").Stretched().Hidden();
    private readonly SolveToolChangeLight m_light = new SolveToolChangeLight().Stretched();

    public SolutionMark() => Node.Holding(m_rim, m_flash, m_light);

    public void Show(bool show, bool showDirect, bool showParticle)
    {
        Flash(show && !showDirect);
        if (showDirect)
        {
            m_rim.SetActive(show);
            m_light.ClearSequence();
            m_light.SetActive(false);
            return;
        }

        var change = Tween.Sequence().WithTarget(this).InsertCallback(kDuration, () => m_light.SetActive(false));
        if (show)
        {
            m_light.Appear(showParticle, change.InsertCallback(kRimDelay, () => m_rim.SetActive(true)));
            return;
        }
        m_rim.SetActive(false);
        m_light.Disappear(showParticle, change);
    }

    /// <summary>Starts one flash, or puts it out.</summary>
    public void Flash(bool show)
    {
        m_flash.KillTweens();
        m_flash.SetActive(show);
        if (!show) return;
        m_flash.Faded(0).TweenAlpha(1, kDuration / 2).Looped(2, yoyo: true).OnComplete(() => m_flash.SetActive(false));
    }
}
