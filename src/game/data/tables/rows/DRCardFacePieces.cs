namespace Solitaire.Game;

/// <summary>The price of a face's next card, when as many are unlocked as there are rows above this one.</summary>
public sealed class DRCardFacePieces : TableRow
{
    private readonly ColumnGroup<int> m_priceGroups = new("PriceGroup", firstNumber: 0);

    /// <summary>For the first face to be unlocked.</summary>
    public int PriceGroup0 { get; private set; }

    /// <summary>For every later face.</summary>
    public int PriceGroup1 { get; private set; }

    public int PriceGroupCount => m_priceGroups.Values.Length;

    public int GetPriceGroup(int id) => m_priceGroups.ByNumber(id);

    public int GetPriceGroupAt(int index) => m_priceGroups.At(index);

    protected override void ReadColumns(IColumnReader columns)
    {
        PriceGroup0 = columns.Int();
        PriceGroup1 = columns.Int();
    }

    protected override void GeneratePropertyArray() => m_priceGroups.Values = [PriceGroup0, PriceGroup1];
}
