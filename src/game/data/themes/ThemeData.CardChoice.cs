namespace Solitaire.Game;

// Which card a purchase unlocks: during a game, one that the player will see change.
partial class ThemeData
{
    private const int kShownWasteCards = 3;

    private readonly List<int> m_listCardsIndex = [];

    /// <summary>Draws the card to unlock next; -1 when no locked card lies on the table.</summary>
    public int randomIndex => GameEntry.CardGameMgr.CurrentRound is { } round ? MostVisibleLockedCard(round.table) : AnyLockedCard();

    /// <summary>Makes candidates of a pile's locked cards that face the given way: its top card, or its top few (0 for all).</summary>
    public void AddUnlockCard(IReadOnlyCollection<Card> cards, bool isLast, bool isFaceUp, int len = 0)
    {
        var depth = isLast ? 1 : len > 0 ? len : cards.Count;
        foreach (var card in cards.Reverse().Take(depth).Where(card => card.faceUp == isFaceUp))
        {
            if (!m_unlockingCardFaceUnlockedDetails[card.index] && !m_listCardsIndex.Contains(card.index)) m_listCardsIndex.Add(card.index);
        }
    }

    /// <summary>Takes one of the candidates at random.</summary>
    public bool TryRandomIndex(out int index)
    {
        index = m_listCardsIndex.Count > 0 ? Rng.Pick(m_listCardsIndex) : -1;
        return m_listCardsIndex.Remove(index);
    }

    private int AnyLockedCard() => Rng.Pick([.. Enumerable.Range(0, kCardCount).Where(card => !m_unlockingCardFaceUnlockedDetails[card])]);

    private int MostVisibleLockedCard(Table table)
    {
        const int kAll = 0;
        List<Pile> waste = [table.waste.pile], stock = [table.hand.pile];
        var (foundations, tableau) = (table.foundation.piles, table.tableau.piles);
        (IEnumerable<Pile> Piles, bool FaceUp, int Depth)[][] stages =
        [
            [(waste, true, 1), (foundations, true, 1)],
            [(tableau, true, 1)],
            [(waste, true, kShownWasteCards), (tableau, true, kAll)],
            [(waste, true, kAll), (tableau, false, kAll), (foundations, true, kAll), (stock, false, kAll)],
        ];

        m_listCardsIndex.Clear();
        foreach (var stage in stages)
        {
            foreach (var (piles, faceUp, depth) in stage)
            {
                foreach (var pile in piles) AddUnlockCard(pile.cards, isLast: false, faceUp, depth);
            }

            if (TryRandomIndex(out var card)) return card;
        }

        return -1;
    }
}
