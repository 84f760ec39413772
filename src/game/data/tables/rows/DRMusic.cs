namespace Solitaire.Game;

/// <summary>A piece of background music.</summary>
public sealed class DRMusic : SoundRow
{
    public string AssetName { get; private set; } = "";

    protected override void ReadAssets(IColumnReader columns) => AssetName = columns.Text();
}
