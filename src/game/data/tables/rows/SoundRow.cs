namespace Solitaire.Game;

/// <summary>The columns that every table of sounds and music shares: a name, its files, their format, and how it is played.</summary>
public abstract class SoundRow : TableRow
{
    public string Name { get; private set; } = "";

    public string Format { get; private set; } = "";

    public int Priority { get; private set; }

    public float Volume { get; private set; }

    /// <summary>Milliseconds before it starts.</summary>
    public int Delay { get; private set; }

    protected sealed override void ReadColumns(IColumnReader columns)
    {
        columns.SkipComment();
        Name = columns.Text();
        ReadAssets(columns);
        Format = columns.Text();
        Priority = columns.Int();
        Volume = columns.Float();
        Delay = columns.Int();
        ReadMore(columns);
    }

    /// <summary>Reads the column that names the files, between the name and the format.</summary>
    protected abstract void ReadAssets(IColumnReader columns);

    /// <summary>Reads the columns that follow the shared ones, if the table has any.</summary>
    protected virtual void ReadMore(IColumnReader columns) { }
}
