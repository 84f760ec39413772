namespace Solitaire.CardTable;

/// <summary>The back that every card shows.</summary>
public sealed class CardBackTheme : Theme
{
    public string assetName { get; set; } = "";
    public Sprite? resource { get; set; }

    public override Sprite? IconSprite => resource;
    public override string? Description => "CardBack";
}
