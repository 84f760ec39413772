namespace Solitaire.CardTable;

/// <summary>One card of a show, and what it knows of the table.</summary>
/// <param name="Index">Suit by suit, each from the ace up. In a flat show, later cards lie on top.</param>
/// <param name="Room">How far the free table reaches from its middle: 520 or so one way, and more the other.</param>
/// <param name="Foundation">Where its suit was built.</param>
internal readonly record struct Dancer(int Index, Vector2 Room, Vector2 Foundation, Vector2 Stock)
{
    public const int kCount = Const.CardCommon.kCards;
    public const int kRanks = Const.CardCommon.kValues;

    public int Suit => Index / kRanks;

    /// <summary>0 for an ace, 12 for a king.</summary>
    public int Rank => Index % kRanks;

    public bool IsRed => Suit % 2 == 1;

    /// <summary>Its place among the 26 cards of its colour, in order of index.</summary>
    public int PlaceInColour => Suit / 2 * kRanks + Rank;

    /// <summary>Its place when the foundations are picked up in turn, kings first.</summary>
    public int Turn => (kRanks - 1 - Rank) * Const.CardCommon.kSuits + Suit;

    public bool IsInWideRoom => Room.X > Room.Y;
}
