using System.Globalization;

namespace Solitaire.Game;

/// <summary>Starts the loading of data tables, and reads the compound fields of their text form.</summary>
public static class DataTableExtension
{
    public const string DataRowClassPrefixName = "Vantry.DR";
    public const char DataSplitSeparators = '\t';
    public const char DataTrimSeparators = '"';
    private const int kLoadPriority = 20;

    /// <summary>The row classes, by the names that tables know them by.</summary>
    private static readonly Dictionary<string, Type> kRowTypes = typeof(TableRow).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TableRow)) && !type.IsAbstract)
        .ToDictionary(type => $"Vantry.{type.Name}");

    /// <summary>Starts reading a table named "Row" or "Row_Variant". The outcome is the framework's success or failure event.</summary>
    public static void LoadDataTable(
        this DataTableComponent dataTableComponent, string? dataTableName, string dataTableAssetName, object? userData)
    {
        if (RowTypeOf(dataTableName) is not var (rowType, variant)) return;
        dataTableComponent.CreateDataTable(rowType, variant).ReadData(dataTableAssetName, kLoadPriority, userData);
    }

    /// <summary>The row class and the variant of a table named "Row" or "Row_Variant"; null, with a warning, for any other name.</summary>
    public static (Type RowType, string? Variant)? RowTypeOf(string? dataTableName)
    {
        if (string.IsNullOrEmpty(dataTableName) || dataTableName.Split('_') is not { Length: <= 2 } parts)
        {
            Log.Warning("Data table name is invalid.");
            return null;
        }

        var className = DataRowClassPrefixName + parts[0];
        if (kRowTypes.TryGetValue(className, out var rowType)) return (rowType, parts.ElementAtOrDefault(1));
        Log.Warning($"Can not get data row type with class name '{className}'.");
        return null;
    }

    /// <summary>A table that start-up has loaded.</summary>
    public static DataTable<T> Rows<T>(this DataTableComponent dataTableComponent) where T : DataRowBase, new() =>
        dataTableComponent.GetDataTable<T>() ?? throw new FrameworkException($"The table of {typeof(T).Name} has not been loaded.");

    public static string[]? ParseStringArray(string? value) =>
        string.IsNullOrEmpty(value) || value.Equals("null", StringComparison.OrdinalIgnoreCase) ? null : value.Split(',');

    public static int[]? ParseInt32Array(string? value) => ParseStringArray(value)?.Select(ParseNumber<int>).ToArray();

    public static Color ParseColor32(string value) => BinaryReaderExtension.ColorOf(Parts<byte>(value, 4));

    public static Color ParseColor(string value) => BinaryReaderExtension.ColorOf(ParseVector4(value));

    public static Vector2 ParseVector2(string value) => new(Parts<float>(value, 2));

    public static Vector3 ParseVector3(string value) => new(Parts<float>(value, 3));

    public static Vector4 ParseVector4(string value) => new(Parts<float>(value, 4));

    public static Quaternion ParseQuaternion(string value) => ParseVector4(value).AsQuaternion();

    public static Rect ParseRect(string value) => BinaryReaderExtension.RectOf(ParseVector4(value));

    internal static T ParseNumber<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    private static T[] Parts<T>(string value, int count) where T : IParsable<T> => value.Split(',') is var parts && parts.Length >= count
        ? Array.ConvertAll(parts[..count], ParseNumber<T>)
        : throw new FormatException($"'{value}' has fewer than {count} numbers.");
}
