namespace Solitaire.CardTable;

/// <summary>Something that looks at each of the player's steps for the card that it has uncovered.</summary>
public abstract class FlipCardBaseHander(SolitaireTableCanvas canvas)
{
    protected SolitaireTableCanvas Canvas => canvas;

    public abstract void Process(Step? step);
}
