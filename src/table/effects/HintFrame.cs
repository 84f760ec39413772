namespace Solitaire.CardTable;

/// <summary>A breathing frame around a run of cards. It stands on the foot of the run's last card, and goes wherever that goes.</summary>
internal sealed class HintFrame : Behaviour, IAnimated
{
    private const float kBreath = 1.2f;

    private Node? m_lastCard;

    public HintFrame() => Node.Pivoted(Anchor.Bottom).Hidden().Holding(
        TableArt.Glow().With(new RepeatingMotion(kBreath, (glow, phase) => glow.Alpha = 0.75f + 0.25f * MathF.Cos(phase * MathF.Tau))));

    /// <param name="extraHeight">How much taller than one card the run is.</param>
    public void Show(Node lastCard, float extraHeight)
    {
        m_lastCard = lastCard;
        Node.Sized(CardUI.kCardSize.X, CardUI.kCardSize.Y + extraHeight).SetActive(true);
        Animate();
    }

    public void Hide() => Node.SetActive(false);

    public void Animate()
    {
        if (m_lastCard != null) Node.Position = Vector3.Transform(new Vector3(0, -CardUI.kCardSize.Y / 2, 0), m_lastCard.LocalToWorld);
    }
}
