namespace Solitaire.Engine;

/// <summary>The rules of dragging.</summary>
public sealed class UserManualSolution
{
    public bool CanBeOperatedManually(Card card) => card.IsFaceUpInTableau || (card.IsTop && (card.IsHome || card.IsInWaste));

    /// <summary>Every legal drop of the card with those on it, foundations first; null when it cannot be picked up.</summary>
    public List<UserStep>? Find(Card card, Table table)
    {
        if (card.region is RegionType.Shuffle or RegionType.Animation) return [];
        if (!CanBeOperatedManually(card)) return null;

        var foundations = card.IsTop && !card.IsHome ? table.FoundationsFor(card) : [];
        return [.. Enumerable.Reverse(foundations).Concat(table.TableauPilesFor(card)).Select(pile => UserStep.Play(card, pile))];
    }
}
