namespace Solitaire.Framework;

/// <summary>One row of a data table. A parser refuses a row by answering false or by throwing.</summary>
public abstract class DataRowBase
{
    /// <summary>The row's key, unique within its table.</summary>
    public abstract int Id { get; }

    public abstract bool ParseDataRow(string dataRowString, object? userData);

    public abstract bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData);
}
