using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Takes the rectangle's shape. A sprite with a border is sliced, so that its corners keep theirs.</summary>
    Stretch,

    /// <summary>Keeps its shape, and lies inside the rectangle.</summary>
    Contain,

    /// <summary>Keeps its shape, and is cropped to the rectangle.</summary>
    Cover,
}

/// <summary>Where a partly filled image begins. The two round ones begin at twelve o'clock.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, multiplied by its colour; without a sprite, the plain colour. Given no size, it takes the sprite's.</summary>
public class Image(Sprite? sprite) : Graphic, IFillable
{
    /// <summary>In pixels: a blurry picture gains nothing from a larger bitmap.</summary>
    private const int kLargestBlurry = 384;

    private Blitter m_blitter;
    private Crop? m_crop;

    public Image() : this(sprite: null)
    {
    }

    public Image(string path) : this(Sprite.Load(path))
    {
    }

    public Image(Color color) : this() => Color = color;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (!Change(ref field, value) || !IsRunning) return;
            value?.Prepare();
            Renderer.ForeseeNextFrame();
        }
    } = sprite;

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillFrom FillFrom { get; set => Change(ref field, value); }

    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>Adds its light to what lies beneath, as a glow does.</summary>
    public bool Additive { get; set => Change(ref field, value); }

    /// <summary>Says that the picture has no sharp edge, like a shadow. It is then stretched unfiltered, which is much cheaper.</summary>
    public bool IsBlurry { get; init; }

    public void SetNativeSize()
    {
        if (Sprite is not null) Node.Size = Sprite.Size;
    }

    protected internal override void OnCreated()
    {
        if (Node.SizeDelta == Vector2.Zero && Node.AnchorMin == Node.AnchorMax) SetNativeSize();
    }

    protected internal override void OnEnabled()
    {
        Sprite?.Prepare();
        Renderer.ForeseeNextFrame();
    }

    protected internal override void OnDraw(in DrawContext context)
    {
        if (FillAmount <= 0 || context.Bounds is not { Width: > 0, Height: > 0 }) return;

        var area = Fitted(context.Bounds);
        var clipped = FillAmount < 1 || CornerRadius > 0 || Fit == ImageFit.Cover;
        if (clipped) BeginClip(context.Canvas, SKRect.Intersect(area, context.Bounds));

        var tint = new Tint(Color.ToSkia(context.Alpha), Grey, Additive);
        var filter = IsBlurry ? SKFilterMode.Nearest : SKFilterMode.Linear;
        m_blitter.IsOpaque = IsOpaque;
        if (Sprite is null) context.Canvas.DrawRect(area, tint.Solid());
        else if (Fit == ImageFit.Stretch && Sprite.Border != default) DrawSliced(context, Sprite, tint);
        else if (IsBlurry && Blitter.Pixels(context.Matrix, area.Size).Width > kLargestBlurry) DrawEnlarged(context, Sprite, area, tint);
        else if (Fit == ImageFit.Cover) DrawCropped(context, Sprite, area, tint, filter);
        else m_blitter.Draw(context, RasterCache.Pictures, Sprite.Artwork, area, tint, filter);

        if (clipped) context.Canvas.Restore();
    }

    protected internal override void OnForesee(in DrawContext context)
    {
        if (Sprite is not { } sprite || FillAmount <= 0 || context.Bounds is not { Width: > 0, Height: > 0 }) return;

        var (pictures, matrix, area) = (RasterCache.Pictures, context.Matrix, Fitted(context.Bounds));
        var dye = new Tint(Color.ToSkia(context.Alpha), Grey).Dye;
        if (Fit == ImageFit.Stretch && sprite.Border != default)
        {
            m_blitter.Foresee(pictures, sprite.Artwork, Blitter.Pixels(matrix, new SKSize(sprite.Size.X, sprite.Size.Y)), Tint.None);
        }
        else if (IsBlurry && Blitter.Pixels(matrix, area.Size).Width > kLargestBlurry)
        {
            pictures.Foresee(sprite.Artwork, new SKSizeI(kLargestBlurry, kLargestBlurry), dye);
        }
        else if (Fit == ImageFit.Cover)
        {
            m_blitter.Foresee(pictures, Cropped(context, sprite, area, out var shown), Blitter.Pixels(matrix, shown.Size), dye);
        }
        else m_blitter.Foresee(pictures, sprite.Artwork, Blitter.Pixels(matrix, area.Size), dye);
    }

    /// <summary>Only the part that shows becomes a bitmap: a background that covers a tall window loses nearly half of itself.</summary>
    private void DrawCropped(in DrawContext context, Sprite sprite, SKRect area, Tint tint, SKFilterMode filter)
    {
        var crop = Cropped(context, sprite, area, out var shown);
        m_blitter.Draw(context, RasterCache.Pictures, crop, shown, tint, filter);
    }

    private Crop Cropped(in DrawContext context, Sprite sprite, SKRect area, out SKRect shown)
    {
        shown = SKRect.Intersect(area, context.Bounds);
        var part = new SKRect(
            (shown.Left - area.Left) / area.Width, (shown.Top - area.Top) / area.Height,
            (shown.Right - area.Left) / area.Width, (shown.Bottom - area.Top) / area.Height);
        if (m_crop is not { } crop || crop.Source != sprite.Artwork || crop.Part != part) m_crop = crop = new(sprite.Artwork, part);
        return crop;
    }

    private static void DrawEnlarged(in DrawContext context, Sprite sprite, SKRect area, Tint tint)
    {
        var raster = RasterCache.Pictures.Get(sprite.Artwork, new SKSizeI(kLargestBlurry, kLargestBlurry), tint.Dye);
        context.Canvas.DrawImage(raster, area, SKSamplingOptions.Default, tint.Blend.Multiplying());
    }

    private SKRect Fitted(SKRect bounds)
    {
        if (Sprite is null || Fit == ImageFit.Stretch) return bounds;

        var scales = new Vector2(bounds.Width, bounds.Height) / Sprite.Size;
        var size = Sprite.Size * (Fit == ImageFit.Contain ? Math.Min(scales.X, scales.Y) : Math.Max(scales.X, scales.Y));
        return SKRect.Create(bounds.MidX - size.X / 2, bounds.MidY - size.Y / 2, size.X, size.Y);
    }

    private void BeginClip(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        if (CornerRadius > 0) canvas.ClipRounded(area, CornerRadius);

        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        canvas.ClipRect(FillFrom switch
        {
            FillFrom.Left => area with { Right = area.Left + width },
            FillFrom.Right => area with { Left = area.Right - width },
            FillFrom.Bottom => area with { Top = area.Bottom - height },
            FillFrom.Top => area with { Bottom = area.Top + height },
            _ => area,
        });
        if (FillAmount < 1 && FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise)
        {
            canvas.ClipSector(area, FillAmount * (FillFrom == FillFrom.Clockwise ? 360 : -360));
        }
    }

    private void DrawSliced(in DrawContext context, Sprite sprite, Tint tint)
    {
        var native = new SKSize(sprite.Size.X, sprite.Size.Y);
        if (m_blitter.ChooseRaster(RasterCache.Pictures, sprite.Artwork, Blitter.Pixels(context.Matrix, native)) is not { } size) return;

        // The slices are measured in the bitmap's pixels, so draw in those.
        var raster = m_blitter.Raster(RasterCache.Pictures, sprite.Artwork, size, Tint.None);
        var (x, y) = (raster.Width / native.Width, raster.Height / native.Height);
        var (left, top, right, bottom) = sprite.Border;
        var centre = SKRectI.Round(new SKRect(left * x, top * y, raster.Width - right * x, raster.Height - bottom * y));
        var area = SKMatrix.CreateScale(x, y).MapRect(context.Bounds);
        context.Canvas.Scale(1 / x, 1 / y);
        context.Canvas.DrawImageNinePatch(raster, centre, area, SKFilterMode.Linear, tint.Multiplying());
    }

    /// <summary>A part of a picture, in fractions of its size.</summary>
    private sealed record Crop(IArtwork Source, SKRect Part) : IArtwork
    {
        public void Paint(SKCanvas canvas, SKSize size)
        {
            var whole = new SKSize(size.Width / Part.Width, size.Height / Part.Height);
            canvas.ClipRect(SKRect.Create(size));
            canvas.Translate(-Part.Left * whole.Width, -Part.Top * whole.Height);
            Source.Paint(canvas, whole);
        }
    }
}
