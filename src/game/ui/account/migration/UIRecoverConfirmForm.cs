/*
 * Compares the device's coins and level with an empty cloud summary, under wording that depends on
 * the direction of the transfer. Build makes the dialog, and OnOpen fills it from a pooled
 * parameter and keeps its callback. Both the cross and Back end in ClickClose, which answers
 * false.
 */
namespace Solitaire.Game;

/// <summary>Shows what an upload or a download by hand would replace. Only <see cref="UIDataMigrationForm"/> leads here.</summary>
public sealed class UIRecoverConfirmForm : UGuiPopupForm, IBackable
{
    /// <summary>
    /// Stands on the cloud card at each opening: 0 coins and the first level, with no cloud data
    /// read here.
    /// </summary>
    private static readonly DataSummary kNothing = new(0, LevelData.kFirstLevel);

    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Text m_textDescription = Kit.Value(TypeStyle.Body).Named("Message");
    private readonly DataSummaryCard m_cloudCard = new();
    private readonly DataSummaryCard m_localCard = new();
    private Text m_textTitle = null!;
    private CloseCallback? m_closeCallback;

    public bool Back()
    {
        ClickClose();
        return true;
    }

    protected override Node Build()
    {
        var confirm = Kit.Button("OK", ButtonStyle.GoOn);
        confirm.Interactable = false; // No transfer by hand stands behind it.
        var dialog = Kit.Dialog("Upload to Cloud", m_buttonClose, m_textDescription, Kit.Row(m_cloudCard, m_localCard), confirm);
        m_textTitle = dialog.Title;
        return dialog;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += ClickClose;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenRecoverConfirmFormParam param) return;
        m_closeCallback = param.CloseCallback;
        m_textTitle.SetTerm(param.IsUpload ? "Upload to Cloud" : "Download from Cloud");
        m_textDescription.SetTerm(param.IsUpload ? "FBUploadConfirmHint" : "FBDownloadConfirmHint");
        m_cloudCard.Show(kNothing, isCloud: true);
        m_localCard.Show(new DataSummary(GameEntry.Data.Currency.CurrentCoin, GameEntry.Data.Level.CurrentLevel), isCloud: false);
        // Released last, because the lines above still read its fields and a pool may hand it out
        // again.
        ReferencePool.Release(param);
    }

    private void ClickClose()
    {
        Close();
        // The false makes the asking form's OnAnswered return at once, so that form stays open.
        m_closeCallback?.Invoke(false);
    }
}
