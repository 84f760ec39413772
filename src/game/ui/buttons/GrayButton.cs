namespace Solitaire.Game;

/// <summary>Greys out a button while the ad behind it, as told by the fill listener on its node, cannot be shown.</summary>
public sealed class GrayButton : Behaviour
{
    public IReadOnlyList<Node> ShowOnGray { get; init; } = [];

    public IReadOnlyList<Node> HideOnGray { get; init; } = [];

    public bool isGray { get; private set; }

    public void OnAdFill(bool filled) => SetGray(!filled);

    public void SetGray(bool gray)
    {
        isGray = gray;
        foreach (var graphic in Node.GetAllInChildren<Graphic>()) graphic.Grey = gray;
        foreach (var node in ShowOnGray) node.SetActive(gray);
        foreach (var node in HideOnGray) node.SetActive(!gray);
    }

    protected override void OnCreated()
    {
        if (Node.Get<AdFillChangeListener>() is not { } listener) return;
        listener.onAdFillChanged = OnAdFill;
        listener.CheckAdFill();
    }
}
