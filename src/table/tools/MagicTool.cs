namespace Solitaire.CardTable;

/// <summary>
/// The wand: it plays one move that the rules would not allow. Its effect is the screen's, which borrows the card for it.
/// </summary>
public sealed class MagicTool(SolitaireTableCanvas tableCanvas) : BaseTool(tableCanvas)
{
    private readonly MagicSolution m_magicSolution = new();
    private readonly MagicSolutionNew m_magicSolutionNew = new();
    private CardUI? m_lentCard;

    public override bool CanUse() => OpenRound is { } round && FindStep(round.table) != null;

    public override bool Use() => Use(0);

    /// <param name="useType">How the use was paid for: 0 free, 1 by a video, 2 with coins.</param>
    public bool Use(int useType)
    {
        if (OpenRound is not { } round || FindStep(round.table) is not { targetCard: { } target } step) return false;
        Play(round, step);
        Count(round, useType);
        round.magicTriggerLogicHandler.OnMagicTrigger();
        round.drawCountPerRound = 0;
        round.RefreshStatus(null);
        Lend(Canvas.GetCardUI(target));
        return true;
    }

    // If the card has been taken back already, that sync showed the move; another now would cut short whatever has followed from it.
    public override void OnAnimationCompleteProcess(TableAnimation animation)
    {
        if (m_lentCard != null)
        {
            Canvas.DoRealCardUIStatusChangedAnimation(SolitaireTableCanvas.kMoveDuration, AnimationTag.kMagicDone, forceFold: false);
        }
    }

    public override void Dispose() => ReleaseCard();

    /// <summary>Takes the card back from the effect, if that has it.</summary>
    internal void ReleaseCard()
    {
        m_lentCard?.EndMagicAnimation(Canvas.transContainer);
        m_lentCard = null;
    }

    private static void Count(Round round, int useType)
    {
        round.magicNums++;
        switch (useType)
        {
            case 0: round.magicNums_Free++; break;
            case 1: round.magicNums_Ad++; break;
            case 2: round.magicNums_Coin++; break;
        }
    }

    private MagicStep? FindStep(Table table)
    {
        var mode = CardGameSettingMgr.S.GameMode();
        return (mode == GameMode.Draw1Card ? m_magicSolutionNew.FindFirstStep(table) : null) ?? m_magicSolution.FindNew(table, mode);
    }

    private void Lend(CardUI card)
    {
        Canvas.ReclaimCards();
        foreach (var view in Canvas.RealCardUIs) view.movable = false; // Until the sync, the views are a move behind the model.
        m_lentCard = card;
        Action<Node> cardAni = effectCard =>
        {
            if (m_lentCard == card) card.MagicAnimation(Canvas.transContainer, effectCard);
        };
        var effect = new TableAnimationExternal(AnimationTag.kMagic, [card.Node.Position, card.IsShowingFace, cardAni]);
        Canvas.ShowAnimation(effect, cancelCurrent: false, parallel: false);
    }
}
