namespace Solitaire.CardTable;

/// <summary>A column: its cards fan downwards, closer together when they would not fit.</summary>
public sealed class SolitaireTableauPile : PileUI
{
    public const float kCardBackDefaultInterval = 26;
    public const float kCardFaceDefaultInterval = 96;

    private readonly Image m_imageAreaBg =
        new Image { Enabled = false }.Named("Base").Sized(CardUI.kCardSize.X, CardUI.kCardSize.Y).At(Anchor.Top);

    public SolitaireTableauPile() => Node.Sized(CardUI.kCardSize.X, 0).Holding(m_imageAreaBg, CardsContainer);

    public override Node pileBaseUI => m_imageAreaBg;

    /// <summary>How far apart the face-up cards lay in the last layout with an offset.</summary>
    public float faceInterval { get; private set; }

    private static float CardHeight => CardUI.kCardSize.Y;

    public void ReloadTheme() => m_imageAreaBg.Wear(CardDataMgr.GetUsingTableTheme()?.tableBg.areaBgResource);

    public void Relayout() => PlaceCards(0);

    /// <summary>Lays the fan out as if the column were <paramref name="yOffset"/> taller.</summary>
    public void Relayout(float yOffset)
    {
        PlaceCards(yOffset);
        if (cardUIs.Count > 0) faceInterval = Intervals(yOffset).Face;
    }

    /// <summary>Where a card put on top of the column would lie.</summary>
    public Vector3 GetNextCardWorldPos() => ToWorld(Places(0).Last());

    /// <summary>The foot of the base, were that moved down by the column's height: the floor that a win's cards fall to.</summary>
    public Vector3 GetBottomCenterWorldPosition() => ToWorld(new Vector2(0, -CardsContainer.Height / 2 - CardHeight));

    protected override void SetAreaShown(bool shown) => m_imageAreaBg.SetActive(shown);

    /// <summary>One more place than there are cards: the last is that of the next card.</summary>
    protected override IEnumerable<Vector2> Places(float yOffset)
    {
        var (back, face) = Intervals(yOffset);
        float y = (CardsContainer.Height - CardHeight) / 2;
        foreach (var card in cardUIs)
        {
            yield return new Vector2(0, y);
            if (card.cardInfo != null) y -= card.cardInfo.faceUp ? face : back;
        }
        yield return new Vector2(0, y);
    }

    private Vector3 ToWorld(Vector2 place) => Vector3.Transform(new Vector3(place, 0), Node.LocalToWorld);

    // The squeeze weighs every card as if it were face up, so a column with hidden cards still overhangs. The layouts leave room for it.
    private (float Back, float Face) Intervals(float yOffset)
    {
        int up = cardUIs.Count(card => card.cardInfo?.faceUp == true);
        int down = cardUIs.Count(card => card.cardInfo?.faceUp == false);
        float need = CardHeight + kCardBackDefaultInterval * down + kCardFaceDefaultInterval * (up - 1);
        float excess = need - (CardsContainer.Height + yOffset);
        float kept = excess > 0 && up + down > 1 ? 1 - excess / (kCardFaceDefaultInterval * (down + up - 1)) : 1;
        return (kCardBackDefaultInterval * kept, kCardFaceDefaultInterval * kept);
    }
}
