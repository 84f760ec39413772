namespace Solitaire.Engine;

/// <summary>What a route search has worked out about one card. A null list of routes means that there is no way.</summary>
/// <remarks>Each index list holds the cards that have already asked, which is what ends the search's recursion.</remarks>
public sealed class CardHintModel
{
    /// <summary>The card that has to go before this one is free.</summary>
    public Card? cardIn { get; set; }

    public List<int> fromCardInIndexArr { get; } = [];

    /// <summary>The routes that free the card where it lies.</summary>
    public List<Route>? cardInSolution { get; set; }

    /// <summary>The routes that end with the card on its foundation.</summary>
    public List<Route>? cardOutFoundationSolution { get; set; }

    public List<int> fromCardTableauIndexArr { get; } = [];

    /// <summary>The routes that end with the card on another tableau pile.</summary>
    public List<Route>? cardOutTableauSolution { get; set; }

    /// <summary>Every route that takes the card away, those that take it home first. The routes are shared, not copied.</summary>
    internal List<Route> GetOutRoutes() => [.. cardOutFoundationSolution ?? [], .. cardOutTableauSolution ?? []];
}
