/*
 * Asks the player to confirm the end of a guided solution. OnOpen takes the callback from its
 * parameter; giving up runs it and then closes, while the other two buttons only close.
 */
namespace Solitaire.Game;

/// <summary>Asks before a guided solution is ended, since showing it again has its price.</summary>
public sealed class UISolutionGiveupConfirmForm : UGuiPopupForm, IBackable
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Button m_buttonGiveup = Kit.Button("GameSolutionStop", ButtonStyle.Destroy, ButtonSize.Medium).Named("SolutionGiveUp");
    private readonly Button m_buttonContinue = Kit.Button("SolutionKeep", ButtonStyle.GoOn, ButtonSize.Medium);
    private Action? m_finishedCallback;

    protected override Node Build() =>
        Kit.Dialog("SolutionStopTitle",
            m_buttonClose,
            Kit.Showcase(Kit.Picture($"{GameViewPart.kArt}/Compass", 280, 280).Wiggling(), 320),
            Kit.Body("SolutionStopBody"),
            Kit.Row(m_buttonGiveup, m_buttonContinue));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Hooked up here and not in OnOpen, so that opening the form again does not add the
        // handlers twice.
        m_buttonClose.Clicked += Close;
        m_buttonContinue.Clicked += Close;
        m_buttonGiveup.Clicked += () =>
        {
            m_finishedCallback?.Invoke();
            Close();
        };
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Read before the parameter goes back to the pool, after which its fields can no longer be
        // relied on. With other data the callback is null, and giving up just closes the form.
        m_finishedCallback = (userData as OpenSolutionGiveupConfirmParam)?.finishedCallback;
        if (userData is OpenSolutionGiveupConfirmParam param) ReferencePool.Release(param);
    }
}
