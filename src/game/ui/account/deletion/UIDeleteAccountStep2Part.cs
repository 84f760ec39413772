/*
 * Keeps the delete button off until the typed text equals the word on show, then sends the request
 * and acts on the answer. Success moves on to the last notice, a deletion already pending opens
 * its own form, and any other code goes to the backup service to be explained.
 */
namespace Solitaire.Game;

/// <summary>Asks the cloud to delete the account, once the player has typed the word that is asked for.</summary>
public sealed class UIDeleteAccountStep2Part : UIDeleteAccountStepBasePart
{
    /// <summary>
    /// The word on show must fit within this, or it could not be typed in full.
    /// </summary>
    private const int kLongestInput = 32;

    private readonly Button m_buttonDelete = Kit.Button("DeleteAccountButton", ButtonStyle.Destroy, ButtonSize.Medium).Named("Delete");
    private readonly TextField m_inputField = Kit.Field("DeleteAccountHint").Named("ConfirmationField");
    private readonly Text m_textWord = Kit.Text("DELETE", TypeStyle.Figure with { Size = 72, Color = Palette.Red.Dark }).Named("Word");

    public UIDeleteAccountStep2Part() =>
        Node.Holding(Question(m_buttonDelete,
            Kit.Icon(Icon.Warning, 176),
            Kit.Column(Kit.Body("DeleteAccountType"), m_textWord),
            m_inputField));

    private static CloudBackupMgr Cloud => CloudBackupMgr.Instance;

    public override void OnInit()
    {
        m_inputField.CharacterLimit = kLongestInput;
        m_inputField.ValueChanged += _ => CheckInput();
        m_buttonDelete.Clicked += OnClickDelete;
    }

    /// <summary>
    /// The form calls this on each part at every step change. The part being shown starts with an
    /// empty field, so a word typed earlier does not count, and CheckInput then turns the button
    /// off.
    /// </summary>
    public override void Show(bool show)
    {
        base.Show(show);
        if (!show) return;
        m_inputField.Value = "";
        m_inputField.Focus();
        CheckInput();
    }

    /// <summary>
    /// The match is exact: if the word reads DELETE, then "delete" leaves the button off. The
    /// length test keeps an empty field from matching an empty word.
    /// </summary>
    private void CheckInput() => m_buttonDelete.Interactable = m_inputField.Value.Length > 0 && m_inputField.Value == m_textWord.Value;

    private void OnClickDelete()
    {
        Cloud.DeleteSocialAccountEvent -= OnDeleteSocialAccountEvent;
        Cloud.DeleteSocialAccountEvent += OnDeleteSocialAccountEvent;
        Cloud.DeleteSocialAccount(isShowLoadingBox: true);
    }

    private void OnDeleteSocialAccountEvent(EnumCloudBackupErrorCode code)
    {
        Cloud.DeleteSocialAccountEvent -= OnDeleteSocialAccountEvent;
        if (code == EnumCloudBackupErrorCode.None)
        {
            GoTo(kNotice);
        }
        else if (code == EnumCloudBackupErrorCode.AccountDeleting)
        {
            GameEntry.UI.OpenUIForm(EnumUIForm.UIAccountDeletingForm, OpenAccountDeletingFormParam.Create(OnCancelDeleteAccountCallback));
        }
        else
        {
            GameEntry.BackUp.ShowAccountState(code); // The cloud's newer progress to choose from first, or the account already gone.
        }
    }

    /// <summary>
    /// A cancelled deletion ends the whole dialog. Otherwise this step stays as it was.
    /// </summary>
    private void OnCancelDeleteAccountCallback(bool isCancelSucceed)
    {
        if (isCancelSucceed) CloseForm();
    }
}
