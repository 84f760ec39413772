namespace Solitaire.Game;

/// <summary>A level, whose number is the id.</summary>
public sealed class DRLevel : TableRow
{
    /// <summary>The total experience needed to leave this level.</summary>
    public int TotalExp { get; private set; }

    protected override void ReadColumns(IColumnReader columns) => TotalExp = columns.Int();
}
