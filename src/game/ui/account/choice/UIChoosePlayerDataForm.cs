/*
 * Lets the player pick a side, warns what that loses, and reports the confirmed choice through the
 * opener's callback. A click on either card leads to OnSelectPlayerBackupData, which fills the
 * confirmation's card with the same data; that card's button leads to OnClickConfirm, which calls
 * back and closes.
 */
namespace Solitaire.Game;

/// <summary>Sets the cloud's progress beside the device's, and has the player confirm which one to keep.</summary>
public sealed partial class UIChoosePlayerDataForm : UGuiPopupForm, IBackable
{
    private PlayerBackupData? m_cloudData;
    private Action<bool>? m_chooseDataCallback;
    /// <summary>
    /// True from the first Close until the next opening. Closing is asynchronous, so a second click
    /// or the back key may come before the form has gone.
    /// </summary>
    private bool m_isClose;

    /// <summary>False once this opening has had its confirmation.</summary>
    public bool AllowConfirm { get; private set; }

    public bool Back()
    {
        // Over the confirmation, the back key only returns to the two cards. The result is false
        // because the form stays open.
        if (m_goConfirmPanel.ActiveSelf)
        {
            CloseConfirmForm();
            return false;
        }

        if (m_isClose) return false;
        Close();
        return true;
    }

    public override void Close()
    {
        if (m_isClose) return;
        m_isClose = true;
        GameEntry.UI.CloseUIFormAsync(this).Forget();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        m_buttonConfirmFormClose.Clicked += CloseConfirmForm;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (m_isClose, AllowConfirm) = (false, true);
        if (userData is not OpenChoosePlayerDataFormParam param) return;

        // An earlier opening may have ended on the confirmation, so this one is set back to the
        // two cards.
        CloseConfirmForm();
        (m_cloudData, m_chooseDataCallback) = (param.CloudPlayerBackupData, param.ChooseDataCallback);
        m_cloudDataPart.SetData(param.CloudPlayerBackupData, OnSelectPlayerBackupData, isCloudData: true);
        m_localDataPart.SetData(param.LocalPlayerBackupData, OnSelectPlayerBackupData, isCloudData: false);
        ReferencePool.Release(param);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        (m_cloudData, m_chooseDataCallback) = (null, null);
    }

    private void OnSelectPlayerBackupData(PlayerBackupData? data)
    {
        // A card hands back only its data, so the side is told by comparing that with the cloud's.
        bool isCloud = data == m_cloudData;
        m_confirmDataPart.SetData(data, OnClickConfirm, isCloud);
        m_textWarning.SetTerm(isCloud ? "ChooseDataLosesDevice" : "ChooseDataLosesCloud");
        ShowConfirmation(true);
    }

    private void OnClickConfirm(PlayerBackupData? data)
    {
        // Lets one confirmation through for each opening, so a second click during the closing
        // cannot call back again.
        if (!AllowConfirm) return;
        AllowConfirm = false;
        if (data is null) return;

        bool isCloud = data == m_cloudData;
        TAData.Event.Send(new TAData.Event.account_progress_choose(isCloud ? "cloud" : "local"));
        // Called only when the device's progress is kept, and ahead of the callback, so it is in
        // place if that leads to an upload.
        if (!isCloud) GameEntry.BackUp.WatchNextUpload();
        m_chooseDataCallback?.Invoke(isCloud);
        Close();
    }

    private void CloseConfirmForm() => ShowConfirmation(false);

    /// <summary>
    /// The close button is hidden with the cards, so the link and the back key lead from the
    /// confirmation to the choice first.
    /// </summary>
    private void ShowConfirmation(bool show)
    {
        m_goConfirmPanel.SetActive(show);
        m_goPanel.SetActive(!show);
        m_buttonClose.SetActive(!show);
    }
}
