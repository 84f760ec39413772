namespace Solitaire.Game;

/// <summary>The sounds of the screens. A member's name is its row's name in the UI sound table.</summary>
public enum EnumUISound
{
    None = 0,
    Tap = 1,
    OpenDialog = 2,
    CloseDialog = 3,
    AddStar = 4,
    AddCoin = 5,
    AddExp = 6,
    BoxOpen = 7,
    LevelUp = 8,
    LevelCompleted = 9,
    GameResult = 10,
    Magicwand = 11,
    AddDailyGoalExp = 12,
    DealADCards = 13,
    FlipADCard = 14,
    OpenDailyGoalsChest = 15,
    ShowDailySigned = 16,
    SpinLoop = 17,
    SpinStop = 18,
    ReduceCoin = 19,
    FillRCBSign = 20,
    OrnamentCollect = 21,
    OpenX7Box = 22,
    FillRCB = 23,
    OpenSolitaireBox = 24,
    SolitairePile = 25,
    PauseTap = 26,
}
