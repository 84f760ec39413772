namespace Solitaire.CardTable;

/// <summary>Holds all the cards while a win is celebrated. They join it where they are on the screen.</summary>
public sealed class SolitaireAnimationPile : PileUI
{
    public SolitaireAnimationPile() => Node.Holding(CardsContainer);

    /// <summary>Undoes what a win animation did to the pile itself.</summary>
    public void ResetRotation() => (Node.LocalEulerAngles, Node.LocalScale) = (Vector3.Zero, Vector3.One);

    protected override void Adopt(CardUI cardUI) => cardUI.SetToParent(CardsContainer);
}
