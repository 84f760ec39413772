namespace Solitaire.Engine;

/// <summary>One of the wand's strategies: picks a card out of reach and the place where it opens up the game.</summary>
public abstract class MagicComSolution(int solutionIndex)
{
    private const int kMaxLinks = 14;

    private static readonly ComSolution[] kSolutions =
    [
        new ComSolutionTableauToFoundation(isQuickPlay: false),
        new ComSolutionTableauSwapSingle(),
        new ComSolutionWasteToTableau(),
        new ComSolutionTableauSwapComplex(),
        new ComSolutionFoundationBackflow(),
        new ComSolutionFoundationBack(),
    ];

    /// <summary>The face-up cards that lie directly on a face-down one, highest first.</summary>
    public static List<Card> GetTableauFirstFaceUpCard(Table table) =>
        Sorted(ComSolutionNew.GetTableauLastFaceUpCard(table).Where(card => !card.IsBottom), Card.CompareToLargeToSmall);

    /// <summary>Whether ordinary moves could build a run down from the end card that the start card fits on.</summary>
    public static bool FindSolution(Table table, Card endCard, Card startCard, GameMode gameMode)
    {
        if (!endCard.SharesRunWith(startCard)) return false;

        var trial = table.Clone();
        var end = trial.GetCard(endCard.index);
        for (var links = 0; links < kMaxLinks && end.value - startCard.value >= 2; links++)
        {
            if (AddLink(trial, end, gameMode) is not { } link) return false;
            end = link;
        }

        return startCard.FitsOn(end);
    }

    /// <summary>The strategy's move, if it has one. The table is left as it is.</summary>
    public abstract MagicStep? FindMagicCard(Table table, GameMode gameMode);

    protected static List<Card> Sorted(IEnumerable<Card> cards, Comparison<Card> order)
    {
        var sorted = cards.ToList();
        sorted.Sort(order);
        return sorted;
    }

    protected static bool IsHidden(Card card) => !card.IsHome && !card.IsFaceUpInTableau;

    /// <summary>The cards that the started foundations take next, with those foundations, lowest card first.</summary>
    protected static IEnumerable<(Card Card, Pile Home)> GetNextCards(Table table) =>
        from top in Sorted(ComSolutionNew.GetFoundationLastCards(table), Card.CompareToSmallToLarge)
        where !top.IsKing
        select (table.GetCard(top.index + 1), top.pile);

    /// <summary>Whether a run could be built from this king that takes some card off the face-down cards it lies on.</summary>
    protected static bool WouldUncover(Table table, Card king, GameMode gameMode) =>
        GetTableauFirstFaceUpCard(table).Exists(card => !card.IsKing && FindSolution(table, king, card, gameMode));

    /// <summary>Fetches a parent for the shortest possible run that fills a pile, so that moving the run empties the pile.</summary>
    protected MagicStep? TryGenerateEmptyPile(Table table)
    {
        var bottoms = ComSolutionNew.GetTableauLastFaceUpCard(table).Where(card => card.IsBottom);
        foreach (var parent in Sorted(bottoms, Card.CompareToLeastCards).SelectMany(table.GetParents).Where(IsHidden))
        {
            if (parent.IsKing && table.tableau.GetEmptyPiles() is [var empty, ..]) return MagicMove(parent, empty, toPosition: 0);
            if (table.GetParents(parent).FirstOrDefault(ComSolutionNew.IsTableauLastCard) is { } top) return MagicMove(parent, top.pile);
        }

        return null;
    }

    /// <summary>Takes the card alone to a pile, turning it up, or else the card that it leaves on top.</summary>
    protected MagicStep MagicMove(Card card, Pile to, int toPosition = OperationPileTrans.kTop) =>
        new MagicStep { targetCard = card, solutionIndex = solutionIndex, scoreHints = Score.UseMagic }
            .Add(Moves.Lift(card, to, toPosition), card is { faceUp: true, IsTop: true } ? card.Below : card);

    /// <summary>Plays the first reachable child of a card onto its pile.</summary>
    private static Card? AddLink(Table trial, Card end, GameMode gameMode)
    {
        foreach (var child in trial.GetChildren(end))
        {
            foreach (var finder in kSolutions)
            {
                if (finder.FindMagicSoultion(trial, ComSolution.FindOrder.L2R, child, gameMode) is not { } clearing) continue;
                clearing.ForEach(step => step.Apply());
                new OperationPileTrans(child.pile, end.pile, 1).Apply();
                return child;
            }
        }

        return null;
    }
}
