namespace Solitaire.Framework;

/// <summary>Keeps the data tables, by row class and optional name.</summary>
public sealed class DataTableComponent : FrameworkComponent
{
    private readonly Dictionary<(Type RowType, string Name), DataTableBase> m_tables = [];

    /// <summary>Makes an empty table, or answers the one that exists so that it can be read again.</summary>
    public DataTableBase CreateDataTable(Type rowType, string? name = null)
    {
        var key = (rowType, name ?? "");
        if (m_tables.TryGetValue(key, out var table)) return table;
        return m_tables[key] = NewTable(rowType);
    }

    /// <summary>An empty table that belongs to no component.</summary>
    public static DataTableBase NewTable(Type rowType) =>
        (DataTableBase)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(rowType))!;

    public DataTable<T>? GetDataTable<T>(string? name = null) where T : DataRowBase, new() =>
        (DataTable<T>?)m_tables.GetValueOrDefault((typeof(T), name ?? ""));
}
