/*
 * Checks that the list views build, place and reuse cells as their content scrolls. Show puts a
 * list in a view of 440 by 300, names each cell after its index and returns the content node;
 * ScrollTo then moves that node and steps the world. Tests find cells by name and compare their
 * corners through TopLeftOf. The table view is driven differently, through Rows, which is both its
 * data source and its delegate.
 */
using static Solitaire.Game.IUListView;

namespace Solitaire.Game.Tests;

public sealed class ListViewTests : IDisposable
{
    private static readonly Prefab kCell = new(() => new Node("Cell").Sized(100));

    private readonly TestWorld m_world = new();
    /// <summary>
    /// Counts renderer calls; a test sets it back to 0 after Show to leave out the first fill.
    /// </summary>
    private int m_renders;

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_grid_builds_only_the_rows_in_view_and_refills_them_only_when_the_first_row_changes()
    {
        var content = Show(new UGridListView(kCell) { MaxRow = 4, spacing = new(10), padding = new(0, -20) }, 52);
        Assert.Equal(13 * 100 + 12 * 10 + 20, content.Height);
        m_renders = 0;
        ScrollTo(content, 1);
        Assert.Equal(0, m_renders);
        ScrollTo(content, 240);
        Assert.Equal(20, content.Children.Count);
        // Entry 9 is in row 2, column 1. That row starts at 20 + 2 * 110 = 240, just what was
        // scrolled, so its top meets the view's top at 150.
        Assert.Equal(new Vector2(-220 + 110, 150), TopLeftOf(content.Find("9")!));
    }

    [Fact]
    public void A_jump_brings_the_last_entry_into_view_and_a_smaller_count_hides_the_spare_cells()
    {
        var grid = new UGridListView(kCell);
        var content = Show(grid, 52);
        var arrivals = 0;
        grid.Jump2Index(51, 0, () => arrivals++);
        m_world.Run(0.1);
        Assert.True(arrivals == 1 && grid.Node.Covers(content.Find("51")!.Position));
        grid.SetDataCount(3);
        // Spare cells stay among the children, only inactive, hence the filter.
        Assert.Equal(["0", "1", "2"], content.Children.Where(cell => cell.ActiveSelf).Select(cell => cell.Name));
    }

    /// <summary>
    /// The view runs from -220 to 220 and from 150 down to -150. Nine entries overflow it, so entry
    /// 1 starts one step of 110 along; two take 210 and are centred from -105, which puts entry 1
    /// at 5.
    /// </summary>
    [Theory]
    [InlineData(Layout.Vertical, Alignment.Left, 9, -220, 40)]
    [InlineData(Layout.Vertical, Alignment.Right, 9, 120, 40)]
    [InlineData(Layout.Horizontal, Alignment.Top, 9, -110, -50)]
    [InlineData(Layout.Horizontal, Alignment.Mid, 2, 5, 50)]
    public void A_line_of_entries_is_aligned_and_a_short_one_is_centred(Layout layout, Alignment alignment, int count, float x, float y)
    {
        var content = Show(new USimpleListView(kCell) { layout = layout, alignment = alignment, spacing = new(10) }, count);
        Assert.Equal(new Vector2(x, y), TopLeftOf(content.Find("1")!));
    }

    [Fact]
    public void Entries_of_different_sizes_fill_the_view_and_leave_no_stale_one()
    {
        var content = Show(new USimpleDiffSizeListView(new Prefab(() => new Growing())), 10);
        ScrollTo(content, 480);
        // Entries 3, 4 and 5 start at 300, 500 and 750, and the view shows 480 to 780; entry 2
        // ends at 300 and must be hidden.
        Assert.Equal(["3", "4", "5"], content.Children.Where(cell => cell.ActiveSelf).Select(cell => cell.Name));
        Assert.Equal(150 + 480 - 500, TopLeftOf(content.Find("4")!).Y);
    }

    [Theory]
    [InlineData(50, 20, "18 19 20 21")]
    [InlineData(2, 1, "0 1")]
    [InlineData(0, 0, "")]
    public void A_table_scrolls_to_a_row_stays_there_on_reloading_and_reuses_its_cells(uint rows, int target, string shown)
    {
        var source = new Rows(rows);
        var table = new UITableView { Datasource = source, Delegate = source }.Sized(440, 300).Under(Scene.Root);
        m_world.Step();
        table.ScrollToIndex(target);
        table.ReloadData();
        m_world.Run(0.5);
        Assert.Equal(shown, string.Join(' ', table.GetVisibleCells().Select(cell => cell.index)));
        // A view of 300 touches at most four rows of 100, so a fifth cell would mean that
        // scrolling builds cells instead of reusing them.
        Assert.InRange(source.Made, 0, 4);
    }

    /// <summary>
    /// Gives the corner in screen units from the centre, y upwards, rounded so that exact
    /// comparison survives float error.
    /// </summary>
    private static Vector2 TopLeftOf(Node cell) =>
        Vector2.Round(new Vector2(cell.WorldRect.Min.X, cell.WorldRect.Max.Y) * Screen.kUnitsPerWorldUnit);

    private Node Show(IUListView list, int count)
    {
        list.Sized(440, 300).Under(Scene.Root).SetCellRenderer((cell, index) => (cell.Name, m_renders) = ($"{index}", m_renders + 1));
        list.SetDataCount(count);
        m_world.Step();
        return list.Node.Find("viewport/content")!;
    }

    private void ScrollTo(Node content, float offset)
    {
        content.Y = offset;
        m_world.Step();
    }

    private sealed class Growing : IUListItemView
    {
        public override Vector2 GetItemSize(int index) => new(100, 50 * (index + 1));
    }

    private sealed class Rows(uint count) : UITableViewDataSource, UITableViewDelegate
    {
        public int Made { get; private set; }

        public uint NumberOfCells(UITableView table) => count;

        /// <summary>
        /// Takes a released cell first; Made counts only the cells that had to be built.
        /// </summary>
        public UITableViewCell CellForIndex(UITableView table, int index) =>
            table.DequeueReusableCell() ?? new UITableViewCell().Named($"{++Made}");

        public float HeightForIndex(UITableView table, int index) => 100;

        public void OnScrollChanged(Vector2 contentPosition)
        {
        }
    }
}
