namespace Solitaire.Engine;

/// <summary>The rules of tapping. A card out of reach gives no step, and one with nowhere to go a refused step.</summary>
public sealed class UserAutomaticSolution(GameMode gameMode)
{
    /// <summary>A plain tap: home if possible, else to the leftmost tableau pile that takes the card.</summary>
    public UserStep? Find(Card card, Table table) =>
        Resolve(card, table, FoundationFor(card, table) ?? table.TableauPilesFor(card).FirstOrDefault());

    /// <summary>A tap on the card of a shown hint, which goes where the hint points.</summary>
    public UserStep? Find(Card card, Table table, RegionType type, int pileIndex) => Resolve(card, table, type switch
    {
        RegionType.Foundation => FoundationFor(card, table),
        RegionType.Tableau => HintedTableauPile(card, table, pileIndex),
        _ => null,
    });

    /// <summary>A tap on the empty stock turns the waste back into it.</summary>
    public UserStep? Find(Pile pile, Table table) => pile is { regionType: RegionType.Hand, IsEmpty: true } && !table.waste.pile.IsEmpty
        ? new UserStep { solutionType = UserSolutionType.WasteToHand }.Recycle(table)
        : null;

    private static Pile? FoundationFor(Card card, Table table) =>
        card.IsTop && !card.IsHome ? table.FoundationsFor(card).FirstOrDefault() : null;

    private static Pile? HintedTableauPile(Card card, Table table, int pileIndex)
    {
        var piles = table.TableauPilesFor(card);
        if (!card.IsKing) return piles.Find(pile => pile.index == pileIndex) ?? piles.LastOrDefault();
        return (card.IsHome ? null : piles.Find(pile => pile.index == pileIndex)) ?? piles.FirstOrDefault();
    }

    private UserStep? Resolve(Card card, Table table, Pile? target)
    {
        if (card.region is RegionType.Shuffle or RegionType.Animation) return UserStep.Refused(card);
        if (!(card.IsInTableau ? card.faceUp : card.IsTop)) return null;
        if (card.IsInStock) return new UserStep { solutionType = UserSolutionType.Draw }.Draw(table, gameMode);
        return target is null ? UserStep.Refused(card) : UserStep.Play(card, target);
    }
}
