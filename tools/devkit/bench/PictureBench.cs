/*
 * Fills the scene with 52 cards of one kind, draws it 200 times into memory and takes the median.
 * Measure does this for empty nodes, single pictures and layered cards, then subtracts the empty
 * scene, so the figures hold only what the pictures add, for all 52 cards together.
 */
using SkiaSharp;

namespace Solitaire.Devkit;

/// <summary>What a table of cards made of four pictures each costs to draw, beside the floor of one ready bitmap a card.</summary>
internal sealed class PictureBench : IBench
{
    private const int kCards = 52;
    private const int kFrames = 200;

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("solitaire-").FullName;
        var device = new VirtualDevice(folder, 1080, 1920);
        var (face, sign) = (Sprite.Load("Assets/UI/Kit/Icons/App"), Sprite.Load("Assets/UI/Kit/Icons/Heart"));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        // Takes a factory because every place needs its own node. Clearing first keeps the
        // previous kind out of the timing.
        double Median(Func<Node> card)
        {
            Scene.Clear();
            // Seven columns, with rows 70 apart so that cards 204 high overlap. Card 51 lands in
            // column 2, row 7, at (-150, 110).
            for (var i = 0; i < kCards; i++) card().At(i % 7 * 150 - 450, 600 - i / 7 * 70).Under(Scene.Root);
            device.Step();
            return Enumerable.Range(0, kFrames).Select(_ => Samples.Milliseconds(() => Loop.Draw(surface.Canvas))).Percentile(50);
        }

        var empty = Median(() => new Node("Empty"));
        var floor = Median(() => new Image(face).Sized(142, 204));
        var layered = Median(() => new Image(face).Sized(142, 204).Holding(
            new Image(sign) { Color = Color.Hex(0xC8202F) }.Sized(60, 56).At(Anchor.TopLeft),
            new Image(sign).Sized(48).At(Anchor.TopRight),
            new Image(sign).Sized(136).At(Anchor.Bottom)));
        return [new("cards_one_picture", floor - empty, "ms"), new("cards_four_pictures", layered - empty, "ms")];
    }
}
