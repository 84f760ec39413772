/*
 * Hides the choices that do not fit the game and sends both the back key and the resume button
 * through the close button, so that listeners need to handle just that one.
 */
namespace Solitaire.Game;

/// <summary>The pause panel. It only shows the choices: the give-up flow answers them.</summary>
public sealed partial class UIGiveupForm : UGuiPopupForm, IBackable
{
    public bool Back()
    {
        buttonClose.Click();
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonResume.IsSilent = true;
        m_buttonResume.Clicked += buttonClose.Click;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenGiveUpFormParam game) return;
        // A new user is left with resume and replay; a challenge hides only the new deal.
        buttonHome.SetActive(!game.IsNewUser);
        buttonNewDeal.SetActive(!game.IsNewUser && !game.IsChallenge);
        ReferencePool.Release(game);
    }
}
