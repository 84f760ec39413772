namespace Solitaire.Engine;

/// <summary>A classic finder: lists every move of one kind as a step that is ready to apply.</summary>
public abstract class ComSolution
{
    /// <summary>The direction in which piles are scanned.</summary>
    public enum FindOrder { L2R, R2L }

    /// <summary>Whether a card is safe to send home: an ace, a two, or at most two above both suits of the other colour.</summary>
    public static bool CheckQuickPlayCard(Table table, Card nextCard) => nextCard.value <= Card.Value.V2 || Enum.GetValues<Card.Suit>()
        .Where(suit => (int)suit % 2 != (int)nextCard.suit % 2)
        .All(suit => (int)nextCard.value - ((int?)table.GetFoundationPileBySuit(suit)?.Top?.value ?? -1) < 3);

    /// <summary>The moves in scan order; null when there is none.</summary>
    public abstract List<ComStep>? Find(Table table, FindOrder order);

    /// <summary>The steps that clear the way to a card: empty when nothing is in the way, null when this finder cannot.</summary>
    public virtual List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode) =>
        throw new NotSupportedException($"{GetType().Name} does not clear cards.");

    /// <summary>The moves of several finders, one finder after the other.</summary>
    internal static List<ComStep> FindWithAll(IEnumerable<ComSolution> finders, Table table, FindOrder order = FindOrder.L2R) =>
        [.. finders.SelectMany(finder => finder.Find(table, order) ?? [])];

    protected static List<ComStep>? OrNull(IEnumerable<ComStep> steps) => steps.ToList() is { Count: > 0 } found ? found : null;

    protected static ComStep Step(ComSolutionType type) => new() { solutionType = type };

    /// <summary>A step of a preparation, which neither scores nor turns a card.</summary>
    protected static ComStep Step(ComSolutionType type, OperationPileTrans transfer) =>
        new() { solutionType = type, operations = [transfer] };

    /// <summary>The lowest face-up card of each tableau pile.</summary>
    protected static IEnumerable<Card> Runs(Table table, FindOrder order) =>
        table.tableau.piles.InOrder(order).Select(pile => pile.LowestFaceUp).OfType<Card>();

    /// <summary>Each way to put a foundation's top card back on the tableau.</summary>
    protected static IEnumerable<(Card Card, List<Pile> Targets)> Returns(Table table, FindOrder order)
    {
        var targets = table.GetTableauNextCardsConditions(order);
        foreach (var pile in table.foundation.piles.InOrder(order))
        {
            if (pile.Top is { } top && targets[top.index] is { } piles) yield return (top, piles);
        }
    }
}
