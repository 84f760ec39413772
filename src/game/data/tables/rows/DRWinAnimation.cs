namespace Solitaire.Game;

/// <summary>A win animation. The one with id 0 is the falling cards.</summary>
public sealed class DRWinAnimation : TableRow
{
    public int IsValid { get; private set; }

    public string AssetName { get; private set; } = "";

    public bool Is3DAnim { get; private set; }

    /// <summary>Its scale, in exactly thirteen characters: "(1.0,1.0,1.0)".</summary>
    public string PrebSacle { get; private set; } = "";

    /// <summary>The total wins that earn it.</summary>
    public int WinCountRequire { get; private set; }

    protected override void ReadColumns(IColumnReader columns)
    {
        IsValid = columns.Int();
        AssetName = columns.Text();
        Is3DAnim = columns.Bool();
        PrebSacle = columns.Text();
        WinCountRequire = columns.Int();
    }
}
