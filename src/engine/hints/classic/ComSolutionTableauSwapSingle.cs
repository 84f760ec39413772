/*
 * Moves a run as a whole, from its lowest face-up card in Find, or from the card just above the
 * target when clearing the way for the wand.
 */
namespace Solitaire.Engine;

/// <summary>Whole runs that can move to another tableau pile.</summary>
public sealed class ComSolutionTableauSwapSingle : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        var targets = table.GetTableauNextCardsConditions(order);
        return OrNull(
            from card in Runs(table, order)
            where card is not ({ IsAce: true } or { IsKing: true, IsBottom: true })
            from target in targets[card.index] ?? []
            select Step(ComSolutionType.TableauSwapSingle).Move(card, target));
    }

    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode)
    {
        if (!targetCard.IsFaceUpInTableau) return null;
        if (targetCard.Above is not { } cover) return [];
        return table.GetTableauNextCardsConditions(order)[cover.index] is [var target, ..]
            ? [Step(ComSolutionType.TableauSwapSingle, new(cover.pile, target, cover.RunLength))]
            : null;
    }
}
