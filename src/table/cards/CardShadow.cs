namespace Solitaire.CardTable;

/// <summary>A card's shadow. A squared-up pile casts only that of its lowest card, or it would grow blacker with every card.</summary>
internal sealed class CardShadow(Node card) : Image($"{TableArt.kFolder}/CardShadow")
{
    protected override void OnDraw(in DrawContext context)
    {
        int index = card.SiblingIndex;
        bool isSquaredUp = index > 0 && card.Parent!.Children[index - 1] is var below
            && below.AnchoredPosition.Near(card.AnchoredPosition) && below.Get<CardUI>()?.goShadow.ActiveSelf == true;
        if (!isSquaredUp) base.OnDraw(context);
    }
}
