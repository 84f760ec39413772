namespace Solitaire.Platform;

/// <summary>Toggles of which one at most is on, as tabs are. A click on the one that is on leaves it on.</summary>
public sealed class ToggleGroup
{
    public ToggleGroup(params ReadOnlySpan<Toggle> toggles)
    {
        foreach (var toggle in toggles) toggle.Group = this;
    }

    internal List<Toggle> Members { get; } = [];
}
