namespace Solitaire.Engine.Tests;

/// <summary>What a player and the table's tools do to a round, with cards called by name.</summary>
internal static class Play
{
    public static Round Deal(byte[] cards, GameMode mode = GameMode.Draw1Card)
    {
        var round = new Round();
        round.InitByDatas(cards, mode);
        return round;
    }

    public static Card Card(this Table table, string name) => table.GetCard(Layout.IndexOf(name));

    public static UserStep? Tap(this Round round, string name) => round.CardClicked(round.table.Card(name));

    public static bool TapStock(this Round round) =>
        round.table.hand.pile.Top is { } top ? round.CardClicked(top) != null : round.PileClicked(round.table.hand.pile);

    public static void Undo(this Round round)
    {
        round.DoOneStep(round.GetUserSteps().Pop(), forward: false, addMoveCount: true);
        round.drawCountPerRound = 0;
        round.RefreshStatus(null);
    }

    public static MagicStep? FindWandMove(this Round round) =>
        (round.gameMode == GameMode.Draw1Card ? new MagicSolutionNew().FindFirstStep(round.table) : null)
        ?? new MagicSolution().FindNew(round.table, round.gameMode);

    public static Round SaveAndResume(this Round round)
    {
        var resumed = new Round();
        resumed.InitDataBySavedObj(Assert.IsType<Round>(Round.FromJson(round.jsonString)));
        round.Stop();
        return resumed;
    }

    /// <summary>A pile as T0 to T6, F0 to F3, H0 or W0.</summary>
    public static string Name(this Pile pile) => $"{pile.regionType.ToString()[0]}{pile.index}";

    public static string Cards(this Pile pile) => pile.cards.Names();

    /// <summary>The cards by name, "#" marking one that is face down.</summary>
    public static string Names(this IEnumerable<Card> cards) =>
        string.Join(' ', cards.Select(card => (card.faceUp ? "" : "#") + Layout.NameOf(card.index)));

    /// <summary>The hint as "4H>T2", or "Draw" or "WasteToHand".</summary>
    public static string? Hint(this Round round) => round.nextHintSteps is [HintStep hint]
        ? hint.IsStockAction ? hint.solutionType.ToString() : $"{Layout.NameOf(hint.cardIndex)}>{hint.toPile?.Name()}"
        : null;
}
