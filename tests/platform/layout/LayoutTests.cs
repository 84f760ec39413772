/*
 * Builds rows, columns and grids from boxes of known size and compares where they end up after a
 * single Step. AssertCentres reads the centres of nodes in layout units, measured from the middle
 * of the screen with Y upwards. The expected numbers follow from sizes, spacing and padding, so a
 * change to any of these in a test moves all centres that depend on it.
 */
namespace Solitaire.Platform.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void Nested_layouts_settle_in_one_frame_and_inactive_children_take_no_room()
    {
        // The corner anchor on the right box must not matter, since the row decides the place of
        // its children.
        Node left = Box(100, 40), middle = Box(50, 80), right = Box(100, 40).At(Anchor.TopRight), below = Box(30, 30);
        var background = new Node("Background").Stretched();
        var row = new Row(left, middle, right) { Spacing = 10 };
        Node top = new Column(background, row, below, Box(999, 999).Floating()) { Spacing = 20, Padding = 5 };
        // Ten more levels around the column would show a layout that needs one frame per level.
        for (var depth = 0; depth < 10; depth++) top = new Column(top);
        top.Under(Scene.Root);

        m_world.Step();
        // Width is 100 + 10 + 50 + 10 + 100 and twice 5 of padding; height is 80 + 20 + 30 and the
        // same padding. The stretched background and the floating box add nothing, but the
        // background takes the final size.
        Assert.Equal((new Vector2(280, 140), new Vector2(280, 140)), (top.Size, background.Size));
        AssertCentres([new(-85, 25), new(0, 25), new(85, 25), new(0, -50)], left, middle, right, below);

        middle.SetActive(false);
        m_world.Step();
        // Both the middle box and one gap go: 100 + 10 + 100 + 10 = 220, and the row is now only
        // 40 high.
        Assert.Equal(new Vector2(220, 100), top.Size);
        AssertCentres([new(-55, 25), new(55, 25), new(0, -30)], left, right, below);
    }

    [Fact]
    public void Spare_room_goes_where_alignment_and_flexible_children_say()
    {
        Node a = Box(100, 40), b = Box(100, 20), gap = Box(0, 0).Flexible().Hidden();
        var row = new Row(a, gap, b) { Align = Anchor.TopLeft }.Sized(600, 100).Under(Scene.Root);
        m_world.Step();
        // The row spans -300 to 300 and its top is at 50, so the first centre is (-300 + 50, 50 -
        // 20).
        AssertCentres([new(-250, 30), new(-150, 40)], a, b);

        row.FillsAcross = true;
        gap.SetActive(true);
        m_world.Step();
        // The gap takes the 600 - 200 left over, and filling across makes the children 100 high,
        // which centres them at 0.
        Assert.Equal(new Vector2(400, 100), gap.Size);
        AssertCentres([new(-250, 0), new(250, 0)], a, b);
    }

    [Fact]
    public void A_long_text_gives_way_in_its_row_and_takes_the_room_back_when_it_is_short_again()
    {
        var icon = Box(100, 40);
        var text = new Text("A sentence that is a good deal wider than the column around it");
        var column = new Column(new Row(icon, text) { Spacing = 20 }).Sized(500, 0).Under(Scene.Root);
        m_world.Step();
        // 500 - 100 - 20 leaves 380 for the text, which wraps to more lines and keeps its font
        // size.
        Assert.Equal(380, text.Node.Width, 0.1f);
        Assert.Equal(40, text.ShownFontSize);
        Assert.Equal(text.Node.Height, column.Node.Height);
        Assert.True(text.Node.Height > 2 * text.FontSize);
        AssertCentres([new(-200, 0), new(60, 0)], icon, text);

        text.Value = "Short";
        m_world.Step();
        Assert.Equal(text.PreferredWidth, text.Node.Width);
        // The row can be no lower than the icon's 40.
        Assert.InRange(column.Node.Height, 40, 60);
    }

    [Fact]
    public void A_grid_fills_rows_in_reading_order()
    {
        Node[] cells = [Box(100, 50), Box(100, 50), Box(60, 30)];
        var grid = new Grid(2, cells) { Spacing = 20, RowSpacing = 10 }.Under(Scene.Root);
        m_world.Step();

        // The cells share the largest size, so the small third box still gets 100 by 50: 2 × 100 +
        // 20 and 2 × 50 + 10.
        Assert.Equal(new Vector2(220, 110), grid.Node.Size);
        AssertCentres([new(-60, 30), new(60, 30), new(-60, -30)], cells);
    }

    [Fact]
    public void A_child_in_mid_animation_is_not_pulled_back_by_a_change_elsewhere()
    {
        var child = Box(100, 100);
        new Row(child, Box(100, 100)).Under(Scene.Root);
        m_world.Step();

        child.Y = 30;
        // The new text makes for layout work, but nothing in the row has changed, so the row must
        // not place its children again.
        new Text("Elsewhere").Under(Scene.Root);
        m_world.Step();
        Assert.Equal(30, child.Y);
    }

    private static Node Box(float width, float height) => new Node("Box").Sized(width, height);

    /// <summary>
    /// Rounding to whole units hides small floating-point errors.
    /// </summary>
    private static void AssertCentres(Vector2[] expected, params Node[] nodes) =>
        Assert.Equal(expected, nodes.Select(node => Vector2.Round(node.WorldRect.Center * Screen.kUnitsPerWorldUnit)));
}
