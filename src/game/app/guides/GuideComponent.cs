/*
 * Looks guides up by the table's own key, not by their GuideKey; an unknown name gives null.
 */
namespace Solitaire.Game;

/// <summary>Holds the features' guides by name.</summary>
public sealed class GuideComponent : FrameworkComponent
{
    public IReadOnlyDictionary<string, GuideBase> AllGuides { get; } =
        new Dictionary<string, GuideBase> { ["FirstBuyFish"] = new BuyFishGuide() };

    public GuideBase? GetGuide(string name) => AllGuides.GetValueOrDefault(name);
}
