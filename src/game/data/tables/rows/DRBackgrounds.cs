namespace Solitaire.Game;

/// <summary>A table background. Its id is also its order in the shop.</summary>
public sealed class DRBackgrounds : TableRow
{
    public int IsValid { get; private set; }

    public string AssetName { get; private set; } = "";

    protected override void ReadColumns(IColumnReader columns)
    {
        IsValid = columns.Int();
        AssetName = columns.Text();
    }
}
