namespace Solitaire.CardTable;

// For the tutorial: the next move in words, and a frame around it.
partial class SolitaireTableCanvasVT
{
    private const int kNoCard = -1;

    private readonly HintFrame m_goGuidHint;

    public SolitaireTableCanvasVT() => m_goGuidHint = new HintFrame().Named("GuideHint").Under(EffectLayer);

    /// <summary>The kinds of move that the tutorial has words for.</summary>
    public enum GuideKind
    {
        OntoCard,
        KingToEmptyColumn,
        ToFoundation,
        Draw,
        Recycle,
    }

    /// <summary>Hears the <see cref="GuideKind"/>, and the values of the moving card and of the card it goes on, or -1.</summary>
    public Action<int, int, int>? guidHintStepCallback { get; set; }

    /// <summary>
    /// Describes the best move to <see cref="guidHintStepCallback"/> and gives back what frames it; null if there is none to teach.
    /// </summary>
    public Action? GuidHint()
    {
        if (gameRound?.nextHintSteps is not [var move, ..]) return null;
        if (move.solutionType is ComSolutionType.Draw or ComSolutionType.WasteToHand)
        {
            Describe(move.solutionType == ComSolutionType.Draw ? GuideKind.Draw : GuideKind.Recycle);
            return () => m_goGuidHint.Show(GoHandPile.pileBaseUI, 0);
        }
        if (move.solutionType == ComSolutionType.FoundationBackflow || move.OpeningTransfer is not { } transfer) return null;

        var run = transfer.from.cards.TakeLast(transfer.moveLength).ToArray();
        if (transfer.to.regionType == SolitaireRegion.Type.Foundation) Describe(GuideKind.ToFoundation, (int)run[0].value);
        else if (transfer.to.Top is { } target) Describe(GuideKind.OntoCard, (int)run[0].value, (int)target.value);
        else Describe(GuideKind.KingToEmptyColumn, (int)Card.Value.VK);
        return () => m_goGuidHint.Show(GetCardUI(run[^1]), goTableauPiles[transfer.from.index].faceInterval * (run.Length - 1));
    }

    private void Describe(GuideKind kind, int moving = kNoCard, int target = kNoCard) =>
        guidHintStepCallback?.Invoke((int)kind, moving, target);
}
