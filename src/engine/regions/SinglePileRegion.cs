namespace Solitaire.Engine;

/// <summary>A region that is just one pile.</summary>
public abstract class SinglePileRegion : SolitaireRegion
{
    protected SinglePileRegion(Type type, int index) : base(type, index) => pile = new Pile(this, 0);

    public Pile pile { get; }
}

/// <summary>The stock: the face-down cards that are still to be drawn.</summary>
public sealed class Hand : SinglePileRegion
{
    public Hand(IEnumerable<Card>? cards, int index) : base(Type.Hand, index)
    {
        foreach (var card in (cards ?? []).Take(Const.Solitaire.kHandDefaultCards)) pile.Deal(card, faceUp: false);
    }
}

/// <summary>The cards that have been drawn.</summary>
public sealed class Waste(int index) : SinglePileRegion(Type.Waste, index);

/// <summary>Where the cards pass through during a shuffle.</summary>
public sealed class ShuffleArea(int index) : SinglePileRegion(Type.Shuffle, index);

/// <summary>Where the cards lie during the win animation.</summary>
public sealed class AnimationArea(int index) : SinglePileRegion(Type.Animation, index);

/// <summary>A pile for the cards of a hint, apart from the table.</summary>
public sealed class HintArea(int index) : SinglePileRegion(Type.Hint, index);
