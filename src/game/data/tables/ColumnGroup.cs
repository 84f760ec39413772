namespace Solitaire.Game;

/// <summary>Columns that share a stem and are numbered one after another, such as PriceGroup0 and PriceGroup1.</summary>
internal sealed class ColumnGroup<T>(string stem, int firstNumber)
{
    public T[] Values { get; set; } = [];

    public T ByNumber(int id) =>
        Has(id - firstNumber) ? Values[id - firstNumber] : throw new FrameworkException($"Get{stem} with invalid id '{id}'.");

    public T At(int index) => Has(index) ? Values[index] : throw new FrameworkException($"Get{stem}At with invalid index '{index}'.");

    private bool Has(int index) => index >= 0 && index < Values.Length;
}
