namespace Solitaire.Game;

/// <summary>The app's UI service: the back key, toasts, the common alert, the ad-break overlay and the input blocker.</summary>
public sealed class UIMgr : FrameworkComponent, CommonUIMgrDelegate
{
    /// <summary>The game seconds after a toast in which further ones are dropped.</summary>
    public const float ALERT_INTERVAL = 1;

    private readonly List<UIForm> m_backables = [];
    private int m_adBreakSerialId;
    private double m_nextMessageTime = double.NegativeInfinity;

    public static UIMgr S => ComponentRegistry.Require<UIMgr>();

    /// <summary>Set by the home procedure while it is current.</summary>
    public bool bProceudreMain { get; set; }

    /// <summary>Set by the game procedure while it is current.</summary>
    public bool bProcedureGame { get; set; }

    private static UIComponent UI => ComponentRegistry.Require<UIComponent>();

    /// <summary>Shows a toast. A notice that it would cover is put aside, to come back once the toast has gone.</summary>
    public void ShowMessage(string text)
    {
        if (Time.Game < m_nextMessageTime) return;
        foreach (var form in Toasts.Where(static form => form.Logic is UIAlertMessage { IsNotice: true }).ToList()) UI.CloseUIForm(form);
        TryShowMessage(text);
    }

    /// <summary>An alert is only a toast of its content.</summary>
    public void ShowAlert(string title, string content, string? buttonText = null, Action? onDone = null, bool hideClose = false) =>
        ShowMessage(content);

    /// <summary>Asks a question. The callback gets true for the button, false for the close button or the back key.</summary>
    public void ShowCommonPopup(
        string? title, string content, string? buttonText, Action<bool>? onDone, bool showClose, ButtonStyle style = ButtonStyle.GoOn) =>
        UI.OpenUIForm(EnumUIForm.UICommonAlertForm, OpenCommonAlertFormParam.Create(content, onDone, title, buttonText, showClose, style));

    /// <summary>Blocks the home screen until that many <see cref="ReduceBlockEventArgs"/> have come. Ends once it blocks.</summary>
    public Task ShowBlock(int blockCount) => UI.OpenUIFormAsync(EnumUIForm.UIRaycastBlocker, OpenRaycastBlockerParam.Create(blockCount));

    public void ShowADBreak(bool show, float lockDuration = 0, Action? manualCancel = null)
    {
        if (show)
        {
            var param = OpenAdBreakFormParam.Create(lockDuration, manualCancel);
            m_adBreakSerialId = UI.OpenUIForm(EnumUIForm.UIAdBreakForm, param) ?? m_adBreakSerialId;
        }
        else
        {
            UI.CloseUIForm(m_adBreakSerialId); // By serial id, because an ad may end while the overlay is still loading.
        }
    }

    public void CloseAllPopupUI() => UI.CloseUIGorp(EnumUIGroup.Popup);

    /// <summary>Hands the back key to the newest form that takes it. True only if none does and the screen is bare.</summary>
    public bool IsUIBackExit()
    {
        if (GlobalScene.S is { IsShowingLoading: true } or { IsShowingGlobalLoading: true }) return false;
        if (UI.HasUIForm(EnumUIForm.UIAdBreakForm)) return false; // Or the dialog that the video is for would close beneath it.
        if (m_backables is not [.., { Logic: IBackable newest }])
        {
            return UI.FormsIn(EnumUIGroup.Popup).Count == 0 && UI.FormsIn(EnumUIGroup.Top).Count == 0 && !UI.IsLoading;
        }

        newest.Back();
        return false;
    }

    /// <summary>In a game the back gesture is on only over a dialog, so that a drag from the table's edge is not taken for it.</summary>
    public void RefreshEnableSliderBack() => VelderSystem.SetEnableSlideBack(bProcedureGame ? m_backables.Count > 1 : bProceudreMain);

    protected override void OnCreated()
    {
        base.OnCreated();
        CommonUIMgr.S = this;
        VelderSystem.SetEnableSlideBack(false);
    }

    protected override void OnFirstFrame()
    {
        ComponentRegistry.Require<ResourceComponent>().AddFactory(UGuiForm.FindPrefab);
        UI.FormOpened += OnFormOpened;
        UI.FormClosed += OnFormClosed;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape) && IsUIBackExit()) UI.OpenUIForm(EnumUIForm.UIExitAppForm);
        ShowNotices();
    }

    /// <summary>Tells the player of a failed save, and of any notice that waits, once a toast would be seen.</summary>
    private void ShowNotices()
    {
        if (Preferences.Failure is { } failure)
        {
            PlayerNotices.Tell(failure == SaveFailure.DiskFull ? PlayerNotice.DiskFull : PlayerNotice.CannotSave);
        }

        // Until the loading overlay has gone, neither the forms' table nor the wording may be there yet.
        if (PlayerNotices.Next is not { } notice || GlobalScene.S is not { IsShowingLoading: false, IsShowingGlobalLoading: false }) return;
        // The notice leaves the queue once it has been read, so one that is showing, or was put aside by a toast, comes up again.
        if (!UI.HasUIForm(EnumUIForm.UIAdBreakForm) && !Toasts.Any()) TryShowMessage(notice);
    }

    private static IEnumerable<UIForm> Toasts => UI.Forms.Where(static form => form.Logic is UIAlertMessage);

    /// <summary>Shows a toast of a text or a notice, unless one came up less than <see cref="ALERT_INTERVAL"/> ago.</summary>
    private bool TryShowMessage(object message)
    {
        if (Time.Game < m_nextMessageTime) return false;
        m_nextMessageTime = Time.Game + ALERT_INTERVAL;
        UI.OpenUIForm(EnumUIForm.UIAlertMessage, message);
        return true;
    }

    private void OnFormOpened(UIForm form)
    {
        if (form.Logic is not IBackable) return;
        m_backables.Add(form);
        RefreshEnableSliderBack();
    }

    private void OnFormClosed(UIForm form)
    {
        if (m_backables.Remove(form)) RefreshEnableSliderBack();
    }
}
