/*
 * Wires the invitation's buttons once, in OnInit: the cross and "not now" only close it, while
 * "play now" closes it first and then opens the challenge's own form.
 */
namespace Solitaire.Game;

/// <summary>Invites the player to the daily challenge, once, when it unlocks.</summary>
public sealed partial class UIDailyChallengeOpenForm : UGuiPopupForm, IBackable
{
    private Button m_buttonNotNow = null!, m_buttonClose = null!, m_buttonPlayNow = null!;

    public void OnClickPlayNow()
    {
        Close();
        GameEntry.UI.OpenUIForm(EnumUIForm.UIDailyChallengeForm);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonNotNow.Clicked += Close;
        m_buttonClose.Clicked += Close;
        m_buttonPlayNow.Clicked += OnClickPlayNow;
    }
}
