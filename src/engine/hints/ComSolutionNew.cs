using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Engine;

/// <summary>A stage of the hint engine, and the questions about a table that the stages share.</summary>
public abstract class ComSolutionNew
{
    /// <summary>The stage's routes, best first; null when it has none.</summary>
    public abstract List<Route>? FindAll(Table table, GameMode gameMode);

    /// <summary>The route that moves one given card to the given effect. Only the one-move finders answer this.</summary>
    public virtual Route? FindCardSoultion(Table table, Card targetCard, StepSelectedType selectedType) => null;

    public static List<Card> GetAllSpecificCard(Table table, Card.Value value) => table.GetCards(value);

    /// <summary>The top cards of the tableau that lie on the given kind of card.</summary>
    public static List<Card> GetTableauLastCards(Table table, PreCardStatus preCardStatus, bool prevAllowNull) =>
        Tops(table.tableau.piles).FindAll(card => preCardStatus switch
        {
            PreCardStatus.faceUp => card.Below is { faceUp: true },
            PreCardStatus.notFaceUp => card.Below is { } below ? !below.faceUp : prevAllowNull,
            _ => true,
        });

    /// <summary>The lowest face-up card of each tableau pile.</summary>
    public static List<Card> GetTableauLastFaceUpCard(Table table) =>
        [.. table.tableau.piles.Select(pile => pile.LowestFaceUp).OfType<Card>()];

    public static List<Card> GetFoundationLastCards(Table table) => Tops(table.foundation.piles);

    /// <summary>The card's position; -1 for an empty pile, and the pile's count when the card is elsewhere.</summary>
    public static int GetCardIndex(Pile pile, Card card) =>
        pile.IsEmpty || pile.cards.Contains(card) ? pile.GetCardIndex(card) : pile.Count;

    public static bool IsTableauLastCard(Card targetCard) => targetCard is { IsInTableau: true, IsTop: true };

    /// <summary>Emptying a pile is worth it only while some king may still need one.</summary>
    public static bool IsUsefulEmptyTableauPile(Table table) =>
        table.tableau.piles.Count(pile => pile.Bottom is null or { IsKing: true, faceUp: true }) < Const.CardCommon.kSuits;

    public static int FaceDownCardsNum(Pile pile) => pile.cards.Count(card => !card.faceUp);

    public static List<Pile> GetEmptyFoundationPiles(Table table) => table.foundation.piles.FindAll(pile => pile.IsEmpty);

    /// <summary>Whether the card below this one in its suit is home, and on which foundation. An ace has no such card.</summary>
    public static bool CanBeCollected(Table table, Card targetCard, [NotNullWhen(true)] out Pile? foudationPile)
    {
        foudationPile = !targetCard.IsAce && table.GetCard(targetCard.index - 1) is { IsHome: true } lower ? lower.pile : null;
        return foudationPile != null;
    }

    /// <summary>The foundation of a suit, or the one that it would start.</summary>
    public static Pile? GetFoundationPileBySuit(Card.Suit suit, Table table) =>
        table.GetFoundationPileBySuit(suit) ?? table.GetEmptyFoundationPile();

    /// <summary>Whether <paramref name="firstCard"/> may lie on <paramref name="secondCard"/>.</summary>
    public static bool CanAttach(Card firstCard, Card secondCard, CardAttachType type) => type switch
    {
        CardAttachType.foundation => firstCard.Follows(secondCard),
        CardAttachType.tableau => firstCard.FitsOn(secondCard),
        _ => type is CardAttachType.waste or CardAttachType.hand,
    };

    /// <summary>In each other tableau pile, the topmost face-up card from which a run could be built down to this one.</summary>
    public static List<Card> GetTableauAvailableCards(Card selectedCard, Table table) =>
    [
        .. table.tableau.piles
            .Where(pile => pile != selectedCard.pile)
            .SelectMany(pile => pile.cards.Reverse().TakeWhile(card => card.faceUp)
                .Where(card => card.value > selectedCard.value && card.SharesRunWith(selectedCard)).Take(1)),
    ];

    /// <summary>Moves <paramref name="nextCard"/> from the foot of the run that an operation carries to its top.</summary>
    /// <returns>How many places that was.</returns>
    public static int UpdateNextCard(Operation op, ref Card nextCard)
    {
        if (op is OperationGroup { operations: [var first, ..] }) return UpdateNextCard(first, ref nextCard);
        if (op is not OperationPileTrans move) return 0;
        nextCard = nextCard.pile.GetCardAtIndex(nextCard.Position + move.moveLength - 1);
        return move.moveLength - 1;
    }

    /// <summary>The card's twin: the same value and colour in the other suit.</summary>
    public static Card GetSameValueDiffSuitCard(Card card, Table table) =>
        table.GetCard((card.index + 2 * Const.CardCommon.kValues) % Const.CardCommon.kCards);

    /// <summary>The card that has more to uncover first, then the lower, then the one further left. It never reports a tie.</summary>
    public static int SortByFaceDownCardNum(Card firstCard, Card secondCard) =>
        FaceDownCardsNum(secondCard.pile) - FaceDownCardsNum(firstCard.pile) is not 0 and var order
            ? order
            : SortByCardValue(firstCard, secondCard);

    public static int SortByCardValue(Card firstCard, Card secondCard) =>
        firstCard.value != secondCard.value ? firstCard.value - secondCard.value : SortByCardOrder(firstCard, secondCard);

    public static int SortByCardOrder(Card firstCard, Card secondCard) => SortByPileOrder(firstCard.pile, secondCard.pile);

    public static int SortByPileOrder(Pile first, Pile second) => first.index < second.index ? -1 : 1;

    /// <summary>Sorts the piles by their distance from the selected one, the left one first at equal distance.</summary>
    public static List<Pile> SortEmptyPiles(List<Pile> piles, Pile selectedPile)
    {
        piles.Sort((first, second) => Distance(first) - Distance(second) is not 0 and var order ? order : SortByPileOrder(first, second));
        return piles;

        int Distance(Pile pile) => Math.Abs(pile.index - selectedPile.index);
    }

    /// <summary>The foundation that takes a card now, wherever the card lies.</summary>
    protected static Pile? GetFoundationTarget(Table table, Card card) =>
        card.IsAce ? GetEmptyFoundationPiles(table).FirstOrDefault() : CanBeCollected(table, card, out var pile) ? pile : null;

    /// <summary>The ordinary move of a card: between tableau piles with the cards on it, otherwise alone.</summary>
    protected static HintStep CreateMove(Card card, Pile to, Card? fromParentCard = null, Card? toParentCard = null)
    {
        // A parent may still be on its way to its place, so it says more about the kind of move than the pile it lies on now.
        var toTableau = toParentCard is null ? to.regionType == RegionType.Tableau : card.FitsOn(toParentCard);
        var step = new HintStep(card.index, card.pile, to, fromParentCard, toParentCard)
        {
            hintSolutionType = (card.region, toTableau) switch
            {
                (RegionType.Waste, true) => HintSolutionType.WasteToTableau,
                (RegionType.Tableau, true) => HintSolutionType.TableauSwapSingle,
                (RegionType.Foundation, true) => HintSolutionType.FoundationBackflow,
                (RegionType.Tableau, false) => HintSolutionType.TableauToFoundation,
                _ => HintSolutionType.WasteToFoundation,
            },
        };
        step.operations.Add(new OperationPileTrans(card.pile, to, card.IsInTableau && toTableau ? card.RunLength : 1));
        return step;
    }

    private static List<Card> Tops(List<Pile> piles) => [.. piles.Select(pile => pile.Top).OfType<Card>()];
}
