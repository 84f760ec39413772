namespace Solitaire.Game;

/// <summary>A reusable row of a <see cref="UITableView"/>, which hangs it by its top edge.</summary>
public class UITableViewCell : Behaviour
{
    /// <summary>The row it shows; -1 while it waits for reuse.</summary>
    public int index { get; internal set; } = -1;

    /// <summary>Tells apart the kinds of cell in one table.</summary>
    public string identifier { get; init; } = "";
}
