using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>
/// Shows part of a texture on its node's rectangle, to a <see cref="Camera"/> that is on its front, the side of negative Z.
/// </summary>
public sealed class Quad : Behaviour
{
    private static readonly SKSamplingOptions kSampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public RenderTexture? Texture { get; set; }

    /// <summary>The lower left corner of the part shown, as shares of the texture from its own lower left corner.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The size of the part shown, as shares of the texture.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Draws in the node's own units, with Y down.</summary>
    internal void Draw(SKCanvas canvas, SKColor light)
    {
        if (Texture is not { } texture) return;
        var (corner, size, rect) = (TextureOffset * texture.Size, TextureScale * texture.Size, Node.Rect);

        // Half a texel in, so that filtering does not pick up the neighbouring part.
        var part = SKRect.Inflate(SKRect.Create(corner.X, texture.Size.Y - corner.Y - size.Y, size.X, size.Y), -0.5f, -0.5f);
        var area = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
        canvas.DrawImage(texture.Image, part, area, kSampling, new Tint(light).Multiplying());
    }
}
