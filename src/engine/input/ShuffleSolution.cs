namespace Solitaire.Engine;

/// <summary>Shuffles the waste, the stock and the face-down tableau cards, and deals them back into the same places.</summary>
public sealed class ShuffleSolution
{
    public bool CanShuffle(Table table) => table is { StockAndWasteCount: > 0, FaceDownTableauCount: > 0 };

    /// <summary>A step of two snapshots: the cards gathered on the shuffle pile, then dealt again.</summary>
    public ShuffleStep? Find(Table table)
    {
        if (!CanShuffle(table)) return null;

        var scratch = table.Clone();
        (Pile Pile, int Count)[] places =
        [
            (scratch.waste.pile, scratch.waste.pile.Count),
            (scratch.hand.pile, scratch.hand.pile.Count),
            .. scratch.tableau.piles.Select(pile => (pile, pile.GetBackCardNumber())),
        ];
        Card[] pool = [.. places.SelectMany(place => place.Pile.cards.Take(place.Count))];
        SwapEachWithAny(pool);
        foreach (var card in pool)
        {
            card.pile.cards.Remove(card);
            scratch.shuffleArea.pile.Deal(card, faceUp: false);
        }

        var gathered = scratch.Serialize();
        Redeal(new Queue<Card>(pool), places);
        scratch.shuffleArea.pile.ClearCards();
        var gather = new OperationSnapshot(table, table.Serialize(), gathered);
        var redeal = new OperationSnapshot(table, gathered, scratch.Serialize());
        return new ShuffleStep { scoreHints = Score.UseShuffle, operations = [gather, redeal] };
    }

    /// <summary>The game's shuffle. Each position is swapped with any other, which is very slightly biased.</summary>
    internal static void SwapEachWithAny<T>(T[] items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            var other = Rng.Range(0, items.Length);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private static void Redeal(Queue<Card> pool, (Pile Pile, int Count)[] places)
    {
        foreach (var (pile, count) in places)
        {
            for (var i = 0; i < count; i++)
            {
                if (pile.regionType == RegionType.Tableau) pile.cards.AddFirst(pool.Dequeue());
                else pile.Deal(pool.Dequeue(), faceUp: pile.regionType == RegionType.Waste);
            }
        }
    }
}
