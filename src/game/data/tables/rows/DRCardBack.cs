/*
 * Reads one card back from its table row; the calls name no column, so they must follow the
 * table's order.
 */
namespace Solitaire.Game;

/// <summary>A card back.</summary>
public sealed class DRCardBack : TableRow
{
    public int IsValid { get; private set; }

    public int Order { get; private set; }

    public string AssetName { get; private set; } = "";

    protected override void ReadColumns(IColumnReader columns)
    {
        IsValid = columns.Int();
        Order = columns.Int();
        AssetName = columns.Text();
    }
}
