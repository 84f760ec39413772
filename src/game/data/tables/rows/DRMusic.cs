namespace Solitaire.Game;

/// <summary>A piece of background music.</summary>
public sealed class DRMusic : TableRow
{
    public string Name { get; private set; } = "";

    public string AssetName { get; private set; } = "";

    public string Format { get; private set; } = "";

    public int Priority { get; private set; }

    public float Volume { get; private set; }

    /// <summary>Milliseconds before it starts.</summary>
    public int Delay { get; private set; }

    protected override void ReadColumns(IColumnReader columns)
    {
        columns.SkipComment();
        Name = columns.Text();
        AssetName = columns.Text();
        Format = columns.Text();
        Priority = columns.Int();
        Volume = columns.Float();
        Delay = columns.Int();
    }
}
