/*
 * Checks how forms are opened, warmed, closed, layered and fitted to the screen. Some tests open
 * real forms by enum id through the data table; others use Page, a minimal form that Open
 * registers and opens by name, so that a test can choose its closing animation and notch fit.
 * Settle lets loads and animations finish before the result is read, while World.Run(0.1) stops in
 * the middle of a closing animation.
 */
using static Solitaire.Game.UGuiFormEx;

namespace Solitaire.Game.Tests;

public class FormBaseTests : UIFixture
{
    [Fact]
    public void Every_screen_has_a_row_in_the_group_of_its_range()
    {
        var rows = GameEntry.DataTable.GetDataTable<DRUIForm>()!;
        // Enum.GetValues returns ascending values, so the rows must come in id order too. Skip(1)
        // drops the lowest value, which has no row.
        Assert.Equal(Enum.GetValues<EnumUIForm>().Skip(1).Select(id => ((int)id, id.ToString())), rows.Select(row => (row.Id, row.Name)));
        // A row belongs to the last group whose value is strictly below its id; an id equal to a
        // group's value would fall to the group before.
        var groups = rows.Select(row => Enum.GetValues<EnumUIGroup>().Last(group => (int)group < row.Id).ToString());
        Assert.Equal(groups, rows.Select(row => UIExtension.GetUIGroupName(row.UIGroupId)));
    }

    [Fact]
    public void A_second_opening_and_an_unknown_id_are_refused()
    {
        Assert.NotNull(UI.OpenUIForm(EnumUIForm.UIExitAppForm));
        Assert.Null(UI.OpenUIForm(EnumUIForm.UIExitAppForm));
        Assert.Null(UI.OpenUIForm(9999));
        Settle();
        Assert.Equal("UIExitAppForm", OpenForms);
        Assert.Contains(World.Notices, notice => notice.Message == "Can not load UI form '9999' from data table.");
    }

    [Fact]
    public async Task A_warmed_form_is_loaded_but_not_opened_and_an_unknown_id_warms_nothing()
    {
        var warmed = UI.WarmUIForm(EnumUIForm.UIExitAppForm, priority: 0);
        var unknown = UI.WarmUIForm((EnumUIForm)9999, priority: 0);
        Settle();
        Assert.True(warmed.IsCompleted && unknown.IsCompleted);
        Assert.NotNull(await warmed);
        Assert.Null(await unknown);
        Assert.Equal("", OpenForms);
        Assert.Contains(World.Notices, notice => notice.Message == "Can not load UI form '9999' from data table.");
    }

    [Fact]
    public void An_animated_close_takes_its_time_and_never_closes_a_later_opening()
    {
        UI.OpenUIForm(EnumUIForm.UIExitAppForm);
        Settle();
        var closed = UI.WaitUIFormClose(EnumUIForm.UIExitAppForm);
        UI.CloseUIFormAsync(EnumUIForm.UIExitAppForm).Forget();
        World.Run(0.1);
        Assert.False(closed.IsCompleted);

        // The animated close is still running here. Closing at once completes the wait, and the
        // reopened form must survive what is left of that first close.
        UI.CloseUIForm(EnumUIForm.UIExitAppForm);
        UI.OpenUIForm(EnumUIForm.UIExitAppForm);
        Settle();
        Assert.Equal((true, "UIExitAppForm"), (closed.IsCompleted, OpenForms));
        UI.CloseUIFormAsync(EnumUIForm.UIExitAppForm).Forget();
        Settle();
        Assert.Equal("", OpenForms);
    }

    [Theory]
    [InlineData(AnimType.Fade)]
    [InlineData(AnimType.Zoom)]
    [InlineData(AnimType.LeftToRight)]
    [InlineData(AnimType.RightToLeft)]
    public void A_form_reopened_while_it_leaves_comes_back_whole(AnimType leaving)
    {
        var form = Open(() => new Page(leaving));
        form.Close();
        World.Run(0.1);
        Assert.True(form.Visible);
        // The form is still visible while it leaves, so opening it again must return the same
        // instance, not a second Page.
        Assert.Same(form, Open(() => new Page(leaving)));
        // Each closing animation disturbs a different property, and Page opens without an
        // animation that could restore it, so reopening itself has to reset them.
        Assert.True(form.Node is { ActiveSelf: true, Alpha: 1, Scale: 1, X: 0, IgnoresHits: false });
        form.Close();
        Settle();
        Assert.False(form.Visible);
    }

    [Fact]
    public void Layers_inside_a_form_move_with_it_and_stay_under_the_next_form()
    {
        World.Step(); // Until a frame has run here, an await would resume on the test runner's threads.
        UI.OpenUIForm(EnumUIForm.UIRaycastBlocker);
        var form = Open(() => new Page(AnimType.None));
        // A layer's own order, 5, is added to its form's depth. When the form below closes, this
        // one drops from 1200 to 1100 and the layer follows to 1105.
        Assert.Equal((1200, 1205), (form.Depth, form.Raised.SortingOrder));
        UI.CloseUIForm(EnumUIForm.UIRaycastBlocker);
        Assert.Equal((1100, 1105), (form.Depth, form.Raised.SortingOrder));
    }

    [Fact]
    public void The_first_win_makes_room_for_the_banner_once_even_in_a_closed_form()
    {
        var form = Open(() => new Page(AnimType.None));
        Assert.Equal(0, form.Node.OffsetMin.Y);
        // Closed before the win is counted, so the form has to make room while it is not shown.
        form.Close();
        (GameEntry.Data.Player.TotalWinCount, GameEntry.Data.Player.TodayWinCount) = (1, 1);
        Settle();
        Assert.Equal(168, form.Node.OffsetMin.Y, 0.5);
        // Still 168 and not 336: opening the form again must not add the banner's room a second
        // time.
        Assert.Equal(168, Open(() => new Page(AnimType.None)).Node.OffsetMin.Y, 0.5);
    }

    /// <summary>
    /// The notch takes 50 / 0.5 = 100 units. Top moves both edges and so keeps the form's height;
    /// Full and TopFill lower only the top edge and make the form 100 shorter.
    /// </summary>
    [Theory]
    [InlineData(FixLongScreenType.None, 0, 0)]
    [InlineData(FixLongScreenType.Top, -100, -100)]
    [InlineData(FixLongScreenType.Full, -100, 0)]
    [InlineData(FixLongScreenType.TopFill, -100, 0)]
    public void A_form_keeps_clear_of_a_notch_as_its_fit_says(FixLongScreenType fit, float top, float bottom)
    {
        Screen.TopInset = 50; // Pixels, at half a pixel to the unit.
        try
        {
            var form = Open(() => new Page(AnimType.None, fit));
            Assert.Equal((top, bottom), (form.Node.OffsetMax.Y, form.Node.OffsetMin.Y));
        }
        finally
        {
            // The inset is static and would carry over into other tests, so it is reset even when
            // the assertion fails.
            Screen.TopInset = 0;
        }
    }

    /// <summary>
    /// Registers the factory under one fixed name, opens that name and settles, so that the form is
    /// loaded by the time its logic is read. A form that is reused keeps its earlier Page, and the
    /// new factory then has no effect.
    /// </summary>
    private Page Open(Func<Page> create)
    {
        GameEntry.Resource.Register("Page", () => create().Assemble());
        UI.OpenUIForm("Page", nameof(EnumUIGroup.Main), 0, false, null);
        Settle();
        return (Page)UI.GetUIForm("Page")!.Logic;
    }

    /// <summary>
    /// Opens without animation, so that only the closing one varies, and asks for a bottom banner,
    /// which is why the first win raises its lower edge.
    /// </summary>
    private sealed class Page(AnimType leaving, FixLongScreenType fit = FixLongScreenType.None) : UGuiFormEx
    {
        public Node Raised { get; } = new("Raised") { SortingOrder = 5 };

        protected override Node Build()
        {
            (m_openAnimType, m_closeAnimType, m_bannerPosition) = (AnimType.None, leaving, BannerPosition.Bottom);
            m_fixLongScreenLongScreenType = fit;
            return Raised;
        }
    }
}
