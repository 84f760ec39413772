/*
 * Reads one screen layer: past the id it skips a comment column, then takes the name and depth.
 */
namespace Solitaire.Game;

/// <summary>A layer of screens.</summary>
public sealed class DRUIGroup : TableRow
{
    public string Name { get; private set; } = "";

    public int Depth { get; private set; }

    protected override void ReadColumns(IColumnReader columns)
    {
        columns.SkipComment();
        Name = columns.Text();
        Depth = columns.Int();
    }
}
