/*
 * Lists the trophies in a table that asks this form for its cells, with the highest level at the
 * top. OnInit connects the buttons and the table; each opening then scrolls to the current level
 * and reloads. Index and level are mirrored through MaxLevel, and the cells and the scroll
 * position must use the same rule. A test row, shown only when its switch is on, sets the level
 * and restarts the game.
 */
using System.Globalization;

namespace Solitaire.Game;

/// <summary>The gallery of every level's trophy, from the highest down, opened at the player's own.</summary>
public sealed partial class UILevelTrophyForm : UGuiPopupForm, IBackable, UITableViewDataSource, UITableViewDelegate
{
    private const string kFunction = "medalRoom";
    private const float kRoomAbove = 150;

    private Button m_buttonClose = null!;
    private UITableView m_scroller = null!;
    private Node m_goTextBox = null!;
    private Button m_buttonTest = null!;
    private TextField m_fieldTest = null!;

    private static LevelData Level => GameEntry.Data.Level;

    uint UITableViewDataSource.NumberOfCells(UITableView table) => (uint)Level.MaxLevel;

    UITableViewCell UITableViewDataSource.CellForIndex(UITableView table, int index)
    {
        var cell = table.DequeueReusableCell() as UILevelTrophyCell ?? new UILevelTrophyCell();
        // Index 0 shows MaxLevel and the last index, MaxLevel - 1, shows level 1.
        cell.SetData(Level.MaxLevel - index);
        return cell;
    }

    float UITableViewDelegate.HeightForIndex(UITableView table, int index) => UILevelTrophyCell.kHeight;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        (m_scroller.Datasource, m_scroller.Delegate) = (this, this);
        m_goTextBox.SetActive(KQJni.IsTestOn("Test"));
        m_buttonTest.Clicked += SetTestLevel;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Scene.Arrange(); // How far the list scrolls depends on its height.
        // The reverse of the mapping in CellForIndex: with 100 levels, a player at 97 is found at
        // index 3.
        float top = m_scroller.OffsetAtIndex(Level.MaxLevel - Level.CurrentLevel).Y;
        // Leaves 150 units of the row above in view. At the highest level the difference would be
        // negative, so it stops at 0.
        m_scroller.ScrollToOffset(new Vector2(0, Math.Max(top - kRoomAbove, 0)));
        m_scroller.ReloadData();
        TAData.Event.SendFunction(kFunction, isIn: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        TAData.Event.SendFunction(kFunction, isIn: false);
    }

    private void SetTestLevel()
    {
        // The range is checked only after parsing succeeds; bounds are inclusive, so 1 and
        // MaxLevel both pass.
        if (!int.TryParse(m_fieldTest.Value, CultureInfo.InvariantCulture, out int level) || level < 1 || level > Level.MaxLevel)
        {
            Log.Error($"Error!Invalid input rank. The value must between 1 and {Level.MaxLevel}.");
            return;
        }
        Level.CurrentLevel = level;
        BaseComponent.Shutdown(ShutdownType.Restart);
    }
}
