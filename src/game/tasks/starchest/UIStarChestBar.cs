/*
 * Draws the progress bar with a star at one end and a chest at the other, all inside one button.
 * TaskStarChest sets its text and fill, and uses the two icons as the places where stars land and
 * the chest takes off.
 */
namespace Solitaire.Game;

/// <summary>The home screen's bar of the stars that have been won towards the next chest.</summary>
public sealed class UIStarChestBar : Behaviour
{
    private readonly ProgressBar m_imageProgress = Kit.FeltProgress(Palette.Orange, 340);
    private readonly LandingBump m_vfxBomb;

    public UIStarChestBar()
    {
        var bar = Kit.Capped(m_imageProgress, StarTargetTransform, BoxChestTransform);
        Button = Kit.Tappable("StarChest", Kit.Box(456, 128, bar));
        Node.Sized(456, 128).With(m_vfxBomb = new LandingBump(StarTargetTransform)).Holding(Button);
    }

    public Node StarTargetTransform { get; } = Kit.Icon(Icon.Star, 108);

    public Node BoxChestTransform { get; } = Kit.Icon(Icon.Chest, 124);

    public Button Button { get; }

    public void SetText(string text) => m_imageProgress.Label.Value = text;

    /// <summary>
    /// Clamped because the stars can exceed the price.
    /// </summary>
    public void SetProgress(float progress) => m_imageProgress.Value = Math.Clamp(progress, 0, 1);

    public void PlayVFX() => m_vfxBomb.Play();
}
