namespace Solitaire.Game;

/// <summary>A row of one of the game's data tables: an id, then the columns of its class. A bad field throws.</summary>
public abstract class TableRow : DataRowBase
{
    private int m_Id;

    public override int Id => m_Id;

    public override bool ParseDataRow(string dataRowString, object? userData) => Parse(new TextColumnReader(dataRowString));

    public override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData)
    {
        using var reader = new BinaryReader(new MemoryStream(dataRowBytes, startIndex, length, writable: false));
        return Parse(new PackedColumnReader(reader));
    }

    protected abstract void ReadColumns(IColumnReader columns);

    /// <summary>Gathers the row's numbered columns, if it has any.</summary>
    protected virtual void GeneratePropertyArray() { }

    private bool Parse(IColumnReader columns)
    {
        m_Id = columns.Int();
        ReadColumns(columns);
        GeneratePropertyArray();
        return true;
    }
}
