namespace Solitaire.CardTable;

/// <summary>
/// The card that the game plays with: tinted ranks, a close shadow, a quick turn onto the waste, and a flight for the deal.
/// </summary>
public sealed class CardUISolitaire : CardUI, I3DAniRenderCard
{
    public CardUISolitaire() => SetShadow(show: true, isDrag: false);

    public Node GetCardObj() => Node;

    public void ReloadRenderTheme() => ReloadCardUI(null, null);

    public void ChangeCardFaceUp(bool isFaceUp) => SetFaceUp(isFaceUp);

    public override void SetShadow(bool show, bool isDrag) => ShowShadow(show, drop: isDrag ? 15 : 5);

    /// <summary>
    /// Flies from the stock. It rises above the piles only after <paramref name="layerChangeDelay"/>, so that rows overlap in order.
    /// </summary>
    public void DoUILicensingAnimation(
        CardUIStatus from, Node topParent, float duration, Action<CardUI>? finished, float delay, float layerChangeDelay)
    {
        CancelAnimation(keepStatus: true);
        if (from.parent != realUIStatus?.parent)
        {
            if (layerChangeDelay > 0) Schedule.InsertCallback(layerChangeDelay, () => SetToParent(topParent));
            else SetToParent(topParent);
        }
        DoAnimationByStatusChanged(from, duration, delay);
        LandThen(finished);
    }

    protected override Sprite? MainSign(Card card, CardFaceTheme.CardSuit signs)
    {
        if (card.value < Card.Value.VJ && signs.mainSuitResources == null)
        {
            Log.Error($"The card '{Node.Path}' shows {card} without its centre sign: the suit pictures of '{signs.assetName}' are not loaded.");
        }
        return base.MainSign(card, signs) ?? signs.mainSuitResources?[(int)card.suit];
    }

    protected override (Sprite? Sign, Color Tint) RankSign(Card card, CardFaceTheme face) =>
        !card.IsRed && face.cardNum.resources_b?[(int)card.value] is { } black
            ? (black, Color.White)
            : (face.cardNum.resources?[(int)card.value], card.IsRed ? face.cardColor.redColor : face.cardColor.blackColor);

    protected override float FlipDuration(float duration) =>
        cardInfo?.region != SolitaireRegion.Type.Waste ? duration
        : CardGameSettingMgr.S.HandMode() == Setting.Hand.Right ? duration / 2
        : duration / 3;
}
