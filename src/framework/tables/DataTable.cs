/*
 * Holds rows in read order with lookup by id, filled from text lines or from length-prefixed
 * binary records. Both ParseData overloads make rows through ParseRow, which turns a refusal or an
 * exception into a FrameworkException. They then hand the rows to Replace, which swaps in a
 * complete new dictionary.
 */
using System.Collections;

namespace Solitaire.Framework;

/// <summary>The rows of one table, in the order they were read and by id.</summary>
public sealed class DataTable<T> : DataTableBase, IReadOnlyList<T> where T : DataRowBase, new()
{
    private OrderedDictionary<int, T> m_rows = [];

    public override int Count => m_rows.Count;

    /// <summary>The row at a position in read order; see <see cref="GetDataRow"/> for the row with an id.</summary>
    public T this[int index] => m_rows.GetAt(index).Value;

    public T? GetDataRow(int id) => m_rows.GetValueOrDefault(id);

    /// <summary>
    /// The query is lazy, so rows are parsed while Replace enumerates them. Dropping empty entries
    /// makes line[0] valid and absorbs the gap inside a CR LF pair; a line of blanks still reaches
    /// the row parser.
    /// </summary>
    public override void ParseData(string text, object? userData = null) => Replace(text
        .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .Where(line => line[0] != '#')
        .Select(line => ParseRow(row => row.ParseDataRow(line, userData), $"Can not parse data row '{line}'.")));

    public override void ParseData(byte[] bytes, object? userData = null)
    {
        const string kFailure = "Can not parse data row bytes.";
        using var reader = new BinaryReader(new MemoryStream(bytes));
        List<T> rows = [];
        try
        {
            while (reader.BaseStream.Position < bytes.Length) rows.Add(ParseRow(ParseRecord, kFailure));
        }
        catch (FrameworkException)
        {
            Log.Warning(kFailure);
            throw;
        }

        Replace(rows);

        bool ParseRecord(T row)
        {
            // A truncated or malformed prefix throws here, and ParseRow wraps that too.
            var length = reader.Read7BitEncodedInt();
            var start = (int)reader.BaseStream.Position;
            // With 4 bytes, a prefix of 3 leaves start at 1 and 4 - 1 = 3 bytes, which fits; a
            // prefix of 4 is refused.
            if (length < 0 || length > bytes.Length - start) return false;
            // Moved by the prefix, so the next record is found however much of this one the row
            // reads.
            reader.BaseStream.Position += length;
            return row.ParseDataRow(bytes, start, length, userData);
        }
    }

    public IEnumerator<T> GetEnumerator() => m_rows.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static T ParseRow(Predicate<T> parse, string failure)
    {
        var row = new T();
        try
        {
            if (parse(row)) return row;
        }
        catch (Exception cause)
        {
            throw new FrameworkException($"{failure} {cause.Message}", cause);
        }

        throw new FrameworkException(failure);
    }

    private void Replace(IEnumerable<T> rows)
    {
        OrderedDictionary<int, T> byId = [];
        foreach (var row in rows)
        {
            if (!byId.TryAdd(row.Id, row)) throw new FrameworkException($"There is more than one row with the id {row.Id}.");
        }

        // Reached only when every row has parsed and no id repeats, so a failure leaves the old
        // rows in place.
        m_rows = byId;
    }
}
