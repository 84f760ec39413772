namespace Solitaire.Game;

/// <summary>Deletes the cloud account in three steps: a warning, a typed confirmation, and a last notice that can only quit.</summary>
public sealed class UIDeleteAccountForm : UGuiPopupForm, IBackable
{
    private readonly UIDeleteAccountStepBasePart[] m_deleteAccountStepParts =
        [new UIDeleteAccountStep1Part(), new UIDeleteAccountStep2Part(), new UIDeleteAccountStep3Part()];

    private int m_currentStep;

    public bool Back()
    {
        if (m_currentStep == UIDeleteAccountStepBasePart.kNotice) return false;
        Close();
        return true;
    }

    protected override Node Build() => new Node("Steps", [.. m_deleteAccountStepParts.Select(part => part.Node.Stretched())]).Stretched();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (var part in m_deleteAccountStepParts)
        {
            part.OnInit();
            part.SetData(OnDeleteStepChangeCallback, Close);
        }
    }

    protected override void OnOpen(object? userData)
    {
        OnDeleteStepChangeCallback(UIDeleteAccountStepBasePart.kWarning); // First, because it is the warning that pops in.
        base.OnOpen(userData);
    }

    private void OnDeleteStepChangeCallback(int step)
    {
        foreach (var (index, part) in m_deleteAccountStepParts.Index()) part.Show(index == step);
        m_currentStep = step;
    }
}
