namespace Solitaire.CardTable;

/// <summary>The view of one card: it draws the card, reports the pointer, and remembers where the model says it belongs.</summary>
public partial class CardUI : Behaviour
{
    public static readonly Vector2 kCardSize = new(142, 204);

    public Card? cardInfo { get; set; }

    public Action<CardUI>? cardDidClickedCallback { get; set; }
    public Action<CardUI>? cardWillDragedCallback { get; set; }
    public Action<CardUI>? cardDidDragedCallback { get; set; }
    public Action<CardUI>? cardDidPointerDownCallback { get; set; }
    public Action<CardUI>? cardDidPointerUpCallback { get; set; }
    public Predicate<CardUI>? checkDragAvailale { get; set; }

    /// <summary>Which side was up when the round was bound.</summary>
    public bool isOrignalFaceup { get; set; }

    /// <summary>While this is set the card is in the player's hand, and its pile leaves it alone.</summary>
    public bool isDraging { get; set; }

    public MovableButton MovableButton { get; } = new();

    public bool movable
    {
        get => MovableButton.movable;
        set => MovableButton.movable = value;
    }

    /// <summary>The same flag as <see cref="movable"/>: a card that cannot be dragged still hears taps.</summary>
    public bool canTouch
    {
        get => movable;
        set => movable = value;
    }

    /// <summary>Where the card belongs, which is where its animations end.</summary>
    public CardUIStatus? realUIStatus { get; private set; }

    public Vector2 cardSize => Node.Size;
    public bool IsShowingFace => imageCardFront.Node.ActiveSelf;

    /// <summary>The card of a view that is on the table.</summary>
    internal Card Card => cardInfo ?? throw new InvalidOperationException("No card is bound to this view.");

    public CardUIStatus GetCurrentUIStatus() =>
        new(Node.Parent, Node.Position, Node.Rotation, Node.LocalScale, Node.SiblingIndex, IsShowingFace, Node.Alpha);

    public void SaveCurrentUIStatus() => realUIStatus = GetCurrentUIStatus();

    /// <summary>Puts the view where it belongs, at once.</summary>
    public void RevertToRealStatus()
    {
        if (realUIStatus is not { } real) return;
        if (Node.Parent != real.parent) Rejoin(real);
        (Node.Position, Node.Rotation, Node.LocalScale, Node.Alpha) = (real.worldPosition, real.worldRotation, real.localScale, real.alpha);
        SetFaceUp(real.faceUp);
    }

    public void SetFaceUp(bool isUp)
    {
        imageCardFront.SetActive(isUp);
        imageCardBack.SetActive(!isUp);
    }

    public void SetPosition(float x, float y) => Node.LocalPosition = new Vector3(x, y, 0);

    /// <summary>Changes the parent without moving on the screen.</summary>
    public void SetToParent(Node? parent) => Node.SetParent(parent, keepWorld: true);

    public void SetToScale(Vector3 scale) => Node.LocalScale = scale;

    public void CopyFromAnother(CardUI another)
    {
        cardInfo = another.cardInfo;
        ReloadCardUI(null, null);
        ReloadCard();
        Node.Position = another.Node.Position;
    }

    /// <summary>Shows the side that the model says is up.</summary>
    public void ReloadCard() => SetFaceUp(cardInfo?.faceUp == true);

    /// <summary>Takes its pictures from these themes or, where one is null, from the theme in use.</summary>
    public virtual void ReloadCardUI(CardFaceTheme? cardFace, CardBackTheme? cardBack)
    {
        if (cardInfo is not { } card) return;
        Node.Alpha = 1;
        imageCardBack.Sprite = (cardBack ?? CardDataMgr.GetUsingCardBackTheme())?.resource;
        if ((cardFace ?? CardDataMgr.GetUsingCardFaceTheme(card.index)) is not { } face) return;

        imageCardFront.Sprite = face.cardFace.resource;
        m_imageCardMainSuit.Wear(MainSign(card, face.cardSuit));
        m_imageCardSubSuit.Wear(face.cardSuit.subSuitResources?[(int)card.suit]);
        (var rank, m_imageCardNum.Color) = RankSign(card, face);
        m_imageCardNum.Wear(rank);
    }

    /// <summary>Shows any card in any face, for looking at only.</summary>
    public void PresentSpecifiedThemeAndInfo(CardFaceTheme theme, Card info)
    {
        cardInfo = info;
        CloseAllRaycastTarget();
        ReloadCardUI(theme, null);
        ReloadCard();
    }

    public virtual void SetShadow(bool show, bool isDrag) => ShowShadow(show, drop: 70);

    public void ShowHintLight(bool show) => m_imageHintLight.SetActive(show);

    /// <summary>Lets the pointer pass through.</summary>
    public void CloseAllRaycastTarget() => Node.IgnoresHits = true;

    /// <summary>
    /// Follows its place in a pile that has moved: at once if it is lying there, by the end of its flight if it is on the way.
    /// </summary>
    internal void MoveHome(Node pile, Vector2 place)
    {
        if (realUIStatus is { } real && real.parent == pile)
        {
            realUIStatus = real with { worldPosition = Vector3.Transform(new Vector3(place, 0), pile.LocalToWorld) };
        }
        if (Node.Parent == pile && CurrentAnimationSeq == null) SetPosition(place.X, place.Y);
    }

    protected virtual Sprite? MainSign(Card card, CardFaceTheme.CardSuit signs) =>
        card.value >= Card.Value.VJ && signs.headBlackResources is { Length: > 0 }
            ? (card.IsRed ? signs.headRedResources : signs.headBlackResources)?[card.value - Card.Value.VJ]
            : signs.mainSuitResources?[(int)card.suit];

    protected virtual (Sprite? Sign, Color Tint) RankSign(Card card, CardFaceTheme face) =>
        ((card.IsRed ? face.cardNum.resources : face.cardNum.resources_b)?[(int)card.value], Color.White);

    protected void ShowShadow(bool show, float drop)
    {
        goShadow.SetActive(show);
        if (show) goShadow.Y = -drop;
    }

    protected override void OnDestroyed() => CancelAnimation(keepStatus: true);

    // Cards come home in any order, so each looks for its place among those that are back already.
    private void Rejoin(CardUIStatus real)
    {
        int below = real.parent?.Children.Count(sibling => sibling.Get<CardUI>()?.realUIStatus?.order < real.order) ?? 0;
        Node.SetParent(real.parent);
        Node.SiblingIndex = below;
    }
}
