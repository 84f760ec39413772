/*
 * Checks how text is fitted, broken into lines, stripped of tags, coloured, sized and cached. The
 * tests about line breaks ask TextBlock for its words and lines without drawing, while those about
 * fit and colour draw the scene and read the pixels through Shot. Fonts, inline pictures and the
 * cache of texts are reached through static members, so cache misses are compared with an earlier
 * reading.
 */
using SkiaSharp;

namespace Solitaire.Platform.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Theory]
    [InlineData("Collect every star to open the chest and win a new card back for your table", true)]
    [InlineData("Collect every star to open the chest", false)]
    [InlineData("Geschwindigkeitsbegrenzung", true)]
    [InlineData("One\nTwo\nThree\n<size=90>Four</size>", true)]
    public void Text_shrinks_until_it_lies_inside_its_rectangle_and_no_further(string value, bool wrap)
    {
        var text = new Text(value, 60) { Wrap = wrap }.Sized(400, 150).Under(Scene.Root);

        using var shot = new Shot();
        var ink = shot.Ink();
        // The rectangle reaches 200 units to each side and 75 up and down, and 4 more are allowed
        // at the edges.
        Assert.True(ink.Min is { X: >= -204, Y: >= -79 } && ink.Max is { X: <= 204, Y: <= 79 }, $"{ink}");
        // Filling nearly the whole width or the whole height is enough, since one of them stops
        // the text from being larger. Without this, text shrunk far too small would pass.
        Assert.True(ink.Width > 370 || ink.Height > 125, $"{ink}");
        Assert.True(text.ShownFontSize < 60);
    }

    /// <summary>
    /// The bundled typeface has no Japanese, so only a font of the system draws it. Where there is none, the text says that it is
    /// not covered, which is how the game knows to speak English instead.
    /// </summary>
    [Fact]
    public void Japanese_breaks_between_characters_to_fit_where_the_system_has_a_font_for_it()
    {
        const string kJapanese = "すべての星を集めて宝箱を開けましょう。新しいカードがもらえます。";
        using var system = SKFontManager.Default.MatchCharacter(
            "sans-serif", (int)FontWeight.Regular, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, ["ja"], 'す');
        using var font = system?.ToFont();
        // A missing font and one that lacks some of the characters count alike. The test then only
        // checks that Covers says so and still accepts text in Latin letters.
        if (font?.ContainsGlyphs(kJapanese) != true)
        {
            Assert.False(Fonts.Covers(kJapanese));
            Assert.True(Fonts.Covers("Geschwindigkeitsbegrenzung"));
            return;
        }

        Assert.True(Fonts.Covers(kJapanese));
        Text_shrinks_until_it_lies_inside_its_rectangle_and_no_further(kJapanese, true);
    }

    [Theory]
    [InlineData("評価していただけませんか？", 2, 5)]
    [InlineData("コインを集めて、もう一度挑戦しましょう！", 4, 5)]
    [InlineData("今天贏20局可得第4張A。", 2, 5)]
    [InlineData("今回のコインを x7 にしよう！", 4, 5)]
    [InlineData("今天还差一点\n就赢", 2, 2)]
    [InlineData("Win five games and collect it", 2, 2)]
    public void A_last_line_of_Chinese_or_Japanese_keeps_a_few_characters_together(string value, int leftAlone, int kept)
    {
        var font = new Text().Font;
        var block = TextBlock.Of(value, font, tags: true);
        // Just wide enough for all but the last few characters, so plain filling would leave
        // leftAlone of them on the last line. In the first case that is two, where five are
        // expected to stay together.
        float width = TextBlock.Of(value[..^leftAlone], font, tags: true).Measure(float.PositiveInfinity).X + 1;

        var lines = block.Lines(width).Select(block.LengthOf).ToArray();

        // Where both numbers are equal, nothing is pulled down: a line break in the text and a
        // short English word stay as they are.
        Assert.Equal(kept, lines[^1]);
        // Moving characters to the last line must not lose or repeat any; spaces and line breaks
        // are not counted.
        Assert.Equal(value.Count(letter => letter is not (' ' or '\n')), lines.Sum());
    }

    [Theory]
    [InlineData("one two  three", "one|two|three")]
    [InlineData("Gagné ! Bravo", "Gagné_!|Bravo")]
    [InlineData("1,000 -5 sign-in", "1,000|-5|sign-|in")]
    [InlineData("s<b>ta</b>r", "star")]
    [InlineData("「星」を。A1", "「星」|を。|A1")]
    [InlineData("今日20回で4枚目", "今|日|20回|で|4枚|目")]
    public void Lines_break_only_where_a_reader_expects(string value, string expected)
    {
        var words = TextBlock.Of(value, new Text().Font, tags: true).Words;

        // Only the lengths of the words are compared, so the underscore just counts the space that
        // may not be broken at. A word may consist of several pieces, as "star" does where a tag
        // changes its style, and a piece without a run counts as one.
        Assert.Equal(
            expected.Split('|').Select(word => word.Length),
            words.Select(word => word.Pieces.Sum(piece => piece.Run?.Glyphs.Length ?? 1)));
    }

    /// <summary>
    /// A tag that is unknown or has a value that cannot be read stays in the text as typed, and so
    /// does a closing tag that does not match the open one.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000><size=70>5</size></color> stars", "5 stars")]
    [InlineData("a < b, <i>c</i> [x] <size=big>", "a < b, <i>c</i> [x] <size=big>")]
    [InlineData("<b>open</color>", "open</color>")]
    public void Only_known_tags_are_taken_out(string value, string shown) => Assert.Equal(shown, RichText.Strip(value));

    [Fact]
    public void Tags_and_inline_pictures_keep_their_own_colours()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        surface.Canvas.Clear(SKColors.Blue);
        RichText.RegisterPicture("[Blue]", Sprite.FromImage(surface.Snapshot()));
        // The label is green, so blue shows that the picture is not tinted, and red that the tag
        // wins over the label's colour. At size 200 the strokes are wide enough to hold pixels of
        // the pure colour, away from the smoothed edges.
        new Text("[Blue]H<color=#f00>H</color>", 200) { Color = Color.Hex(0x00FF00) }.Under(Scene.Root);
        m_world.Step();

        using var shot = new Shot();
        Assert.Superset(new HashSet<SKColor> { SKColors.Blue, SKColors.Lime, SKColors.Red }, shot.Pixels.ToHashSet());
    }

    [Fact]
    public void A_side_left_at_zero_follows_the_words_until_it_is_given_a_size()
    {
        var text = new Text("Deal").Under(Scene.Root);
        m_world.Step();
        var oneWord = text.Node.Size;

        text.Value = "Deal again";
        m_world.Step();
        // With no size given, the width follows the longer text while the height stays that of one
        // line.
        Assert.Equal(new Vector2(text.PreferredWidth, oneWord.Y), text.Node.Size);
        Assert.True(text.Node.Width > 2 * oneWord.X);

        text.Node.Width = 150;
        m_world.Step();
        // A width that was set stays, so the words wrap onto a second line, and only the height
        // goes on following them.
        Assert.Equal(new Vector2(150, 2 * oneWord.Y), text.Node.Size);
    }

    [Fact]
    public void Equal_labels_share_a_bitmap_and_a_colour_tween_makes_none_per_frame()
    {
        var text = new Text("Shared label").Sized(400, 80).Under(Scene.Root);
        new Text("Shared label").Sized(500, 90).Under(Scene.Root);
        var before = RasterCache.Texts.Misses;
        new Shot().Dispose();
        text.TweenColor(Color.Hex(0xFF0000, 0.2f), 0.2f);
        for (var frame = 0; frame < 10; frame++)
        {
            m_world.Step();
            new Shot().Dispose();
        }

        // Both labels together cost a single miss although their rectangles differ. The tween
        // changes colour and opacity in the frames after that and adds none, so the colour cannot
        // be part of what the bitmap is kept under.
        Assert.Equal(before + 1, RasterCache.Texts.Misses);
    }
}
