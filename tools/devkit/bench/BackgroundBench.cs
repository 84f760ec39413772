using SkiaSharp;

namespace Solitaire.Devkit;

/// <summary>The pause when a background is first shown: reading its picture and drawing it for a 1080 x 1920 window.</summary>
internal sealed class BackgroundBench : IBench
{
    private const int kSide = 1920;

    public IEnumerable<Figure> Measure()
    {
        using var surface = SKSurface.Create(new SKImageInfo(kSide, kSide));
        double Draw(string picture) => Samples.Milliseconds(() => Sprite.Load(picture).PaintInto(surface.Canvas, SKRect.Create(kSide, kSide)));

        Draw("Assets/UI/Kit/Logo"); // The first picture of a run also pays for starting the SVG reader.
        return
        [
            .. from folder in new DirectoryInfo(Repository.PathOf("Assets/ArtRes/Themes/Backgrounds")).GetDirectories()
               orderby folder.Name
               select new Figure($"background_{folder.Name.ToLowerInvariant()}", Draw(AssetUtility.GetTableBgAssetPath(folder.Name)), "ms"),
        ];
    }
}
