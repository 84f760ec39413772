/*
 * Sends single top cards home; the quick play filter applies to Find alone, not to the clearing of
 * a target card.
 */
namespace Solitaire.Engine;

/// <summary>Top cards of the tableau that can go home; for quick play, only the safe ones.</summary>
public sealed class ComSolutionTableauToFoundation(bool isQuickPlay) : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order) => OrNull(
        from card in table.tableau.piles.Select(pile => pile.Top).OfType<Card>()
        from target in table.FoundationsFor(card).Take(1)
        where !isQuickPlay || CheckQuickPlayCard(table, card)
        select Step(ComSolutionType.TableauToFoundation).Move(card, target, Score.TableauToFoundation));

    /// <summary>
    /// The cover must itself be the top card, as only one card goes home.
    /// </summary>
    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode) =>
        targetCard is { IsFaceUpInTableau: true, Above: { IsTop: true } cover } && table.FoundationsFor(cover) is [var home, ..]
            ? [Step(ComSolutionType.TableauToFoundation, new(cover.pile, home, 1))]
            : null;
}
