namespace Solitaire.Game;

/// <summary>A tab: a button that shows one set of nodes while it is its group's choice, and another while it is not.</summary>
public sealed class ToggleButton : Button
{
    private ToggleButtonGroup? m_toggleButtonGroup;

    public IReadOnlyList<Node> SelectObjs { get; init; } = [];

    public IReadOnlyList<Node> DisSelectObjs { get; init; } = [];

    public void SetGroup(ToggleButtonGroup group)
    {
        m_toggleButtonGroup = group;
        group.AddToggleButton(this);
    }

    public void OnSelect() => m_toggleButtonGroup?.SelectToggle(this);

    public void ShowOrHideSelectObj(bool selected)
    {
        foreach (var node in SelectObjs) node.SetActive(selected);
        foreach (var node in DisSelectObjs) node.SetActive(!selected);
    }

    protected override void OnClick()
    {
        OnSelect();
        base.OnClick();
    }
}
