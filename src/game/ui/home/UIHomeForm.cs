namespace Solitaire.Game;

/// <summary>The screen between games.</summary>
public sealed class UIHomeForm : UGuiFormEx
{
    private Button m_buttonNewDeal = null!;

    public Task PlayExitAnim() => Wait.Milliseconds(300, Lifetime);

    protected override Node Build() => Kit.Stage(Ground.None, m_buttonNewDeal = Kit.Button("NewDeal", ButtonStyle.Reward, ButtonSize.Hero));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonNewDeal.Clicked += () => GameEntry.Event.Fire(this, EnterProcedureGameEventArgs.Create(GameEntry.CardGameMgr.NewDeal(), true, true));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Visible = userData is true;
    }
}
