using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>A picture that is sharp at any size. Sprites are light and shared: the bitmaps behind them live in a bounded cache.</summary>
public sealed class Sprite
{
    private static readonly Dictionary<string, Sprite> m_byFile = [];

    private Sprite(string name, IArtwork artwork, Vector2 size, Insets border = default) =>
        (Name, Artwork, Size, Border) = (name, artwork, size, border);

    /// <summary>The file's name, without folder and extension.</summary>
    public string Name { get; }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that stretching leaves alone: <c>data-border="left top right bottom"</c> on the SVG.</summary>
    public Insets Border { get; }

    internal IArtwork Artwork { get; }

    /// <summary>The picture at a logical path. One that is missing or damaged is reported, and draws nothing.</summary>
    public static Sprite Load(string path)
    {
        if (Find(path) is { } sprite) return sprite;

        Log.Error($"There is no picture '{path}'.");
        return new(Path.GetFileNameWithoutExtension(path), new BitmapArtwork(null), Vector2.One);
    }

    /// <summary>The picture at a logical path, or null. A name with ".png" or no extension is served by the SVG of that name.</summary>
    public static Sprite? Find(string path)
    {
        var file = AssetFiles.FullPath(Path.ChangeExtension(path, ".svg"));
        if (m_byFile.TryGetValue(file, out var sprite)) return sprite;

        if (SvgArtwork.Open(file) is not { } svg) return null;
        return m_byFile[file] = new(Path.GetFileNameWithoutExtension(file), svg, svg.Size, svg.Border);
    }

    /// <summary>A sprite of a bitmap in memory, which must stay undisposed while the sprite is in use.</summary>
    public static Sprite FromImage(SKImage image, string name = "") => new(name, new BitmapArtwork(image), new(image.Width, image.Height));

    /// <summary>
    /// A cached bitmap of at least this many pixels, from a short ladder of sizes: for things drawn at ever-changing sizes, such as
    /// particles. Draw it at once, and neither keep nor dispose it.
    /// </summary>
    public SKImage Raster(float width, float height) => RasterCache.Pictures.Get(Artwork, RasterCache.Stepped(new(width, height)));

    /// <summary>Readies it to be drawn soon, on another core where it can.</summary>
    public void Prepare() => (Artwork as SvgArtwork)?.Prepare();

    /// <summary>Draws it from its source, without the cache: for composing a bitmap once, not for every frame.</summary>
    public void PaintInto(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.Location);
        canvas.ClipRect(SKRect.Create(area.Size));
        Artwork.Paint(canvas, area.Size);
        canvas.Restore();
    }

    public override string ToString() => Name;

    private sealed class BitmapArtwork(SKImage? image) : IArtwork
    {
        public void Paint(SKCanvas canvas, SKSize size)
        {
            if (image is null) return;
            canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }
}
