namespace Solitaire.Game;

/// <summary>A sound of the card table.</summary>
public sealed class DRGameSound : TableRow
{
    public string Name { get; private set; } = "";

    /// <summary>Variants, of which each play picks one.</summary>
    public string[]? AssetNames { get; private set; }

    public string Format { get; private set; } = "";

    public int Priority { get; private set; }

    public float Volume { get; private set; }

    public int Delay { get; private set; }

    /// <summary>The sound group: 1 is "UISound", any other "Sound".</summary>
    public int Passage { get; private set; }

    protected override void ReadColumns(IColumnReader columns)
    {
        columns.SkipComment();
        Name = columns.Text();
        AssetNames = columns.Texts();
        Format = columns.Text();
        Priority = columns.Int();
        Volume = columns.Float();
        Delay = columns.Int();
        Passage = columns.Int();
    }
}
