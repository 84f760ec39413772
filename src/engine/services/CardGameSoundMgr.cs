namespace Solitaire.Engine;

/// <summary>The sounds of the table.</summary>
public enum EnumGameSound
{
    DealCards,
    CardFlip,
    Move,
    Move2,
    Error,
    Hint,
    Undo,
    CollectionComb1,
    CollectionComb2,
    CollectionComb3,
    CollectionComb4,
    CollectionComb5,
    CollectionComb6,
    CollectionComb7,
    CollectionComb8,
    CollectionComb9,
    CollectionComb10,
    WinAnimation,
    FlipCardHint,
    DealCards2,
    Collection,
}

/// <summary>The app's side of <see cref="CardGameSoundMgr"/>.</summary>
public interface CardGameSoundMgrDelegate
{
    int Game(EnumGameSound type);
    void Stop(int soundSerild);
}

/// <summary>Plays the table's sounds through the app; silent until the app installs itself.</summary>
public static class CardGameSoundMgr
{
    public static CardGameSoundMgrDelegate? Delegate { get; set; }

    /// <returns>The id that <see cref="Stop"/> takes; 0 when nothing plays.</returns>
    public static int Game(EnumGameSound type) => Delegate?.Game(type) ?? 0;

    public static void Stop(int soundSerild) => Delegate?.Stop(soundSerild);
}
