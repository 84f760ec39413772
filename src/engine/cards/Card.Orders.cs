namespace Solitaire.Engine;

// The wand's sort orders. None of them ever reports a tie.
partial class Card
{
    public static int CompareToSmallToLarge(Card first, Card second) =>
        first.value != second.value ? first.value - second.value : CompareToPlace(first, second);

    public static int CompareToLargeToSmall(Card first, Card second) =>
        first.value != second.value ? second.value - first.value : CompareToPlace(first, second);

    /// <summary>The card with the fewest cards on top of it first.</summary>
    public static int CompareToLeastCards(Card first, Card second) =>
        first.RunLength != second.RunLength ? first.RunLength - second.RunLength : CompareToSmallToLarge(first, second);

    /// <summary>The order in which draws show the cards: the waste from its bottom, then the stock from its top.</summary>
    public static int CompareToFirstFlip(Card first, Card second)
    {
        if (first.region != second.region) return first.IsInWaste ? -1 : 1;
        return (first.IsInWaste ? first.Position < second.Position : first.Position > second.Position) ? -1 : 1;
    }

    public static int CompareToSuit(Card first, Card second) => first.suit < second.suit ? -1 : 1;

    private static int CompareToPlace(Card first, Card second) =>
        first.pile.index != second.pile.index ? first.pile.index - second.pile.index : CompareToSuit(first, second);
}
