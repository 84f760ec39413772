namespace Solitaire.Game;

/// <summary>A sound of the screens, played by its name.</summary>
public sealed class DRUISound : TableRow
{
    public string Name { get; private set; } = "";

    public string AssetName { get; private set; } = "";

    public string Format { get; private set; } = "";

    public int Priority { get; private set; }

    public float Volume { get; private set; }

    public int Delay { get; private set; }

    /// <summary>The sound group: 1 is "UISound", 3 "PauseSound", any other "Sound".</summary>
    public int Passage { get; private set; }

    protected override void ReadColumns(IColumnReader columns)
    {
        columns.SkipComment();
        Name = columns.Text();
        AssetName = columns.Text();
        Format = columns.Text();
        Priority = columns.Int();
        Volume = columns.Float();
        Delay = columns.Int();
        Passage = columns.Int();
    }
}
