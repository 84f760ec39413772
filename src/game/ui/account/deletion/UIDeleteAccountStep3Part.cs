/*
 * Builds a dialog that offers neither a cross nor a cancel button, so nothing here calls GoTo or
 * CloseForm and its button ends the app.
 */
namespace Solitaire.Game;

/// <summary>Says that the deletion is under way. Its one button quits the app.</summary>
public sealed class UIDeleteAccountStep3Part : UIDeleteAccountStepBasePart
{
    private readonly Button m_buttonDelete = Kit.Button("Quit", ButtonStyle.Other);

    public UIDeleteAccountStep3Part() =>
        Node.Holding(Kit.Dialog("DeleteAccountDoneTitle",
            AccountArt.Hourglass(304).Wiggling(),
            Kit.Column(Kit.Text("DeleteAccountDone", TypeStyle.Label), Kit.Caption("DeleteAccountUndo")),
            m_buttonDelete));

    public override void OnInit() => m_buttonDelete.Clicked += () =>
    {
        // Without a GlobalScene the cover is skipped and the shutdown still follows.
        GlobalScene.S?.ShowLoading();
        BaseComponent.Shutdown(ShutdownType.Quit);
    };
}
