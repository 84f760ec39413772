namespace Solitaire.Game;

/// <summary>Says that the coins are short; every way out leads on to the free coins.</summary>
/// <remarks>It has no id, and opens by its asset path. Its argument may be the template of another mascot, with an "idle" state.</remarks>
public sealed partial class UINotEnoughCoinsForm : UGuiPopupForm, IBackable
{
    private const string kIdle = "idle";

    private bool m_isLeaving;

    public bool Back()
    {
        ClickOk();
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_okButton.Clicked += ClickOk;
        m_closeButton.Clicked += ClickOk;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_isLeaving = false;
        if (userData is not Prefab mascot) return;
        var stand = m_fishGraphic.Parent!;
        m_fishGraphic.DestroyNow();
        m_fishGraphic = mascot.Instantiate(stand);
        m_fishGraphic.Get<Animator>()?.Play(kIdle);
    }

    private void ClickOk()
    {
        if (m_isLeaving) return;
        m_isLeaving = true;
        Leave().Forget();

        async Task Leave()
        {
            await GameEntry.UI.CloseUIFormAsync(this);
            GameEntry.UI.OpenUIForm(EnumUIForm.UIMoreCoinsForm);
        }
    }
}
