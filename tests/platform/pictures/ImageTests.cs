/*
 * Checks how pictures are found, fitted, coloured, cached and drawn. Svg writes a small picture,
 * half red and half blue, into the world's folder and loads it, so that a few pixels tell how it
 * was placed. Most tests look at a Shot, whose coordinates are layout units from the centre with Y
 * upwards. Others draw to a surface of their own or read the count of misses in
 * RasterCache.Pictures, which is shared, so they compare it with an earlier reading.
 */
using SkiaSharp;

namespace Solitaire.Platform.Tests;

public sealed class ImageTests : IDisposable
{
    private const string kHalves = """<rect width="50" height="50" fill="#f00"/><rect x="50" width="50" height="50" fill="#00f"/>""";

    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// Only a ground that is fully opaque and covers the whole screen hides the layer beneath. An
    /// alpha of 0.9 lets it shine through, and a margin of 8 leaves a strip open.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0.9f, 0, true)]
    [InlineData(1, 8, true)]
    public void What_lies_beneath_an_opaque_ground_is_drawn_only_while_some_of_it_could_show(float alpha, float margin, bool isDrawn)
    {
        new Image(Color.White).Stretched().Under(Scene.Root);

        // A ground with nothing to paint lets the test see whether the layer beneath was drawn.
        var ground = new Image { IsOpaque = true, FillAmount = 0 }.Stretched(0, 0, 0, margin);
        new Node("Screen", ground).Stretched().Faded(alpha).Under(Scene.Root).SortingOrder = 1;

        using var shot = new Shot();
        Assert.Equal(isDrawn ? SKColors.White : SKColors.Black, shot[0, 0]);
    }

    [Fact]
    public void A_png_name_is_served_by_the_svg_at_its_native_size_and_a_folder_is_a_collection()
    {
        // No b.png exists: the name must lead to b.svg and to the very sprite already loaded, not
        // to a second copy.
        var sprite = Svg("b");
        Svg("a");
        var image = new Image(Path.Combine(m_world.Folder, "b.png")).Under(Scene.Root);
        // No such atlas file exists either; without the ending the path is the folder, whose
        // pictures are then served by their bare names.
        var atlas = SpriteAtlas.Find(m_world.Folder + ".spriteatlas")!;

        Assert.Same(sprite, image.Sprite);
        Assert.Equal(new Vector2(100, 50), image.Node.Size);
        Assert.Equal("a", atlas.GetSprite("a")?.Name);
        Assert.Same(sprite, atlas.GetSprite("b"));
        Assert.Null(atlas.GetSprite("c"));
    }

    /// <summary>
    /// In turn: no file at all, a text that is no markup, and markup that breaks off within a tag.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a picture")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><rect""")]
    public void A_missing_or_damaged_picture_is_reported_by_name_and_draws_nothing(string? content)
    {
        var file = Path.Combine(m_world.Folder, "broken.svg");
        if (content is not null) File.WriteAllText(file, content);
        new Image(file).Sized(200).Under(Scene.Root);

        using var shot = new Shot();
        Assert.Equal(SKColors.Black, shot[0, 0]);
        Assert.Contains(m_world.TakeErrors(), error => error.Contains("broken.svg"));
    }

    /// <summary>
    /// The picture is 100 by 50 and the square 400. Contain scales by 4 to 400 by 200, and Cover by
    /// 8, cutting off the sides. With a border of 60 the left part keeps its size, so the change of
    /// colour at 50 falls at -200 + 50 = -150 and -140 is already blue; plain stretching would
    /// leave it red.
    /// </summary>
    [Theory]
    [InlineData(ImageFit.Stretch, "", 400, -20, "ffff0000")]
    [InlineData(ImageFit.Contain, "", 200, -20, "ffff0000")]
    [InlineData(ImageFit.Cover, "", 400, 20, "ff0000ff")]
    [InlineData(ImageFit.Stretch, "data-border='60 10 10 10'", 400, -140, "ff0000ff")]
    public void A_picture_meets_a_square_as_its_fit_says(ImageFit fit, string attributes, float height, float x, string color)
    {
        new Image(Svg("halves", attributes)) { Fit = fit }.Sized(400).Under(Scene.Root);

        using var shot = new Shot();
        Assert.Equal(400, shot.Ink().Width, 4f);
        Assert.Equal(height, shot.Ink().Height, 4f);
        Assert.Equal(SKColor.Parse(color), shot[x, 0]);
    }

    /// <summary>
    /// The points are the centres of what is filled: a strip 100 wide for the straight fills, and
    /// the upper right or upper left quarter for the round ones, which begin at the top.
    /// </summary>
    [Theory]
    [InlineData(FillFrom.Left, -150, 0)]
    [InlineData(FillFrom.Right, 150, 0)]
    [InlineData(FillFrom.Bottom, 0, -150)]
    [InlineData(FillFrom.Top, 0, 150)]
    [InlineData(FillFrom.Clockwise, 100, 100)]
    [InlineData(FillFrom.Anticlockwise, -100, 100)]
    public void A_quarter_fill_shows_the_quarter_where_it_begins(FillFrom from, float x, float y)
    {
        new Image(Color.White) { FillFrom = from, FillAmount = 0.25f }.Sized(400).Under(Scene.Root);

        using var shot = new Shot();
        Assert.Equal(0, Vector2.Distance(new(x, y), shot.Ink().Center), 4f);
        // The square of 400 layout units is 200 pixels wide.
        Assert.Equal(0.25, shot.Pixels.Count(pixel => pixel == SKColors.White) / (200.0 * 200), 0.01);
    }

    [Fact]
    public void Tint_grey_and_additive_each_colour_a_shared_sprite()
    {
        var sprite = Svg("halves");
        new Image(sprite) { Color = new(0.5f, 1, 1) }.At(0, 200).Under(Scene.Root);
        new Image(sprite) { Grey = true }.Under(Scene.Root);
        new Image(Color.Hex(0x00FF00)).Sized(100).At(0, -200).Holding(new Image(sprite) { Additive = true }).Under(Scene.Root);

        using var shot = new Shot();
        // The tint halves red to 128, grey turns pure red into its brightness of 0.299 × 255 = 76,
        // and adding red to the green square gives yellow.
        Assert.Equal([new(128, 0, 0), new(76, 76, 76), new SKColor(255, 255, 0)], [shot[-25, 200], shot[-25, 0], shot[-25, -200]]);
    }

    [Fact]
    public void A_tweened_scale_needs_few_bitmaps_and_ends_crisp_and_still()
    {
        // The odd offsets put the picture between pixels, so crisp edges at the end are not a
        // matter of luck.
        var image = new Image(Svg("halves")).At(0.7f, 0.3f).Scaled(0.2f).Under(Scene.Root);
        var before = RasterCache.Pictures.Misses;
        image.Node.TweenScale(4, 2);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        for (var frame = 0; frame < 125; frame++)
        {
            m_world.Step();
            // Drawing only on request shows that the tween asks for all the frames it needs, the
            // last crisp one included.
            if (Loop.NeedsDraw) Loop.Draw(surface.Canvas);
        }

        using var shown = SKBitmap.FromImage(surface.Snapshot());
        // A bitmap for every size would mean over a hundred misses; in between, existing bitmaps
        // are scaled.
        Assert.InRange(RasterCache.Pictures.Misses - before, 2, 12);
        // Red, blue and the black around them: a blurred edge would add mixed colours.
        Assert.Equal(3, shown.Pixels.Distinct().Count());
        Assert.False(Loop.NeedsDraw);
    }

    [Fact]
    public void A_showing_picture_that_changes_size_keeps_its_bitmap_for_a_frame_while_the_new_one_is_painted_ahead()
    {
        var image = new Image(Svg("halves")).At(0.7f, 0.3f).Under(Scene.Root);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        void Frame()
        {
            m_world.Step();
            Loop.Draw(surface.Canvas);
        }

        Frame();
        var before = RasterCache.Pictures.Misses;
        image.Node.Scale = 2;
        Frame();
        // The first frame at double size still shows the old bitmap, stretched, so nothing had to
        // be painted while drawing. NeedsDraw stays set because the sharp one is yet to be shown.
        Assert.Equal(before, RasterCache.Pictures.Misses);
        Assert.True(Loop.NeedsDraw);

        // The limit of five frames makes a picture that never settles fail below instead of
        // looping for ever.
        for (var frame = 0; frame < 5 && Loop.NeedsDraw; frame++) Frame();
        using var shown = SKBitmap.FromImage(surface.Snapshot());
        Assert.InRange(RasterCache.Pictures.Misses - before, 1, 2);
        Assert.Equal(3, shown.Pixels.Distinct().Count());
        Assert.False(Loop.NeedsDraw);
    }

    [Fact]
    public void A_still_screen_asks_for_no_frame_and_redrawing_it_allocates_nothing()
    {
        // Gradient, shadow, tint, round corners, a soft scroll edge, rich text and an outline are
        // all in one scene, so an allocation in any of these paths would be noticed.
        var panel = new Shape(Gradient.Vertical(Color.White, Color.Black), 20) { Shadow = new(Color.Black, 4, 8) };
        var list = new Column(
            new Image(Svg("halves")) { Color = Color.Hex(0x336699), CornerRadius = 8 },
            new Row(new Text("Score"), new Text("<b>185</b>") { Outline = new(Color.Black, 3) }));
        panel.Sized(600).Holding(new ScrollView(list, softEdge: 20).Stretched()).Under(Scene.Root);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;

        void Frames()
        {
            for (var frame = 0; frame < 5; frame++)
            {
                // Forces the layout to run in every frame, so that its allocations are measured
                // too.
                Scene.InvalidateLayout();
                m_world.Step();
                Loop.Draw(canvas);
            }
        }

        // The first round fills caches and buffers; only the second has to be free of allocations.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        m_world.Step();
        Assert.False(Loop.NeedsDraw);
    }

    [Fact]
    public void The_cache_keeps_to_its_budget_by_dropping_what_was_shown_longest_ago()
    {
        // A square is 1920 × 1920 pixels of 4 bytes, so this fraction makes a budget of 100,000
        // bytes. The bitmaps take 40,000, 40,400 and 40,800: two fit, three do not.
        var cache = new RasterCache(squares: 100_000f / (1920 * 1920 * 4));
        var artwork = Svg("halves").Artwork;
        SKSizeI first = new(100, 100), second = new(100, 101), third = new(100, 102);
        // Asking for the first again makes the second the oldest, so the third pushes out the
        // second.
        foreach (var size in new[] { first, second, first, third }) cache.Get(artwork, size);

        Assert.InRange(cache.Bytes, 80_000, 100_000);
        Assert.Equal([true, false, true], new[] { first, second, third }.Select(size => cache.Contains(artwork, size)));

        var other = Svg("other").Artwork;
        cache.Get(other, first);
        Assert.True(cache.Holds(other));
        // The cache now holds the third size and the other picture. The second size pushes out the
        // third, and the first then pushes out the other picture, its only bitmap.
        foreach (var size in new[] { second, first }) cache.Get(artwork, size);
        Assert.Equal((false, true), (cache.Holds(other), cache.Holds(artwork)));
    }

    [Theory]
    [InlineData(100, 50, false)]
    [InlineData(100, 50, true)]
    [InlineData(1000, 500, false)]
    [InlineData(1000, 500, true)]
    public void A_bitmap_painted_ahead_on_another_core_is_the_one_painted_when_asked_for(int width, int height, bool dyed)
    {
        var artwork = Svg("halves").Artwork;
        var (size, dye) = (new SKSizeI(width, height), dyed ? new Tint(SKColors.Orange, Grey: true) : Tint.None);
        // Two caches keep the bitmap painted ahead from being handed out as the one painted on
        // request.
        var (ahead, asked) = (new RasterCache(squares: 4), new RasterCache(squares: 4));
        ahead.Foresee(artwork, size, dye);

        using var foreseen = SKBitmap.FromImage(ahead.Get(artwork, size, dye));
        using var painted = SKBitmap.FromImage(asked.Get(artwork, size, dye));
        Assert.Equal(painted.Pixels, foreseen.Pixels);
    }

    [Fact]
    public void A_large_picture_has_no_seams()
    {
        new Image(Svg("halves")).Stretched().Under(Scene.Root);

        using var shot = new Shot();
        // A gap or a blended line between parts of the picture would bring in a third colour. Red
        // comes first because the pixels are read from the left.
        Assert.Equal([SKColors.Red, SKColors.Blue], shot.Pixels.Distinct());
    }

    [Fact]
    public void A_flattened_branch_is_painted_once_and_again_whenever_something_in_it_changes()
    {
        var dot = new Image(Color.White).Sized(100);
        var branch = new Node("Branch", dot).Sized(400).With(new Flattened()).Under(Scene.Root);
        Assert.Equal(SKColors.White, SettledCentre());

        int painted = RasterCache.Pictures.Misses;
        branch.Rotated(30);
        // Turning the branch moves only the finished bitmap, so the count of misses stays the
        // same; the dot is in the middle and stays there.
        Assert.Equal((SKColors.White, painted), (SettledCentre(), RasterCache.Pictures.Misses));

        dot.Color = Color.Hex(0xFF0000);
        Assert.Equal(SKColors.Red, SettledCentre());
        // The dot now spans 100 to 200, which leaves the centre empty.
        dot.At(150, 0);
        Assert.Equal(SKColors.Black, SettledCentre());

        static SKColor SettledCentre()
        {
            // The first drawing gives the branch the chance to be painted anew; only the second is
            // judged.
            new Shot().Dispose();
            using var shot = new Shot();
            return shot[0, 0];
        }
    }

    private Sprite Svg(string name, string attributes = "")
    {
        var file = Path.Combine(m_world.Folder, name + ".svg");
        // There is no width or height, so the view box alone gives the native size of 100 by 50.
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 50" {attributes}>{kHalves}</svg>""");
        return Sprite.Load(file);
    }
}
