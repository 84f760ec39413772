/*
 * Starts the logo clip, the completion sound and the come-and-go clip together on opening, and
 * switches the effects on when the logo fires its event.
 */
namespace Solitaire.Game;

/// <summary>The cheer that greets the last card home.</summary>
public sealed partial class UIGameWinLogoForm : UGuiForm
{
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_logo.Fired += _ => m_goVFX.SetActive(true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_logo.Play(kAnimation);
        GameEntry.SoundMgr.PlayUISound(EnumUISound.LevelCompleted);
        m_animation.Play(kComeAndGo);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // The event only switches the effects on, so they are hidden here for the next opening.
        m_goVFX.SetActive(false);
        base.OnClose(isShutdown, userData);
    }
}
