/*
 * Reads one screen's settings: its name, the id of its group and three switches, in the table's
 * column order.
 */
namespace Solitaire.Game;

/// <summary>A screen. Its id is its value in <see cref="EnumUIForm"/>.</summary>
public sealed class DRUIForm : TableRow
{
    public string Name { get; private set; } = "";

    public int UIGroupId { get; private set; }

    public bool AllowMultiInstance { get; private set; }

    public bool PauseCoveredUIForm { get; private set; }

    public bool HideHomeForm { get; private set; }

    protected override void ReadColumns(IColumnReader columns)
    {
        // Steps over a column before the name; without it the name would take that column's text.
        columns.SkipComment();
        Name = columns.Text();
        UIGroupId = columns.Int();
        AllowMultiInstance = columns.Bool();
        PauseCoveredUIForm = columns.Bool();
        HideHomeForm = columns.Bool();
    }
}
