namespace Solitaire.Game;

/// <summary>The screen that a game is played on.</summary>
public sealed class UIGameForm : UGuiFormEx
{
    private readonly SolitaireTableCanvasVT m_table = new();

    public void ShowGameTableUI() => m_table.SetActive(true);

    protected override Node Build() => m_table;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameEntry.CardGameMgr.playingTableUI = m_table;
        m_table.Init();
        Visible = userData is true;
    }
}
