namespace Solitaire.CardTable;

/// <summary>The catalogue of every theme, each kind indexed by theme id.</summary>
public sealed class CardGameThemeDefines
{
    public CardFaceTheme[] cardFaces { get; set; } = [];

    /// <summary>For each price group, the price of a face's next card by the number already unlocked.</summary>
    public List<List<int>> cardFacePrices { get; set; } = [];

    public CardBackTheme[] cardBacks { get; set; } = [];
    public TableTheme[] tableThemes { get; set; } = [];
    public EffectTheme[] effectThemes { get; set; } = [];
    public AnimationTheme[] winAnimationThemes { get; set; } = [];
}
