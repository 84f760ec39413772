namespace Solitaire.CardTable;

/// <summary>The waste. Its top three cards fan to the right, whatever the draw mode and the hand.</summary>
public sealed class SolitaireWastePile : PileUI
{
    public const float kCardInterval = 65;

    public SolitaireWastePile() => Node.Sized(CardUI.kCardSize.X + 2 * kCardInterval, CardUI.kCardSize.Y).Holding(CardsContainer);

    public void Relayout() => PlaceCards(0);

    protected override IEnumerable<Vector2> Places(float yOffset) =>
        Enumerable.Range(1, cardUIs.Count).Select(rank => new Vector2(Math.Max(1 - (cardUIs.Count - rank), -1) * kCardInterval, 0));
}
