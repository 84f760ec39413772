namespace Solitaire.Game;

/// <summary>Offers an upload or a download by hand. It has no form id: the game's backup runs by itself.</summary>
public sealed class UIDataMigrationForm : UGuiPopupForm, IBackable
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Button m_buttonUpload = Kit.Button("Upload to Cloud", ButtonStyle.GoOn, icon: Icon.Upload);
    private readonly Button m_buttonDownload = Kit.Button("Download from Cloud", ButtonStyle.Other, icon: Icon.Download);

    /// <summary>The cloud has answered. Until then the buttons only note what was asked for.</summary>
    public bool DataIsReady { get; set; }

    /// <summary>The cloud holds data that could be downloaded.</summary>
    public bool DataIsValid { get; set; }

    /// <summary>What was asked for before the cloud had answered: 0 an upload, 1 a download.</summary>
    public int? ForceClickIndex { get; private set; }

    protected override Node Build() =>
        Kit.Dialog("BackupTitle", m_buttonClose, Kit.Showcase(AccountArt.Cloud(336), 336), Kit.Column(m_buttonUpload, m_buttonDownload));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        m_buttonUpload.Clicked += () => Ask(isUpload: true);
        m_buttonDownload.Clicked += () => Ask(isUpload: false);
    }

    private void Ask(bool isUpload)
    {
        if (!DataIsReady) ForceClickIndex = isUpload ? 0 : 1;
        else if (!isUpload && !DataIsValid) CommonUIMgr.S.ShowMessage(Loc.Get("FBCloudDataIsNull"));
        else GameEntry.UI.OpenUIForm(EnumUIForm.UIRecoverConfirmrForm, OpenRecoverConfirmFormParam.Create(isUpload, OnAnswered));

        void OnAnswered(bool confirmed)
        {
            if (!confirmed) return;
            Close();
            if (!isUpload) BaseComponent.Shutdown(ShutdownType.Restart);
        }
    }
}
