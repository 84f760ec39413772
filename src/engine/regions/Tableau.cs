namespace Solitaire.Engine;

/// <summary>The seven piles on which runs are built downwards in alternating colours.</summary>
public sealed class Tableau : SolitaireRegion
{
    /// <summary>Deals 1, 2, ... 7 of the cards to the piles, the last of each face up.</summary>
    public Tableau(IReadOnlyList<Card>? cards, int index) : base(Type.Tableau, index)
    {
        piles = CreatePiles(Const.Solitaire.kTableauPiles);
        if (cards is null or []) return;

        var next = 0;
        foreach (var pile in piles)
        {
            while (pile.Count <= pile.index) pile.Deal(cards[next++], faceUp: pile.Count == pile.index);
        }
    }

    public List<Pile> piles { get; }

    public List<Pile> GetEmptyPiles() => piles.FindAll(pile => pile.IsEmpty);
}
