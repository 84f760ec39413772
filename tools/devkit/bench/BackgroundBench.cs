/*
 * Times loading and painting each theme's table background into one reused square surface in
 * memory, and reports the results in folder order.
 */
using SkiaSharp;

namespace Solitaire.Devkit;

/// <summary>What each background costs to draw afresh for a 1080 x 1920 window, as happens when it is chosen.</summary>
internal sealed class BackgroundBench : IBench
{
    private const int kSide = 1920;
    private const int kTries = 9;

    public IEnumerable<Figure> Measure()
    {
        using var surface = SKSurface.Create(new SKImageInfo(kSide, kSide));
        // The least of nine tries is kept, since other programs can only add time.
        double Draw(string picture) => Enumerable.Range(0, kTries)
            .Min(_ => Samples.Milliseconds(() => Sprite.Load(picture).PaintInto(surface.Canvas, SKRect.Create(kSide, kSide))));

        // The spread runs the query here, while the surface still exists; a lazy query would draw
        // after its disposal.
        return
        [
            .. from folder in new DirectoryInfo(Repository.PathOf("Assets/ArtRes/Themes/Backgrounds")).GetDirectories()
               orderby folder.Name
               select new Figure($"background_{folder.Name.ToLowerInvariant()}", Draw(AssetUtility.GetTableBgAssetPath(folder.Name)), "ms"),
        ];
    }
}
