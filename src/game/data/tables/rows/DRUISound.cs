namespace Solitaire.Game;

/// <summary>A sound of the screens, played by its name.</summary>
public sealed class DRUISound : SoundRow
{
    public string AssetName { get; private set; } = "";

    /// <summary>The sound group: 1 is "UISound", 3 "PauseSound", any other "Sound".</summary>
    public int Passage { get; private set; }

    protected override void ReadAssets(IColumnReader columns) => AssetName = columns.Text();

    protected override void ReadMore(IColumnReader columns) => Passage = columns.Int();
}
