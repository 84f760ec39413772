namespace Solitaire.Game;

/// <summary>A sound of the card table.</summary>
public sealed class DRGameSound : SoundRow
{
    /// <summary>Variants, of which each play picks one.</summary>
    public string[]? AssetNames { get; private set; }

    /// <summary>The sound group: 1 is "UISound", any other "Sound".</summary>
    public int Passage { get; private set; }

    protected override void ReadAssets(IColumnReader columns) => AssetNames = columns.Texts();

    protected override void ReadMore(IColumnReader columns) => Passage = columns.Int();
}
