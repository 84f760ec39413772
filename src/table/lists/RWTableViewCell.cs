namespace Solitaire.CardTable;

/// <summary>One cell of a <see cref="RWTableView"/>. It hangs from the top of the list.</summary>
public class RWTableViewCell : Behaviour
{
    public const int kNoIndex = -1;

    /// <summary><see cref="kNoIndex"/> while it is not in use.</summary>
    public int index { get; internal set; } = kNoIndex;

    /// <summary>Its kind, for a list that reuses cells of several.</summary>
    public string identifier { get; set; } = "";
}
