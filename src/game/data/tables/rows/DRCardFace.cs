/*
 * Reads one set of card faces from its table row: after the id, which the base class takes,
 * ReadColumns consumes the columns one after another, so its calls must stay in the table's column
 * order.
 */
namespace Solitaire.Game;

/// <summary>A set of card faces. Its order must equal its id, or its cards cannot be bought.</summary>
public sealed class DRCardFace : TableRow
{
    public int IsValid { get; private set; }

    public string Desc { get; private set; } = "";

    public int Order { get; private set; }

    public string FaceAssetName { get; private set; } = "";

    public string NumAssetName { get; private set; } = "";

    public string SuitAssetName { get; private set; } = "";

    /// <summary>
    /// Kept as text; nothing here checks that it is a colour.
    /// </summary>
    public string RedColor { get; private set; } = "";

    public string BlackColor { get; private set; } = "";

    protected override void ReadColumns(IColumnReader columns)
    {
        IsValid = columns.Int();
        Desc = columns.Text();
        Order = columns.Int();
        FaceAssetName = columns.Text();
        NumAssetName = columns.Text();
        SuitAssetName = columns.Text();
        RedColor = columns.Text();
        BlackColor = columns.Text();
    }
}
