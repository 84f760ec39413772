/*
 * Draws a text's lines, with shadow, outline and inline pictures, into a bitmap of whatever pixel
 * size is asked for. Paint sets the scale, has Place work out a pen position for each piece, then
 * paints from back to front: shadow, outline, faces. Positions are in the text's own units, before
 * any shrinking. The margin must be the same here as where the caller inflates the target area, or
 * the letters shift.
 */
using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>How a text's lines are aligned and coloured.</summary>
internal readonly record struct TextLook(float Align, SKColor Color, Gradient? Gradient, Stroke? Outline, Shadow? Shadow);

/// <summary>A text broken into lines and dressed, ready to become a bitmap. Equal ones share that bitmap.</summary>
internal sealed record TextArtwork(TextBlock Block, Vector2 Size, TextLook Look) : IArtwork
{
    /// <summary>The room around the lines for accents, outline and shadow.</summary>
    public float Margin => Block.Font.Size * 0.2f + (Look.Outline?.Width ?? 0) + (Look.Shadow?.Reach ?? 0);

    public void Paint(SKCanvas canvas, SKSize size)
    {
        // The size includes the margin on both sides: 240 pixels for a width of 100 and a margin
        // of 10 give a scale of 2.
        canvas.Scale(size.Width / (Size.X + 2 * Margin), size.Height / (Size.Y + 2 * Margin));
        canvas.Translate(Margin, Margin);
        var pieces = Place().ToList();
        if (Look.Shadow is { } shadow) PaintShadow(canvas, pieces, shadow);
        if (Look.Outline is { } outline) PaintSilhouette(canvas, pieces, outline.Color, null);
        foreach (var placed in pieces) PaintFace(canvas, placed);
    }

    private IEnumerable<Placed> Place()
    {
        var top = 0f;
        foreach (var line in Block.Lines(Size.X))
        {
            var pen = new SKPoint((Size.X - line.Width) * Look.Align, top + Block.Ascent(line));
            foreach (var word in Block.Words.Take(line.First..line.End))
            {
                foreach (var piece in word.Pieces)
                {
                    yield return new(piece, pen);
                    pen.X += piece.Width;
                }

                pen.X += word.SpaceAfter;
            }

            // Ascent and descent add up as in TextBlock.Measure, so the lines fill the measured
            // height.
            top = pen.Y + Block.Descent(line);
        }
    }

    private void PaintShadow(SKCanvas canvas, List<Placed> pieces, Shadow shadow)
    {
        using var blur = shadow.Blur > 0 ? shadow.CreateBlur() : null;
        canvas.Save();
        canvas.Translate(0, shadow.Drop);
        PaintSilhouette(canvas, pieces, shadow.Color, blur);
        canvas.Restore();
    }

    private void PaintSilhouette(SKCanvas canvas, List<Placed> pieces, Color color, SKMaskFilter? blur)
    {
        // One layer, or a translucent outline would darken where neighbouring letters overlap.
        using var layer = new SKPaint { Color = color.ToSkia() };
        // Opaque, as the layer brings the alpha. A stroke straddles the letter's edge, so an
        // outline of 3 needs 6 to reach 3 outwards.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color.ToSkia().WithAlpha(byte.MaxValue),
            Style = Look.Outline is null ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * (Look.Outline?.Width ?? 0),
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur,
        };
        canvas.SaveLayer(layer);
        foreach (var placed in pieces) PaintGlyphs(canvas, placed, paint);
        canvas.Restore();
    }

    private void PaintFace(SKCanvas canvas, Placed placed)
    {
        var (piece, pen) = placed;
        // As wide as the whole text, so a gradient runs on from piece to piece instead of starting
        // afresh in each.
        var capitals = new SKRect(0, pen.Y - piece.Size * TextBlock.kCapHeight, Size.X, pen.Y);
        if (piece.Picture is { } picture)
        {
            var height = piece.Width * picture.Size.Y / picture.Size.X;
            picture.PaintInto(canvas, SKRect.Create(pen.X, capitals.MidY - height / 2, piece.Width, height));
            return;
        }

        // A colour from a tag wins over the gradient.
        using var shader = piece.Color is null ? Look.Gradient?.CreateShader(capitals) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = piece.Color ?? Look.Color, Shader = shader };
        PaintGlyphs(canvas, placed, paint);
    }

    private void PaintGlyphs(SKCanvas canvas, Placed placed, SKPaint paint)
    {
        if (placed.Piece is not { Run: { } run, Size: var size }) return;

        // Places are for size 1. At size 40 and tracking 0.1, the third glyph moves 8 further
        // right.
        var places = run.Places.Select((place, index) => new SKPoint((place.X + index * Block.Font.Tracking) * size, place.Y * size));
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, run.Face.At(size), [.. places]);
        using var blob = builder.Build();
        if (blob is not null) canvas.DrawText(blob, placed.Pen.X, placed.Pen.Y, paint);
    }

    private readonly record struct Placed(WordPiece Piece, SKPoint Pen);
}
