using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>
/// Shows words, with the tags of <see cref="RichText"/>. They wrap and then shrink until they fit the rectangle, so nothing is ever
/// cut off. A width or height that was left at 0 follows the words instead.
/// </summary>
public class Text(string value, float fontSize = 40, FontWeight weight = FontWeight.SemiBold) : Graphic, ILayout, IContentSized
{
    private ContentSize m_contentSize;
    private Blitter m_blitter;
    private TextBlock? m_block;
    private TextArtwork? m_artwork;
    private (TextBlock? Block, Vector2 Box, bool Wrap) m_fittedFor;
    private (float Scale, Vector2 Size) m_fit;

    public Text() : this("")
    {
    }

    public string Value { get; set => Reshape(ref field, value); } = value;

    /// <summary>The size it has when there is room.</summary>
    public float FontSize { get; set => Reshape(ref field, value); } = fontSize;

    public FontWeight Weight { get; set => Reshape(ref field, value); } = weight;

    /// <summary>Extra room after each letter, as a fraction of the font size.</summary>
    public float Tracking { get; set => Reshape(ref field, value); }

    /// <summary>From one line to the next, as a multiple of the font size.</summary>
    public float LineHeight { get; set => Reshape(ref field, value); } = 1.28f;

    /// <summary>Without it a line that is too long only shrinks.</summary>
    public bool Wrap { get; set => Reshape(ref field, value); } = true;

    /// <summary>Off for what a player typed, which is shown as it stands.</summary>
    public bool ReadsTags { get; set => Reshape(ref field, value); } = true;

    /// <summary>The most that a width which follows the words may grow to.</summary>
    public float MaxWidth { get; set => Reshape(ref field, value); } = float.PositiveInfinity;

    /// <summary>Where the lines lie in the rectangle: one of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Fills the letters of each line, in place of the colour.</summary>
    public Gradient? Gradient { get; set => Change(ref field, value); }

    public Stroke? Outline { get; set => Change(ref field, value); }

    public Shadow? Shadow { get; set => Change(ref field, value); }

    /// <summary>The width it would take without wrapping or shrinking.</summary>
    public float PreferredWidth => Block.Measure(float.PositiveInfinity).X;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * FitInto(Node.Size).Scale;

    /// <summary>The size of the lines as they are drawn, after shrinking, without the leading above the first and below the last.</summary>
    public Vector2 ShownSize
    {
        get
        {
            var (scale, size) = FitInto(Node.Size);
            return new(size.X * scale, Math.Max(0, size.Y - Font.Size * Math.Max(LineHeight - 1, 0)) * scale);
        }
    }

    /// <summary>How many characters each line holds as it is drawn, tags left out.</summary>
    public IEnumerable<int> ShownLineLengths
    {
        get
        {
            var (scale, _) = FitInto(Node.Size);
            return Block.Lines(Wrap ? Node.Size.X / scale : float.PositiveInfinity).Select(Block.LengthOf);
        }
    }

    internal TextFont Font => new(FontSize, Weight, Tracking, LineHeight, Fonts.Language);

    private TextBlock Block => m_block?.Font.Language == Fonts.Language ? m_block : m_block = TextBlock.Of(Value, Font, ReadsTags);

    void ILayout.Arrange() => ContentSize.FitAlone(Node, this);

    Vector2 IContentSized.Measure(Vector2 limit)
    {
        var room = m_contentSize.Room(Node, limit with { X = Math.Min(limit.X, MaxWidth) });
        var height = Block.Measure(Wrap ? room.X : float.PositiveInfinity).Y;

        // Wrapped lines take all the width there is, so that paragraphs in one column share their left edge.
        return m_contentSize.Choose(Node, Vector2.Min(new(PreferredWidth, height), room));
    }

    void IContentSized.Resize(Vector2 size) => m_contentSize.Assign(Node, size);

    protected internal override void OnEnabled() => Renderer.ForeseeNextFrame();

    protected internal override void OnForesee(in DrawContext context)
    {
        if (Placed(context) is not (var artwork, var area, var tint)) return;
        m_blitter.Foresee(RasterCache.Texts, artwork, Blitter.Pixels(context.Matrix, area.Size), tint.Dye);
    }

    protected internal override void OnDraw(in DrawContext context)
    {
        if (Placed(context) is (var artwork, var area, var tint)) m_blitter.Draw(context, RasterCache.Texts, artwork, area, tint);
    }

    /// <summary>The lines as a picture, where they lie in the rectangle, and their colour; null when there is nothing to show.</summary>
    private (TextArtwork Artwork, SKRect Area, Tint Tint)? Placed(in DrawContext context)
    {
        var bounds = context.Bounds;
        if (Value.Length == 0 || bounds is not { Width: > 0, Height: > 0 }) return null;

        // Letters of one colour are kept white and tinted as they are drawn, so that a colour tween needs no new bitmap.
        var tinted = Outline is null && Shadow is null && Gradient is null && !Block.HasOwnColors;
        var (scale, size) = FitInto(new(bounds.Width, bounds.Height));
        var artwork = Dress(size, tinted ? SKColors.White : Color.WithAlpha(1).ToSkia());
        var tint = new Tint((tinted ? Color : Color.White.WithAlpha(Alpha)).ToSkia(context.Alpha), Grey);

        size *= scale;
        var area = SKRect.Create(
            bounds.Left + (bounds.Width - size.X) * Align.X, bounds.Top + (bounds.Height - size.Y) * (1 - Align.Y), size.X, size.Y);
        area.Inflate(artwork.Margin * scale, artwork.Margin * scale);
        return (artwork, area, tint);
    }

    private (float Scale, Vector2 Size) FitInto(Vector2 box)
    {
        if (m_fittedFor != (Block, box, Wrap)) (m_fittedFor, m_fit) = ((Block, box, Wrap), Block.Fit(box, Wrap));
        return m_fit;
    }

    private TextArtwork Dress(Vector2 size, SKColor color)
    {
        var look = new TextLook(Align.X, color, Gradient, Outline, Shadow);
        if (m_artwork is { } kept && (kept.Block, kept.Size, kept.Look) == (Block, size, look)) return kept;
        return m_artwork = new(Block, size, look);
    }

    private void Reshape<T>(ref T storage, T value)
    {
        if (!Change(ref storage, value)) return;
        m_block = null;
        if (IsRunning) Scene.InvalidateLayout();
    }
}
