using SkiaSharp;

namespace Solitaire.Platform.Tests;

/// <summary>The scene as it is drawn now, read in canvas units from the centre.</summary>
internal sealed class Shot : IDisposable
{
    private readonly SKBitmap m_bitmap;

    public Shot()
    {
        using var image = VirtualDevice.Capture();
        m_bitmap = SKBitmap.FromImage(image);
    }

    public SKColor[] Pixels => m_bitmap.Pixels;

    public SKColor this[float x, float y] =>
        m_bitmap.GetPixel((int)(Screen.Width / 2f + x * Screen.Scale), (int)(Screen.Height / 2f - y * Screen.Scale));

    /// <summary>The rectangle around everything that is not the black background.</summary>
    public Rect Ink()
    {
        var points = Pixels.Index().Where(pixel => pixel.Item != SKColors.Black)
            .Select(pixel => Screen.PixelToWorld(new(pixel.Index % Screen.Width, pixel.Index / Screen.Width)))
            .Select(world => world.AsVector2() * Screen.kUnitsPerWorldUnit)
            .ToList();
        Assert.True(points.Count > 0, "Nothing was drawn: every pixel is the black background.");
        return new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    public void Dispose() => m_bitmap.Dispose();
}
