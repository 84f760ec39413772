namespace Solitaire.Engine;

partial class Round
{
    private List<ComStep>? m_nextHintSteps;

    /// <summary>Where a round stands. Failed is only a guess that no useful move is left: play may go on.</summary>
    public enum Status { Standby, Playing, Autocompletable, Autocompleting, Failed, Win }

    public Status status { get; private set; }

    /// <summary>
    /// Raised as the round enters Win, inside the call that applied the winning move: whatever then shows that move, or cuts it short,
    /// the win is already known.
    /// </summary>
    public event Action? OnWon;

    public bool isPlaying => status is Status.Playing or Status.Autocompletable or Status.Autocompleting;

    /// <summary>Whether the player may touch the cards and use the tools.</summary>
    public bool AcceptsInput => status is Status.Playing or Status.Autocompletable or Status.Failed;

    public bool CanAutoSave => status is Status.Autocompletable or Status.Failed || (status == Status.Playing && isDirty);

    /// <summary>The round has failed at least once.</summary>
    public bool isDie { get; set; }

    public int dieNum { get; private set; }

    /// <summary>A hint is on show, so a tap on its card follows it. Every evaluation clears this.</summary>
    public bool HintShow { get; set; }

    /// <summary>How many evaluations in a row found nothing to do but draw.</summary>
    public int drawCountPerRound { get; set; }

    /// <summary>The moves to suggest, best first; null when there is none or input is refused.</summary>
    public List<ComStep>? nextHintSteps => AcceptsInput ? m_nextHintSteps : null;

    /// <summary>Nothing is hidden any more, so every card can simply be sent home.</summary>
    private bool IsDecided => table.FaceDownTableauCount == 0 && (gameMode == GameMode.Draw1Card || table.StockAndWasteCount == 0);

    public void UpdateRoundStatus(Status status) => this.status = status;

    /// <summary>Looks at the table again: finds the hint and the quick-play moves, and decides the status.</summary>
    /// <param name="step">The step just applied, if any. Only the table is consulted.</param>
    public void RefreshStatus(SolitaireStep? step)
    {
        if (status is Status.Standby or Status.Win) return;

        HintShow = false;
        if (CheckGameNormalWin())
        {
            OnGameWin();
            return;
        }

        RefreshQuickPlay();

        // An undo can hide a card again, and then the foundation moves alone no longer say whether the player is stuck.
        var finishing = status == Status.Autocompleting || (status == Status.Autocompletable && IsDecided);
        var hints = finishing ? m_hintSolution.FindAutoComplete(table, gameMode) : m_hintSolution.Find(table, gameMode);
        m_nextHintSteps = WorthOffering(hints);
        if (WeighHint(m_nextHintSteps?[0]))
        {
            OnGameFail();
        }
        else if (status != Status.Autocompleting)
        {
            status = IsDecided ? Status.Autocompletable : Status.Playing;
            if (status == Status.Playing) winConditionLogicHandler?.Evaluate();
        }
    }

    public bool CheckGameNormalWin() => table.isFinished;

    /// <summary>Whether the player has drawn through the whole waste with nothing else to do.</summary>
    public bool CheckStatusfailed() => gameMode switch
    {
        GameMode.Draw1Card => drawCountPerRound >= table.waste.pile.Count,
        GameMode.Draw3Cards => drawCountPerRound > table.waste.pile.Count / 3,
        _ => false,
    };

    public void OnGameWin()
    {
        status = Status.Win;
        timeBonusScore = m_scoreRule.GetTimeBonus(timePassed);
        score += timeBonusScore;
        StopClock();
        OnWon?.Invoke();
    }

    public void OnGameFail()
    {
        if (status != Status.Failed) dieNum++;
        status = Status.Failed;
        isDie = true;
    }

    /// <summary>A draw or a recycle is suggested only when it is the only hint.</summary>
    internal static List<ComStep>? WorthOffering(List<ComStep>? hints) => hints is [_, .., { IsStockAction: true }] ? hints[..^1] : hints;

    /// <summary>Keeps the draw count, and says whether this hint leaves the player stuck.</summary>
    private bool WeighHint(ComStep? hint)
    {
        switch (hint?.solutionType)
        {
            case null:
                return true;
            case ComSolutionType.WasteToHand:
                magicTriggerLogicHandler.OnHandPileEmpty();
                return CheckStatusfailed() || status == Status.Failed;
            case ComSolutionType.Draw:
                drawCountPerRound++;
                return status == Status.Failed;
            default:
                drawCountPerRound = 0;
                return false;
        }
    }
}
