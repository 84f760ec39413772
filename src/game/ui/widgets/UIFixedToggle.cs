namespace Solitaire.Game;

/// <summary>A toggle whose whole group falls silent when it is destroyed, so that tearing a screen down changes no setting.</summary>
public sealed class UIFixedToggle : Toggle
{
    private static readonly List<UIFixedToggle> m_toggles = [];

    protected override void OnFirstFrame() => m_toggles.Add(this);

    protected override void OnDestroyed()
    {
        foreach (var toggle in m_toggles.FindAll(toggle => toggle == this || (Group != null && toggle.Group == Group)))
        {
            toggle.RemoveAllListeners();
            m_toggles.Remove(toggle);
        }

        base.OnDestroyed();
    }
}
