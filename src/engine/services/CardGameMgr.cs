namespace Solitaire.Engine;

/// <summary>The app's side of <see cref="CardGameMgr"/>.</summary>
public interface CardGameMgrDelegate
{
    void SaveSpiderGame();
    void SaveSolitaireGame();
}

/// <summary>Lets the card library ask the app to save a game.</summary>
public sealed class CardGameMgr : TSingleton<CardGameMgr>
{
    public CardGameMgrDelegate? theDelegate { get; set; }

    public void SaveSpiderGame() => theDelegate?.SaveSpiderGame();

    public void SaveSolitaireGame() => theDelegate?.SaveSolitaireGame();
}
