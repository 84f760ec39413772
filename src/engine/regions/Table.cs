using System.Globalization;
using System.Text;

namespace Solitaire.Engine;

/// <summary>One deck laid out for Klondike, and the snapshot text that stores such a layout.</summary>
public sealed class Table
{
    /// <param name="datas">A deal of 52 card indexes, a snapshot in ASCII, or null for an empty table.</param>
    public Table(byte[]? datas)
    {
        cards = [.. Enumerable.Range(0, Const.CardCommon.kCards).Select(index => new Card(index))];
        var isDeal = datas?.Length == Const.CardCommon.kCards;
        Card[] deal = isDeal ? [.. datas!.Select(index => cards[index])] : [];
        tableau = new Tableau(deal, 0);
        hand = new Hand(deal.Skip(Const.Solitaire.kTableauDefaultCards), 1);
        SnapshotPiles = [.. foundation.piles, waste.pile, hand.pile, .. tableau.piles, shuffleArea.pile];
        if (datas != null && !isDeal) Deserialize(Encoding.ASCII.GetString(datas));
    }

    /// <summary>The whole deck, by card index.</summary>
    public List<Card> cards { get; }

    public Tableau tableau { get; }
    public Foundation foundation { get; } = new(2);
    public Hand hand { get; }
    public Waste waste { get; } = new(3);
    public ShuffleArea shuffleArea { get; } = new(4);
    public AnimationArea animationArea { get; } = new(5);

    public bool isFinished => foundation.piles.TrueForAll(pile => pile.Count >= Const.CardCommon.kValues);

    /// <summary>Every pile but the animation's, in the order of the snapshot's fields.</summary>
    internal Pile[] SnapshotPiles { get; }

    internal int FaceDownTableauCount => tableau.piles.Sum(pile => pile.GetBackCardNumber());
    internal int StockAndWasteCount => hand.pile.Count + waste.pile.Count;

    public Card GetCard(int index) => cards[index];

    public Card GetCard(Card.Suit suit, Card.Value value) => cards[Card.IndexOf(suit, value)];

    public Pile? GetPile(RegionType regionType, int pileIndex) => regionType switch
    {
        RegionType.Tableau => tableau.piles[pileIndex],
        RegionType.Foundation => foundation.piles[pileIndex],
        RegionType.Hand => hand.pile,
        RegionType.Waste => waste.pile,
        RegionType.Shuffle => shuffleArea.pile,
        RegionType.Animation => animationArea.pile,
        _ => null,
    };

    public Pile? GetEmptyFoundationPile() => foundation.piles.Find(pile => pile.IsEmpty);

    public Pile? GetFoundationPileBySuit(Card.Suit suit) => foundation.piles.Find(pile => pile.Top?.suit == suit);

    /// <summary>The foundation that the card belongs on, whether or not its turn has come.</summary>
    public Pile? GetFoundationPileByCard(Card card) => card.IsAce ? GetEmptyFoundationPile() : GetFoundationPileBySuit(card.suit);

    public string Serialize() => string.Join('/', SnapshotPiles.Select(pile => pile.Serialize()));

    /// <summary>Refills every pile that the snapshot names. Its last field is always the shuffle pile.</summary>
    public void Deserialize(string serializedString)
    {
        var fields = serializedString.Split('/');
        for (var i = 0; i < fields.Length; i++) Fill(i == fields.Length - 1 ? shuffleArea.pile : SnapshotPiles[i], fields[i]);
    }

    /// <summary>The tableau and the stock as a record of a deal file.</summary>
    public string GenerateString() => $"[{string.Concat(tableau.piles.Select(pile => pile.Generate()))}{hand.pile.Generate()}88]";

    /// <summary>The same layout with cards and piles of its own, for a search to play on.</summary>
    public Table Clone()
    {
        var copy = new Table(null);
        foreach (var (source, target) in SnapshotPiles.Zip(copy.SnapshotPiles))
        {
            foreach (var card in source.cards) target.Deal(copy.cards[card.index], card.faceUp);
        }

        return copy;
    }

    /// <summary>A pile named by a stored text.</summary>
    internal Pile GetStoredPile(int regionType, int pileIndex) =>
        GetPile((RegionType)regionType, pileIndex) ?? throw new InvalidDataException($"There is no region {regionType}.");

    /// <summary>The four cards of a value, in suit order.</summary>
    internal List<Card> GetCards(Card.Value value) => [.. Enum.GetValues<Card.Suit>().Select(suit => GetCard(suit, value))];

    /// <summary>The two cards that <paramref name="card"/> may lie on in the tableau.</summary>
    internal Card[] GetParents(Card card) => GetPair(Card.Rules.GetNextDifferentColorCardIndex(card.index));

    /// <summary>The two cards that may lie on <paramref name="card"/> in the tableau.</summary>
    internal Card[] GetChildren(Card card) => GetPair(Card.Rules.GetPreDifferentColorCardIndex(card.index));

    private Card[] GetPair(IReadOnlyList<int>? pair) => pair is [var first, var second] ? [cards[first], cards[second]] : [];

    private void Fill(Pile pile, string field)
    {
        pile.ClearCards();
        foreach (var entry in field.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.Split('-') is not [var index, var face]) throw new FormatException($"'{entry}' is not a card and its face.");
            pile.Deal(cards[int.Parse(index, CultureInfo.InvariantCulture)], face == "1");
        }
    }
}
