namespace Solitaire.Engine;

/// <summary>Tells a table that play could have produced from a damaged one.</summary>
internal static class TableCheck
{
    /// <exception cref="InvalidDataException">The table is damaged; the message starts with <paramref name="subject"/>.</exception>
    public static void Require(Table table, string subject)
    {
        if (FindFault(table) is { } fault) throw new InvalidDataException($"{subject} {fault}.");
    }

    private static string? FindFault(Table table)
    {
        List<Card> inPlay = [.. table.SnapshotPiles.Where(pile => pile != table.shuffleArea.pile).SelectMany(pile => pile.cards)];
        if (inPlay.Count != Const.CardCommon.kCards || inPlay.Distinct().Count() != inPlay.Count || !table.shuffleArea.pile.IsEmpty)
        {
            return "does not hold 52 different cards";
        }

        if (inPlay.Find(card => !HasRightFace(card)) is { } turned) return $"has {turned} the wrong way up";
        return inPlay.Find(card => card.IsHome && !(card.Below is { } lower ? card.Follows(lower) : card.IsAce)) is { } stray
            ? $"has {stray} out of order on a foundation"
            : null;
    }

    private static bool HasRightFace(Card card) => card.IsInTableau ? card.faceUp || !card.IsTop : card.faceUp != card.IsInStock;
}
