namespace Solitaire.Game;

/// <summary>The four cards that show off a card face.</summary>
internal sealed class SampleCards : Behaviour
{
    /// <summary>The queen of diamonds, the jack of clubs, the king of hearts and the ace of spades.</summary>
    private static readonly int[] kHand = [50, 36, 25, 0];

    private readonly CardUI[] m_cards;

    /// <param name="place">Sets a card in its place, counted from the left.</param>
    public SampleCards(Action<Node, int> place)
    {
        m_cards = [.. kHand.Select(_ => new CardUISolitaire())];
        foreach (var (i, card) in m_cards.Index()) place(card.Under(Node), i);
        Node.Named("SampleCards").Hidden();
    }

    /// <summary>Loads a face and shows the cards in it. If that fails they stay as they were.</summary>
    public async Task<bool> Present(CardFaceTheme face, CancellationToken token)
    {
        if (!await GameEntry.CardGameMgr.LoadCardFaceThemeAssetAsync(face, ShopArt.kPriority, token)) return false;
        token.ThrowIfCancellationRequested();
        foreach (var (card, index) in m_cards.Zip(kHand)) card.PresentSpecifiedThemeAndInfo(face, new Card(index) { faceUp = true });
        Node.SetActive(true);
        return true;
    }
}
