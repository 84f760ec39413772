/*
 * Builds a green cloud tile with an idle animator on its picture, and replays that animator's one
 * clip whenever the frame time added up in the timer reaches the period.
 */
namespace Solitaire.Game;

/// <summary>The way to the cloud backup. Every few seconds its cloud hops, to be noticed.</summary>
public sealed class HomeSideCloudBackupButton : HomeSideButtonBase
{
    private const string kAttention = "Attention";
    private const float kPeriod = 8;

    private Animator m_animation = null!;
    private float m_timer;

    protected override KitButton Build()
    {
        var tile = Kit.SideTile("CloudTile", Icon.CloudSave, Palette.Green);
        m_animation = tile.Picture.Node.Add(new Animator(new Clip(kAttention, 0.9f)
            .Track("", Channel.Scale, (0, 1), (0.2f, 1.2f), (0.4f, 0.95f), (0.6f, 1.12f), (0.9f, 1))
            .Track("", Channel.Angle, (0, 0), (0.2f, 8), (0.45f, -8), (0.7f, 4), (0.9f, 0)))
        { IsIdle = true });
        return tile;
    }

    /// <summary>
    /// Starts the timer full, so the first frame after enabling plays the clip.
    /// </summary>
    protected override void OnEnabled() => m_timer = kPeriod;

    protected override void OnFrame()
    {
        if ((m_timer += Time.Delta) < kPeriod) return;
        // Keeps the overshoot, so 8.02 goes on from 0.02 and the hops don't drift.
        m_timer -= kPeriod;
        m_animation.Play(kAttention);
    }
}
