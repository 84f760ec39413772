/*
 * Holds one table effect, filled by four reads that name no column, so their order must match the
 * table: validity, description, order, then the asset name.
 */
namespace Solitaire.Game;

/// <summary>An animated effect behind the table.</summary>
public sealed class DRTableEffect : TableRow
{
    public int IsValid { get; private set; }

    public string Desc { get; private set; } = "";

    public int Order { get; private set; }

    /// <summary>Empty for no effect.</summary>
    public string AssetName { get; private set; } = "";

    protected override void ReadColumns(IColumnReader columns)
    {
        IsValid = columns.Int();
        Desc = columns.Text();
        Order = columns.Int();
        AssetName = columns.Text();
    }
}
