/*
 * Tells its callback whether the player wants a new deal at once. OK and the back key both answer
 * false; the new deal button answers true and then starts the round itself.
 */
namespace Solitaire.Game;

/// <summary>Says that a new draw mode begins with the next game, and offers to deal that now.</summary>
public sealed partial class UISwitchGameModeForm : UGuiPopupForm, IBackable
{
    private Action<bool>? m_finishedCallback;

    public bool Back()
    {
        Finish(isNewDeal: false);
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonOk.Clicked += () => Finish(isNewDeal: false);
        m_buttonNewDeal.Clicked += () =>
        {
            // The callback runs before the deal, so whatever it sets is in place when NewDeal is
            // called.
            Finish(isNewDeal: true);
            var round = GameEntry.CardGameMgr.NewDeal();
            GameEntry.Event.Fire(this, EnterProcedureGameEventArgs.Create(round, isFromLobby: false, directlyLicensing: true));
        };
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenSwitchGameModeFormParam question) return;
        m_finishedCallback = question.FinishedCallback;
        ReferencePool.Release(question);
    }

    private void Finish(bool isNewDeal)
    {
        // The form closes first, so the callback may open another one.
        Close();
        m_finishedCallback?.Invoke(isNewDeal);
    }
}
