/*
 * Checks when a gradient shape with a stroke and a shadow is shown from a cached bitmap and when
 * it is drawn directly. The tests put tiles under the scene's root and call Frame, which steps the
 * world, draws into an off-screen surface and hands back the pixels. RasterCache.Pictures counts
 * its misses statically, so a test reads the count first and compares later frames with that
 * reading.
 */
using SkiaSharp;

namespace Solitaire.Platform.Tests;

public sealed class ShapeTests : IDisposable
{
    private static readonly Gradient kSky = Gradient.Vertical(Color.White, Color.Hex(0x3366CC));

    private readonly TestWorld m_world = new();
    private readonly SKSurface m_surface = SKSurface.Create(new SKImageInfo(540, 960));

    public void Dispose()
    {
        m_surface.Dispose();
        m_world.Dispose();
    }

    [Fact]
    public void A_new_shape_is_shown_from_a_bitmap_painted_ahead_that_equal_shapes_share_and_one_that_changes_is_drawn_as_it_is()
    {
        var left = Tile(-150);
        Tile(150);
        int misses = RasterCache.Pictures.Misses;
        var drawn = Frame();
        Assert.Equal(misses + 2, RasterCache.Pictures.Misses); // The shapes' one bitmap, and their gradient's.
        Assert.True(Loop.NeedsDraw);

        // The second frame shows the same picture within the tolerance of Alike, with no new miss,
        // and only then does the loop stop asking for a draw.
        Assert.Equal(drawn, Frame(), Alike);
        Assert.Equal(misses + 2, RasterCache.Pictures.Misses);
        Assert.False(Loop.NeedsDraw);

        left.Radius = 48;
        var rounder = Frame();
        Assert.Equal(misses + 2, RasterCache.Pictures.Misses); // Something that changes may go on changing, so it is drawn as it is.
        Assert.NotEqual(drawn, rounder, Alike);
        // Once the new radius has held for a frame, the shape goes back to a bitmap. That costs
        // one miss for its new outline, and the gradient's bitmap is not counted again.
        Assert.Equal(rounder, Frame(), Alike);
        Assert.Equal(misses + 3, RasterCache.Pictures.Misses);
    }

    [Fact]
    public void A_turned_or_faded_shape_of_layers_is_drawn_as_it_is()
    {
        Tile(-150).Node.Rotated(10);
        Tile(150).Node.Faded(0.5f);
        Frame();
        // Read after the first frame, so that what the tiles need once does not count.
        int misses = RasterCache.Pictures.Misses;

        Frame();
        Assert.Equal(misses, RasterCache.Pictures.Misses);
        Assert.False(Loop.NeedsDraw);
    }

    private static Shape Tile(float x) =>
        new Shape(kSky, 24) { Stroke = new(Color.Black, 4), Shadow = new(Color.Black, 6, 8) }.Sized(160, 120).At(x, 0).Under(Scene.Root);

    private SKColor[] Frame()
    {
        m_world.Step();
        Loop.Draw(m_surface.Canvas);
        using var image = m_surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>The edges' smoothing may round otherwise where the layers of a bitmap are blended first.</summary>
    private static bool Alike(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)) <= 4;
}
