/*
 * Holds the colours that the screens take under one table theme, as plain texts that are not
 * parsed here. The base class reads the id, calls ReadColumns for the sixteen colours in table
 * order, and then GeneratePropertyArray, which gathers the two numbered ones for lookup by number
 * or position.
 */
namespace Solitaire.Game;

/// <summary>The colours of the screens under one table theme, as HTML colour texts.</summary>
public sealed class DRTableThemesColors : TableRow
{
    /// <summary>
    /// Counts from 1, as the property names do: BgChangeColor1 is first in the group.
    /// </summary>
    private readonly ColumnGroup<string> m_bgChangeColors = new("BgChangeColor", firstNumber: 1);

    public string Main { get; private set; } = "";

    public string BgChangeColor1 { get; private set; } = "";

    public string BgChangeColor2 { get; private set; } = "";

    public string MinorBtn { get; private set; } = "";

    public string AlertBtn { get; private set; } = "";

    public string DialogBg { get; private set; } = "";

    public string DialogSmall { get; private set; } = "";

    public string DialogBgFrameDark { get; private set; } = "";

    public string DialogBgFrameLight { get; private set; } = "";

    public string HomePageExtraBtns { get; private set; } = "";

    public string TaskProgressBar { get; private set; } = "";

    public string BagLock { get; private set; } = "";

    public string TrophySelect { get; private set; } = "";

    public string StarChestBg { get; private set; } = "";

    public string LevelCellTitle { get; private set; } = "";

    public string LevelCellBg { get; private set; } = "";

    public int BgChangeColorCount => m_bgChangeColors.Values.Length;

    public string GetBgChangeColor(int id) => m_bgChangeColors.ByNumber(id);

    public string GetBgChangeColorAt(int index) => m_bgChangeColors.At(index);

    protected override void ReadColumns(IColumnReader columns)
    {
        // All sixteen columns are texts, so two swapped calls would raise no error here and only
        // give the screens each other's colours.
        Main = columns.Text();
        BgChangeColor1 = columns.Text();
        BgChangeColor2 = columns.Text();
        MinorBtn = columns.Text();
        AlertBtn = columns.Text();
        DialogBg = columns.Text();
        DialogSmall = columns.Text();
        DialogBgFrameDark = columns.Text();
        DialogBgFrameLight = columns.Text();
        HomePageExtraBtns = columns.Text();
        TaskProgressBar = columns.Text();
        BagLock = columns.Text();
        TrophySelect = columns.Text();
        StarChestBg = columns.Text();
        LevelCellTitle = columns.Text();
        LevelCellBg = columns.Text();
    }

    /// <summary>
    /// Takes the texts as they are now, so it must follow ReadColumns; a third numbered colour
    /// needs an entry here.
    /// </summary>
    protected override void GeneratePropertyArray() => m_bgChangeColors.Values = [BgChangeColor1, BgChangeColor2];
}
