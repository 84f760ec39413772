using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>A bitmap of a branch of nodes. It is painted when it is first needed, so one that is never shown costs nothing.</summary>
public sealed class RenderTexture(Node branch, int width, int height)
{
    private SKImage? m_image;

    public Vector2 Size => new(width, height);

    internal SKImage Image => m_image ??= Paint();

    /// <summary>Drops the bitmap; the next use paints the branch as it is then.</summary>
    public void Discard()
    {
        m_image?.Dispose();
        m_image = null;
    }

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Renderer.DrawBranch(surface.Canvas, branch, width, height);
        return surface.Snapshot();
    }
}
