namespace Solitaire.Engine;

/// <summary>One playing card. Its index is suit × 13 + value.</summary>
public sealed partial class Card(int aIndex) : Unit(aIndex)
{
    private const string kValueLetters = "A23456789XJQK";
    private static readonly string[] kChineseSuitNames = ["黑桃", "红桃", "梅花", "方块"];

    public Card(Suit aSuit, Value aValue, int aCardID = -1) : this(IndexOf(aSuit, aValue)) => cardID = aCardID;

    /// <summary>The even suits are black, the odd ones red.</summary>
    public enum Suit { Spade, Heart, Club, Diamond }

    /// <summary>The ranks, ace low.</summary>
    public enum Value { VA, V2, V3, V4, V5, V6, V7, V8, V9, V10, VJ, VQ, VK }

    public string? spiderCardName { get; set; }
    public Suit suit { get; } = (Suit)(aIndex / Const.CardCommon.kValues);
    public Value value { get; } = (Value)(aIndex % Const.CardCommon.kValues);

    /// <summary>The pile that holds the card, from the moment it is dealt.</summary>
    public Pile pile
    {
        get => field ?? throw new InvalidOperationException($"{description} has not been dealt.");
        set;
    }

    public string? taskItemKey { get; set; }

    /// <summary>The player's own move turned this card face up.</summary>
    public bool flipByUserStep { get; set; }

    public int cardID { get; } = -1;
    public bool CanTouch { get; set; }
    public bool faceUp { get; set; }

    public RegionType region => pile.regionType;
    public bool IsRed => (int)suit % 2 == 1;
    public bool IsAce => value == Value.VA;
    public bool IsKing => value == Value.VK;
    public bool IsTop => pile.Top == this;
    public bool IsBottom => pile.Bottom == this;

    /// <summary>The card lying directly on this one.</summary>
    public Card? Above => pile.GetCardNode(this)?.Next?.Value;

    /// <summary>The card lying directly under this one.</summary>
    public Card? Below => pile.GetCardNode(this)?.Previous?.Value;

    /// <summary>The place in its pile, counted from 0 at the bottom.</summary>
    public int Position => pile.GetCardIndex(this);

    /// <summary>How many cards move when this one is picked up: itself and all above it.</summary>
    public int RunLength => pile.GetNextCardNumber(this);

    public string description => $"{"♠♥♣♦"[(int)suit]}{ValueLetter}";

    /// <summary>The key of the card's face, such as C_2_X for the ten of hearts.</summary>
    public string description2 => $"C_{(int)suit + 1}_{ValueLetter}";

    public string description3 => $"{kChineseSuitNames[(int)suit]}{ValueLetter}";

    internal bool IsHome => region == RegionType.Foundation;
    internal bool IsInTableau => region == RegionType.Tableau;
    internal bool IsInWaste => region == RegionType.Waste;
    internal bool IsInStock => region == RegionType.Hand;
    internal bool IsFaceUpInTableau => faceUp && IsInTableau;

    /// <summary>A card of the stock or the waste that the next pass of three-card draws brings to the top.</summary>
    internal bool IsFreeInDrawThree => IsInWaste ? IsTop || Position % 3 == 2 : IsInStock && (IsBottom || RunLength % 3 == 0);

    private char ValueLetter => kValueLetters[(int)value];

    public static int IndexOf(Suit suit, Value value) => (int)suit * Const.CardCommon.kValues + (int)value;

    /// <summary>Whether this card may lie on <paramref name="parent"/> in the tableau: one lower, and of the other colour.</summary>
    public bool FitsOn(Card parent) => value + 1 == parent.value && IsRed != parent.IsRed;

    /// <summary>Whether this card comes next after <paramref name="lower"/> on a foundation.</summary>
    public bool Follows(Card lower) => suit == lower.suit && value == lower.value + 1;

    /// <summary>Whether the colours and values of the two would let them stand in one alternating run.</summary>
    public bool SharesRunWith(Card other) => (IsRed == other.IsRed) == ((value - other.value) % 2 == 0);

    public override string ToString() => description;
}
