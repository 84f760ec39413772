namespace Solitaire.Engine;

/// <summary>Tells a table that play could have produced from a damaged one.</summary>
public static class TableCheck
{
    /// <summary>Whether a text is the snapshot of a table that play could have produced.</summary>
    public static bool IsSoundSnapshot(string text)
    {
        try
        {
            var table = new Table(null);
            table.Deserialize(text);
            return FindFault(table) is null;
        }
        catch (Exception damage) when (damage is FormatException or OverflowException or ArgumentException or IndexOutOfRangeException)
        {
            return false;
        }
    }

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
