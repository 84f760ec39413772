namespace Solitaire.Game;

/// <summary>One step of <see cref="UIDeleteAccountForm"/>: a dialog that leads to another step or closes the form.</summary>
public abstract class UIDeleteAccountStepBasePart : UIBaseViewPart
{
    public const int kWarning = 0;
    public const int kConfirmation = 1;
    public const int kNotice = 2;

    private Action<int>? m_deleteAccountStepChangeAction;
    private Action? m_closeFormAction;

    public void SetData(Action<int> changeStep, Action closeForm) =>
        (m_deleteAccountStepChangeAction, m_closeFormAction) = (changeStep, closeForm);

    public virtual void Show(bool show) => Node.SetActive(show);

    protected void GoTo(int step) => m_deleteAccountStepChangeAction?.Invoke(step);

    protected void CloseForm() => m_closeFormAction?.Invoke();

    /// <summary>A step that can still be left: by its cross, or by the button beside the one that goes on deleting.</summary>
    protected Node Question(Button delete, params ReadOnlySpan<Node> content)
    {
        var (close, cancel) = (Kit.CloseButton(), Kit.Button("Cancel", ButtonStyle.GoOn, ButtonSize.Medium));
        close.Clicked += CloseForm;
        cancel.Clicked += CloseForm;
        return Kit.Dialog("DeleteAccountTitle", [close, .. content, Kit.Row(delete, cancel)]);
    }
}
