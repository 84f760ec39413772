namespace Solitaire.Devkit;

partial class Driver
{
    /// <summary>Longer than any deal or cascade, in seconds.</summary>
    private const double kPatience = 30;

    /// <summary>The table, while it shows.</summary>
    public static SolitaireTableCanvas? Table =>
        Scene.Root.GetAllInChildren<SolitaireTableCanvas>().FirstOrDefault(table => table.IsRunning);

    /// <summary>Makes the move that the hint would show, with a real tap, and lets it play out. False when there is none.</summary>
    public bool PlayHint()
    {
        var table = AwaitStillTable();
        if (table.gameRound is not { } round || HintedName(round) is not { } name) return false;

        Await(() => Reach.Find(name) != null, kPatience, $"'{name}'");
        FollowHint(round, name);
        Await(() => round.status == Round.Status.Win || IsStill(table), kPatience, "the move to end");
        return true;
    }

    /// <summary>Taps the card that the hint moves or, where a plain tap would take it to another pile, drags it to the hint's.</summary>
    internal void FollowHint(Round round, string name)
    {
        if (HintedDrop(round) is { } pile) Drag(name, pile);
        else Tap(Reach.PointOn(name));
    }

    /// <summary>
    /// The pile to drag the hinted card to. A tap follows the hint only while the hint shows; otherwise it sends the card home, or to
    /// the leftmost column that takes it.
    /// </summary>
    private static string? HintedDrop(Round round)
    {
        if (round.solutionStatus == SolutionStatus.ActiveOn) return null; // There a tap plays the solution's move.
        if (round.nextHintSteps is not [HintStep { IsStockAction: false, toPile: { } aim } hint, ..]) return null;
        var tap = new UserAutomaticSolution(round.gameMode).Find(round.table.GetCard(hint.cardIndex), round.table);
        return tap?.GetOperationsByType<OperationPileTrans>().FirstOrDefault()?.to == aim ? null : $"{aim.regionType}{aim.index}";
    }

    /// <summary>What to tap for the move that the hint would show.</summary>
    internal static string? HintedName(Round round) => round.nextHintSteps is [HintStep hint, ..]
        ? hint.IsStockAction ? "Stock" : round.table.GetCard(hint.cardIndex).description2
        : null;

    internal void Deal(string code)
    {
        AwaitStillTable();
        if (!GameEntry.CardGameMgr.StartRoundWithCode(code))
            throw new InvalidOperationException($"'{code}' is neither a snapshot nor a deal.");
        Step();
        AwaitStillTable();
    }

    internal void Win()
    {
        var round = AwaitStillTable().gameRound!;
        for (int taps = 0; round.status != Round.Status.Win; taps++)
        {
            if (taps == HintFollower.kMoveLimit || round.status == Round.Status.Failed || !PlayHint())
                throw new InvalidOperationException($"The hints do not win this deal: it is {round.status} after {round.moves} moves.");
        }
    }

    /// <summary>A column is aimed at where it ends, as a player would.</summary>
    internal void Drag(string name, string onto)
    {
        var (from, target) = (Reach.PointOn(name), Reach.Shown(onto)[0]);
        if (target.Get<PileUI>() is { } pile) target = pile.cardUIs is [.., var top] ? top.Node : pile.pileBaseUI;
        Drag(from, PixelOf(target));
    }

    internal SolitaireTableCanvas AwaitStillTable()
    {
        Await(() => Table is { } table && IsStill(table), kPatience, "a dealt table");
        return Table!;
    }

    internal static bool IsStill(SolitaireTableCanvas table) =>
        table is { gameRound.status: not (Round.Status.Standby or Round.Status.Autocompleting) }
        && table.tableAnimation is null or { tag: AnimationTag.kHint };
}
