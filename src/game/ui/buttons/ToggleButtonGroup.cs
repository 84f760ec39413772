namespace Solitaire.Game;

/// <summary>Makes a set of <see cref="ToggleButton"/>s behave as tabs.</summary>
public sealed class ToggleButtonGroup
{
    private readonly HashSet<ToggleButton> m_toggleList = [];

    public void AddToggleButton(ToggleButton button) => m_toggleList.Add(button);

    public void SelectToggle(ToggleButton chosen)
    {
        foreach (var button in m_toggleList) button.ShowOrHideSelectObj(button == chosen);
    }
}
