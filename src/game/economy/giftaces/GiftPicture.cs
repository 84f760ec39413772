namespace Solitaire.Game;

/// <summary>The gift boxes, in a colour for each number of aces. A box's parts share one square, with its rim in the middle.</summary>
public static class GiftPicture
{
    private static readonly Icon[] kSuits = [Icon.Spade, Icon.Heart, Icon.Club, Icon.Diamond];

    public static Image Inside(int aces, float size) => Part(aces, "Inside", size);

    public static Image Front(int aces, float size) => Part(aces, "Front", size);

    public static Image Lid(int aces, float size) => Part(aces, "Lid", size);

    /// <summary>The ace that comes at this place in the order of the gifts, the first being 0.</summary>
    public static Node Ace(int order, float width) => CardPicture.Ace(kSuits[(int)TaskSolitaireGift.GetSuitByOrder(order)], width);

    /// <summary>How far a card stands from the middle of its fan, in cards.</summary>
    public static float Spread(int order, int aces) => order - (aces - 1) / 2f;

    public static Node Shut(int aces, float size) => Kit.Box(size, size, Front(aces, size), Lid(aces, size));

    /// <summary>A box without its lid, and its aces fanned out in it.</summary>
    public static Node Open(int aces, float size) => Kit.Box(size, size,
    [
        Inside(aces, size),
        .. Enumerable.Range(0, aces).Select(order => Ace(order, size * 0.38f)
            .Pivoted(Anchor.Bottom).At(Spread(order, aces) * size * 0.075f, size * -0.07f).Rotated(Spread(order, aces) * -15)),
        Front(aces, size),
    ]);

    private static Image Part(int aces, string name, float size) => Kit.Picture($"Assets/UI/Gift/Box{aces}{name}", size, size);
}
