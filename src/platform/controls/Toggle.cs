namespace Solitaire.Platform;

/// <summary>A button that a click turns on or off. <see cref="Button.StateChanged"/> tells of every change, silent ones too.</summary>
public class Toggle : Button
{
    private bool m_isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => m_isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void SetIsOnWithoutNotify(bool on) => Set(on, notify: false);

    public override void RemoveAllListeners()
    {
        base.RemoveAllListeners();
        ValueChanged = null;
    }

    protected override void OnClick()
    {
        IsOn = !IsOn || Group is not null;
        base.OnClick();
    }

    protected internal override void OnDestroyed() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (m_isOn == on) return;

        // The new choice is in place before any listener hears that the old one is off.
        ChangeState(ref m_isOn, on);
        if (on) Group?.Members.Find(other => other != this && other.IsOn)?.Set(false, notify);
        if (notify) ValueChanged?.Invoke(on);
    }
}
