namespace Solitaire.CardTable;

/// <summary>An animated effect behind the cards.</summary>
public sealed class EffectTheme : Theme
{
    /// <summary>Empty for the choice of no effect.</summary>
    public string assetName { get; set; } = "";

    public Sprite? thumbnail { get; set; }
    public Prefab? resource { get; set; }

    public override Sprite? IconSprite => thumbnail;
    public override string? Description => "Effect";
}
