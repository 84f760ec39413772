namespace Solitaire.CardTable;

/// <summary>
/// One look that the player can collect and choose. The catalogue names its assets; the loader fills them in when it is used.
/// </summary>
public class Theme
{
    /// <summary>The kinds of theme.</summary>
    public enum Type
    {
        Unknown,
        CardFace,
        CardBack,
        TableBg,
        TableEffect,
        WinAnimation,
    }

    /// <summary>The row of its data table; 0 is the default of its kind.</summary>
    public int Id { get; set; }

    /// <summary>Its place in the shop.</summary>
    public int Order { get; set; }

    public virtual Sprite? IconSprite { get; set; }
    public virtual string? Description { get; set; }
}
