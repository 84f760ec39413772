namespace Solitaire.Game;

/// <summary>The sounds of the table, as the app plays them. A member's name is its row's name in the game sound table.</summary>
public enum EnumGameSound
{
    None = 0,
    DealCards = 1,
    CardFlip = 2,
    Move = 3,
    Move2 = 4,
    Error = 5,
    Hint = 6,
    Undo = 7,
    CollectionComb1 = 8,
    CollectionComb2 = 9,
    CollectionComb3 = 10,
    CollectionComb4 = 11,
    CollectionComb5 = 12,
    CollectionComb6 = 13,
    CollectionComb7 = 14,
    CollectionComb8 = 15,
    CollectionComb9 = 16,
    CollectionComb10 = 17,
    WinAnimation = 18,
    FlipCardHint = 19,
}
