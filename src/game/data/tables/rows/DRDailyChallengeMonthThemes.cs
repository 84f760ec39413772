/*
 * Holds one month's colours, filled by the base class: ReadColumns takes the columns in table
 * order, then GeneratePropertyArray gathers the three backgrounds so that they can be looked up by
 * number or by position.
 */
namespace Solitaire.Game;

/// <summary>The colours of the daily challenge in one month, as HTML colour texts.</summary>
public sealed class DRDailyChallengeMonthThemes : TableRow
{
    /// <summary>
    /// The first number is 1 to match BackgroundColor1; DRCardFacePieces, whose columns start at
    /// PriceGroup0, passes 0.
    /// </summary>
    private readonly ColumnGroup<string> m_backgroundColors = new("BackgroundColor", firstNumber: 1);

    public int Month { get; private set; }

    public string BackgroundColor1 { get; private set; } = "";

    public string BackgroundColor2 { get; private set; } = "";

    public string BackgroundColor3 { get; private set; } = "";

    public string TitleColor { get; private set; } = "";

    public string MealRoomButtonColor { get; private set; } = "";

    public string ProgressBgColor { get; private set; } = "";

    public string ProgressFillColor { get; private set; } = "";

    public int BackgroundColorCount => m_backgroundColors.Values.Length;

    public string GetBackgroundColor(int id) => m_backgroundColors.ByNumber(id);

    public string GetBackgroundColorAt(int index) => m_backgroundColors.At(index);

    protected override void ReadColumns(IColumnReader columns)
    {
        Month = columns.Int();
        BackgroundColor1 = columns.Text();
        BackgroundColor2 = columns.Text();
        BackgroundColor3 = columns.Text();
        TitleColor = columns.Text();
        MealRoomButtonColor = columns.Text();
        ProgressBgColor = columns.Text();
        ProgressFillColor = columns.Text();
    }

    /// <summary>
    /// Needs the columns read first; run earlier, it would gather three empty texts. A further
    /// numbered colour must be added here too.
    /// </summary>
    protected override void GeneratePropertyArray() => m_backgroundColors.Values = [BackgroundColor1, BackgroundColor2, BackgroundColor3];
}
