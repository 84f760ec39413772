namespace Solitaire.CardTable;

/// <summary>The view of one pile: it holds the card views of the model's pile and knows where each of them lies.</summary>
public abstract class PileUI : Behaviour
{
    private List<CardUI> m_cards = [];

    public Pile? pileInfo { get; set; }
    public Action<PileUI>? pileDidClickedCallback { get; set; }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<CardUI> cardUIs => m_cards;

    /// <summary>The rectangle that stands for the pile, as a drop target among other things.</summary>
    public virtual Node pileBaseUI => CardsContainer;

    /// <summary>The parent of the cards that lie here, and of nothing else.</summary>
    public Node CardsContainer { get; } = new Node("Cards").Stretched();

    /// <summary>Shows the mark of the empty place, if the pile has one.</summary>
    public void ShowArea() => SetAreaShown(true);

    public void HideArea() => SetAreaShown(false);

    /// <summary>Starts a new list, so that one handed out earlier stays as it was.</summary>
    public void ClearCards() => m_cards = [];

    public void AddCard(CardUI cardUI)
    {
        m_cards.Add(cardUI);
        if (cardUI.isDraging) return;
        Adopt(cardUI);
        cardUI.ReloadCard();
        (cardUI.Node.LocalRotation, cardUI.Node.LocalScale) = (Quaternion.Identity, Vector3.One);
    }

    /// <summary>Makes the drawing order that of the model.</summary>
    public void SetSiblingIndex()
    {
        if (pileInfo == null) return;
        foreach (var (position, card) in pileInfo.cards.Index())
        {
            if (m_cards.Find(view => view.cardInfo == card) is { isDraging: false } view) view.Node.SiblingIndex = position;
        }
    }

    public void OnClickPile() => pileDidClickedCallback?.Invoke(this);

    /// <summary>Brings the cards, lying or flying, to their places after the pile has moved or changed its size.</summary>
    internal void Refit(float yOffset)
    {
        foreach (var (card, place) in m_cards.Zip(Places(yOffset))) card.MoveHome(CardsContainer, place);
    }

    protected virtual void SetAreaShown(bool shown) { }

    protected virtual void Adopt(CardUI cardUI)
    {
        cardUI.Node.SetParent(CardsContainer);
        cardUI.SetPosition(0, 0);
    }

    /// <summary>Where the cards lie in the container, bottom first, when its height is changed by <paramref name="yOffset"/>.</summary>
    protected virtual IEnumerable<Vector2> Places(float yOffset) => Enumerable.Repeat(Vector2.Zero, m_cards.Count);

    protected void PlaceCards(float yOffset)
    {
        foreach (var (card, place) in m_cards.Zip(Places(yOffset)))
        {
            if (!card.isDraging) card.SetPosition(place.X, place.Y);
        }
    }
}
