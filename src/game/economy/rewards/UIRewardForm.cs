namespace Solitaire.Game;

/// <summary>A base for reward pop-ups: it stays as it is when covered, and leaves the back key unanswered.</summary>
public abstract class UIRewardForm : UGuiForm, IBackable
{
    public bool Back() => false;

    protected override void OnPause()
    {
    }
}
