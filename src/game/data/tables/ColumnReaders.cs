namespace Solitaire.Game;

/// <summary>The columns of one row, read in order, so that a row class describes them once for both forms of a table.</summary>
public interface IColumnReader
{
    int Int();

    float Float();

    bool Bool();

    string Text();

    string[]? Texts();

    /// <summary>Passes a column that is only for people, which the packed form leaves out.</summary>
    void SkipComment();
}

/// <summary>The fields of a line of text, after its marker.</summary>
internal sealed class TextColumnReader(string line) : IColumnReader
{
    private readonly Queue<string> m_fields = new(line.Split(DataTableExtension.DataSplitSeparators).Skip(1));

    public int Int() => DataTableExtension.ParseNumber<int>(Text());

    public float Float() => DataTableExtension.ParseNumber<float>(Text());

    public bool Bool() => bool.Parse(Text());

    public string Text() => m_fields.TryDequeue(out var field)
        ? field.Trim(DataTableExtension.DataTrimSeparators)
        : throw new FormatException("The row has too few fields.");

    public string[]? Texts() => DataTableExtension.ParseStringArray(Text());

    public void SkipComment() => Text();
}

/// <summary>The fields of a packed record.</summary>
internal sealed class PackedColumnReader(BinaryReader reader) : IColumnReader
{
    public int Int() => reader.Read7BitEncodedInt32();

    public float Float() => reader.ReadSingle();

    public bool Bool() => reader.ReadBoolean();

    public string Text() => reader.ReadString();

    public string[] Texts() => reader.ReadStringArray();

    public void SkipComment() { }
}
