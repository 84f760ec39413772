/*
 * Shows a fixed explanation with a card demonstration and two buttons that both just close it. It
 * takes no parameter and reports nothing back, so whoever opens it need not wait for an answer.
 */
namespace Solitaire.Game;

/// <summary>Explains why the guided solution has refused a move.</summary>
public sealed class UISolutionHintForm : UGuiPopupForm, IBackable
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Button m_buttonOk = Kit.Button("OK", ButtonStyle.GoOn);

    protected override Node Build() =>
        Kit.Dialog("SolutionHintTitle",
            m_buttonClose,
            Kit.Box(Space.kContentWidth, 408, CardDemo.OntoColumn().Glowing().Scaled(1.5f)),
            Kit.Body("SolutionHintBody"),
            m_buttonOk);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        m_buttonOk.Clicked += Close;
    }
}
