namespace Solitaire.Game;

/// <summary>Shows one of two nodes, by the state of the toggle on its own.</summary>
public sealed class UIToggleExt(Node checkedContent, Node uncheckedContent) : Behaviour
{
    public void RefreshState() => Show(Node.Get<Toggle>() is { IsOn: true });

    protected override void OnCreated() => Node.Get<Toggle>()?.ValueChanged += Show;

    private void Show(bool on)
    {
        checkedContent.SetActive(on);
        uncheckedContent.SetActive(!on);
    }
}
