/*
 * Drives a scrolling list for which the test class itself is both data source and delegate. It
 * offers 100 cells of height 100 to a window 250 high, and `Shown` gives the index and place of
 * the visible ones, with Y falling as the index grows. A scroll takes effect on the next `Step`,
 * so each check follows one.
 */
namespace Solitaire.CardTable.Tests;

public sealed class RWTableViewTests : RWTableViewDataSource, RWTableViewDelegate, IDisposable
{
    private readonly TestWorld m_world = new();
    private readonly RWTableView m_list;
    private uint m_count = 100;
    private int m_made;

    public RWTableViewTests()
    {
        m_list = new RWTableView { Datasource = this, Delegate = this }.Sized(400, 250).Under(Scene.Root);
        m_world.Step();
    }

    private IEnumerable<(int, float)> Shown => m_list.GetVisibleCells().Select(cell => (cell.index, cell.Node.Y));

    [Fact]
    public void Scrolling_either_way_shows_just_the_cells_in_view_and_reuses_the_others()
    {
        Assert.Equal([(0, 0), (1, -100), (2, -200)], Shown);
        m_list.ScrollToIndex(50);
        m_world.Step();
        Assert.Equal([(48, -4800), (49, -4900), (50, -5000), (51, -5100)], Shown);
        m_list.ScrollToOffset(new Vector2(0, 4710));
        m_world.Step();
        Assert.Equal([(47, -4700), (48, -4800), (49, -4900)], Shown);
        // Four is the largest number of cells shown at once, so every later cell must have come
        // from the reuse queue. At offset 4710 the window ends at 4960 and needs just cells 47 to
        // 49.
        Assert.Equal(4, m_made);
    }

    [Fact]
    public void A_limited_range_holds_the_scrolling_and_an_empty_list_shows_nothing()
    {
        m_list.SetLImitedRange(100, 400);
        m_list.ScrollToOffset(new Vector2(0, 50));
        m_world.Step();
        Assert.Equal(100, m_list.GetOffset().Y);
        m_count = 0;
        // The list has to ask for the count again here, since changing `m_count` alone tells it
        // nothing.
        m_list.ReloadData();
        Assert.Empty(Shown);
    }

    uint RWTableViewDataSource.NumberOfCells(RWTableView tableview) => m_count;

    /// <summary>
    /// `m_made` goes up only when the queue has nothing to give, which makes it the count of cells
    /// ever created.
    /// </summary>
    RWTableViewCell RWTableViewDataSource.CellForIndex(RWTableView tableview, int index) =>
        tableview.DequeueReusableCell() ?? new RWTableViewCell().Named($"Cell{m_made++}").Across(Anchor.Top, 100);

    float RWTableViewDelegate.HeightForIndex(RWTableView tableview, int index) => 100;

    void RWTableViewDelegate.OnScrollChanged(Vector2 pos) { }

    public void Dispose() => m_world.Dispose();
}
