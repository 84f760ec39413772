/*
 * Draws SVG and PNG pictures into one captioned grid and writes it as a PNG. Expand turns the
 * arguments into a list of files, Load scales each to the same longer side, and Draw sizes the
 * grid from the loaded pictures before it paints them.
 */
using SkiaSharp;
using Svg.Skia;

namespace Solitaire.Devkit;

/// <summary><c>./dev svg</c>: lays pictures side by side with their names, to judge a family at a glance.</summary>
internal sealed class ContactSheetCommand : IDevCommand
{
    private const int kGap = 12;
    private const int kCaption = 22;

    public Command Create()
    {
        var output = new Argument<FileInfo>("OUT.png");
        var files = new Argument<FileSystemInfo[]>("FILE") { Description = "SVG or PNG files, or folders of them" }.AcceptExistingOnly();
        var cell = new Option<int>("--cell") { Description = "The longer side of a picture, in pixels", DefaultValueFactory = _ => 240 };
        var back = new Option<string>("--back") { Description = "The colour behind the pictures", DefaultValueFactory = _ => "#146B45" };
        var command = new Command("svg", "Draws a contact sheet of pictures") { output, files, cell, back };
        command.SetAction(arguments =>
        {
            FileInfo[] pictures = [.. arguments.GetRequiredValue(files).SelectMany(Expand)];
            using var sheet = Draw(pictures, arguments.GetValue(cell), SKColor.Parse(arguments.GetValue(back)));
            using var png = sheet.Encode();
            // A full path passes through Repository.Write unchanged, because Path.Combine drops
            // the root before a rooted path.
            Repository.Write(arguments.GetRequiredValue(output).FullName, png.AsSpan());
        });
        return command;
    }

    /// <summary>
    /// Folders are searched to any depth and sorted by path, so that the sheet's order is stable. A
    /// file named directly is kept whatever its extension.
    /// </summary>
    private static IEnumerable<FileInfo> Expand(FileSystemInfo entry) => entry is DirectoryInfo folder
        ? folder.EnumerateFiles("*", SearchOption.AllDirectories).Where(file => file.Extension is ".svg" or ".png").OrderBy(f => f.FullName)
        : [(FileInfo)entry];

    private static SKImage Draw(FileInfo[] files, int longerSide, SKColor back)
    {
        var pictures = Array.ConvertAll(files, file => Load(file, longerSide));
        // At least half the longer side, which leaves narrow pictures room for a caption and gives
        // Max a value when there are no files.
        var width = pictures.Select(picture => picture.Width).Append(longerSide / 2).Max() + kGap;
        var height = pictures.Select(picture => picture.Height).Append(0).Max() + kCaption + kGap;
        // Ten pictures of 240 by 240 make cells of 252 by 274, so the root of 1.4 * 10 * 274 / 252
        // is 3.9, giving 4 columns and 3 rows. The lower limit of 1 keeps the division below valid
        // for no files.
        var columns = Math.Max(1, Math.Min(files.Length, (int)Math.Ceiling(Math.Sqrt(1.4 * files.Length * height / width))));
        var rows = (files.Length + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * width + kGap, rows * height + kGap));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = back.Green > 160 ? SKColors.Black : SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(back);
        for (var i = 0; i < files.Length; i++)
        {
            using var picture = pictures[i];
            // With cells 252 wide the first centre is 132, so a picture of 240 starts at 12, just
            // after the gap.
            var (centre, top) = (i % columns * width + (width + kGap) / 2, i / columns * height + kGap);
            surface.Canvas.DrawImage(picture, centre - picture.Width / 2, top, SKSamplingOptions.Default);
            var name = Path.GetFileNameWithoutExtension(files[i].Name);
            surface.Canvas.DrawText(name, centre, top + picture.Height + kCaption - 6, SKTextAlign.Center, font, ink);
        }
        return surface.Snapshot();
    }

    private static SKImage Load(FileInfo file, int longerSide)
    {
        using var svg = new SKSvg();
        using var image = file.Extension == ".png" ? SKImage.FromEncodedData(file.FullName) : null;
        // Loading the SVG here also fills svg.Picture, which is drawn below.
        var size = image?.Info.Size ?? svg.Load(file.FullName)?.CullRect.Size ?? SKSize.Empty;
        // A side of zero would break the scale.
        if (size.Width <= 0 || size.Height <= 0) throw new InvalidDataException($"{file.FullName} is not a picture with a size.");

        // Small pictures are enlarged too: 120 by 60 becomes 240 by 120 at the default size.
        var scale = longerSide / Math.Max(size.Width, size.Height);
        var (width, height) = ((int)Math.Ceiling(size.Width * scale), (int)Math.Ceiling(size.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(scale);
        if (image != null) surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        else surface.Canvas.DrawPicture(svg.Picture);
        return surface.Snapshot();
    }
}
