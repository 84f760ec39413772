/*
 * Builds the deletion's first step, a warning with pictures of what the account keeps. Its button
 * only moves on to the typed confirmation; no request is sent from here.
 */
namespace Solitaire.Game;

/// <summary>Warns of what is lost with the account.</summary>
public sealed class UIDeleteAccountStep1Part : UIDeleteAccountStepBasePart
{
    private readonly Button m_buttonDelete = Kit.Button("DeleteAccountButton", ButtonStyle.Destroy, ButtonSize.Medium).Named("Delete");

    public UIDeleteAccountStep1Part() =>
        Node.Holding(Question(m_buttonDelete,
            AccountArt.Bin(304),
            Kit.Text("DeleteAccountWarning", TypeStyle.Label),
            AccountArt.Belongings(),
            Kit.Caption("DeleteAccountGrace")));

    public override void OnInit() => m_buttonDelete.Clicked += () => GoTo(kConfirmation);
}
