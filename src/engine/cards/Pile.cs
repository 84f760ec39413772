namespace Solitaire.Engine;

/// <summary>An ordered heap of cards, bottom first. Positions count from 0 at the bottom.</summary>
public sealed class Pile(SolitaireRegion parent, int index) : Unit(index)
{
    /// <summary>Which faces <see cref="SelectCards"/> keeps.</summary>
    public enum CardSelectType { faceUp, notFaceUp, All }

    public LinkedList<Card> cards { get; } = [];
    public SolitaireRegion parent { get; } = parent;
    public RegionType regionType { get; } = parent.type;
    public int Count => cards.Count;
    public bool IsEmpty => cards.Count == 0;
    public Card? Top => cards.Last?.Value;
    public Card? Bottom => cards.First?.Value;

    /// <summary>The card at the foot of the face-up run.</summary>
    public Card? LowestFaceUp
    {
        get
        {
            var node = cards.First;
            while (node is { Value.faceUp: false }) node = node.Next;
            return node?.Value;
        }
    }

    /// <summary>Changes only the list: the card's own <see cref="Card.pile"/> is the caller's to set.</summary>
    public void AddCard(Card card) => cards.AddLast(card);

    public void ClearCards() => cards.Clear();

    public Card GetCardAtIndex(int index) => GetCardNodeAtIndex(index).Value;

    public LinkedListNode<Card> GetCardNodeAtIndex(int index) =>
        FindNodeAt(index) ?? throw new ArgumentOutOfRangeException(nameof(index), index, $"The pile holds {Count} cards.");

    public LinkedListNode<Card>? GetCardNode(Card card)
    {
        var node = cards.Last;
        while (node != null && node.Value != card) node = node.Previous;
        return node;
    }

    /// <summary>The card's position; that of the top card when it is not in this pile.</summary>
    public int GetCardIndex(Card card)
    {
        var position = 0;
        for (var node = cards.First; node != null && node.Value != card; node = node.Next) position++;
        return Math.Min(position, Count - 1);
    }

    /// <summary>The position of the lowest face-up card; that of the top card when none is face up.</summary>
    public int GetFirstFaceUpCardIndex() => Math.Min(GetBackCardNumber(), Count - 1);

    /// <summary>The length of the face-down run at the bottom.</summary>
    public int GetBackCardNumber()
    {
        var count = 0;
        for (var node = cards.First; node is { Value.faceUp: false }; node = node.Next) count++;
        return count;
    }

    /// <summary>Counts the card and all cards above it.</summary>
    public int GetNextCardNumber(Card card) => Count - GetCardIndex(card);

    /// <summary>The matching cards, bottom first; a suit or value of -1 matches any.</summary>
    public List<Card> SelectCards(int suit, int value, CardSelectType type) =>
    [
        .. cards.Where(card => (suit == -1 || (int)card.suit == suit)
            && (value == -1 || (int)card.value == value)
            && (type == CardSelectType.All || card.faceUp == (type == CardSelectType.faceUp))),
    ];

    /// <summary>The pile's field of a table snapshot.</summary>
    public string Serialize() => string.Join(',', cards.Select(card => $"{card.index}-{Bit(card.faceUp)}"));

    /// <summary>The cards as a deal file numbers them.</summary>
    public string Generate() => string.Concat(cards.Select(card => $"{card.index + 1},"));

    public string SpiderGameSerialize() =>
        string.Join(',', cards.Select(card => FormattableString.Invariant($"{Bit(card.faceUp)}-{Bit(card.CanTouch)}-{card.cardID}")));

    /// <summary>Lays a card that is in no other pile on top of this one.</summary>
    internal void Deal(Card card, bool faceUp)
    {
        card.faceUp = faceUp;
        card.pile = this;
        AddCard(card);
    }

    internal LinkedListNode<Card>? FindNodeAt(int position)
    {
        if (position < 0) return null;
        var node = cards.First;
        while (node != null && position-- > 0) node = node.Next;
        return node;
    }

    private static char Bit(bool flag) => flag ? '1' : '0';
}
