namespace Solitaire.Game;

/// <summary>A part of the game screen. It acts on the table and the round that are being played.</summary>
public abstract class GameViewPart : UIBaseViewPart
{
    /// <summary>The folder of the screen's own pictures.</summary>
    internal const string kArt = "Assets/UI/Game";

    protected static SolitaireTableCanvasVT TableUI =>
        GameEntry.CardGameMgr.playingTableUI ?? throw new InvalidOperationException("The game screen has not opened.");

    protected static Round? CurrentRound => GameEntry.CardGameMgr.CurrentRound;

    protected static Player Player => GameEntry.Data.Player;
}
