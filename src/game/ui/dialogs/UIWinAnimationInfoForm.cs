namespace Solitaire.Game;

/// <summary>Tells the player that winning games unlocks new win animations.</summary>
public sealed partial class UIWinAnimationInfoForm : UGuiPopupForm, IBackable
{
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        m_buttonOk.Clicked += Close;
    }
}
