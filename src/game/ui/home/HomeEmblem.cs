namespace Solitaire.Game;

/// <summary>The middle of the home screen: a hand of the player's own cards over the game's name, as large as there is room for.</summary>
internal sealed class HomeEmblem : Behaviour, ILayout
{
    private const float kLargestScale = 1.3f;
    private const float kCardScale = 1.85f;
    private const float kFanStep = 15;
    private const float kWidestSpread = 104;

    private static readonly Vector2 kSize = new(704, 860);
    private static readonly Vector2 kClosedHandSize = new(752, 592);

    /// <summary>The jack of clubs, the queen of diamonds, the king of spades and the ace of hearts.</summary>
    private static readonly int[] kHand = [36, 50, 12, 13];

    private readonly CardUI[] m_cards = [.. kHand.Select(index => new CardUISolitaire { cardInfo = new Card(index) })];
    private readonly Node m_hand;
    private readonly Node m_art;

    public HomeEmblem()
    {
        m_hand = new Node("Hand", [.. m_cards.Select(Fanned)]);
        m_art = new Node("Emblem",
            Kit.Rays(1240).At(0, 110),
            Kit.Glow(820, Palette.GoldLight.WithAlpha(0.45f)).At(0, 110),
            m_hand.With(new Flattened()).At(0, 130).Bobbing(),
            Kit.Logo(700).At(0, -220),
            Kit.Sparkles(720).At(0, 90));
        Node.Holding(m_art).IgnoresHits = true;
    }

    void ILayout.Arrange()
    {
        var fit = Node.Size / kSize;
        m_art.Scale = Math.Min(kLargestScale, Math.Min(fit.X, fit.Y));

        // With room at its sides the hand opens far enough to show the faces.
        float spread = kWidestSpread * Geometry.Progress(1, 1.7f, fit.X / m_art.Scale);
        m_hand.Size = kClosedHandSize + new Vector2(spread * (m_cards.Length - 1), 0);
        for (int i = 0; i < m_cards.Length; i++) m_cards[i].Node.Parent!.X = spread * FromMiddle(i);
    }

    protected override void OnEnabled()
    {
        GameEntry.Event.Subscribe(RefreshThemeEventArgs.EventId, OnRefreshTheme);
        ShowTheme().Forget();
    }

    protected override void OnDisabled() => GameEntry.Event.Unsubscribe(RefreshThemeEventArgs.EventId, OnRefreshTheme);

    private static float FromMiddle(int index) => index - (kHand.Length - 1) / 2f;

    private static Node Fanned(CardUI card, int index)
    {
        const float kArm = 380;
        return new Node("Card", card.Scaled(kCardScale).At(0, kArm)).At(0, -kArm).Rotated(-kFanStep * FromMiddle(index));
    }

    private static bool IsThemeLoaded() => CardDataMgr.GetUsingCardBackTheme()?.resource != null
        && kHand.All(index => CardDataMgr.GetUsingCardFaceTheme(index)?.cardSuit.mainSuitResources != null);

    private void OnRefreshTheme(object? sender, GameEventArgs e) => ShowTheme().Forget();

    private async Task ShowTheme()
    {
        if (!IsThemeLoaded()) await Wait.Until(IsThemeLoaded, Lifetime); // At launch the home screen is built while the cards load.
        foreach (var card in m_cards)
        {
            card.ReloadCardUI(null, null);
            card.SetFaceUp(true);
        }
    }
}
