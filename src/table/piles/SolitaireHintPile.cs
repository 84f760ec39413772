namespace Solitaire.CardTable;

/// <summary>Holds the copies of cards that act out a hint. The pointer goes through them to the real ones.</summary>
public sealed class SolitaireHintPile : PileUI
{
    public SolitaireHintPile() => Node.Holding(CardsContainer).IgnoresHits = true;
}
