using SkiaSharp;

namespace Solitaire.Devkit;

/// <summary>
/// What frames are measured against: one full-screen picture and 52 cached cards, by Skia alone. The cards lie between pixels and are
/// filtered, as moving ones are.
/// </summary>
internal sealed class Floor
{
    private readonly SKImage m_ground = Cache("Assets/UI/Kit/Felt", Screen.Width, Screen.Height);
    private readonly SKImage m_card = Cache("Assets/SpriteAtlas/Theme/CardBack/BACK_CLASSIC", 142, 204);

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(m_ground, 0, 0, SKSamplingOptions.Default);
        for (int i = 0; i < Const.CardCommon.kCards; i++)
        {
            canvas.DrawImage(m_card, 13.5f + i % 7 * 152, 460.5f + i / 7 * 96, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    private static SKImage Cache(string picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Sprite.Load(picture).PaintInto(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }
}
