/*
 * Counts the time on show and, after 15 seconds, loops a pulse of the node's scale. Enabling and
 * disabling both reset it, so each showing begins its wait afresh.
 */
namespace Solitaire.Game;

/// <summary>Makes a new-deal button call for attention once it has been on show for a while.</summary>
public sealed class UINewDealButton : Behaviour
{
    private const string kStill = "Empty";
    private const string kCalling = "NewGameButton";
    private const float kPatience = 15;

    /// <summary>
    /// The pulse's last key is at 0.7 of 1.8 seconds, which leaves 1.1 seconds of stillness before
    /// it repeats.
    /// </summary>
    private readonly Animator m_animation = new(
        new Clip(kStill, 0).Track("", Channel.Scale, (0, 1)),
        new Clip(kCalling, 1.8f) { Loops = true }
            .Track("", Channel.Scale, (0, 1), (0.16f, 1.08f), (0.32f, 0.98f), (0.48f, 1.06f), (0.7f, 1)));

    private float m_timer;

    public bool IsAnimating { get; private set; }

    protected override void OnCreated() => Node.Add(m_animation);

    protected override void OnEnabled() => Rest();

    protected override void OnDisabled() => Rest();

    protected override void OnFrame()
    {
        // Once calling, the clip loops by itself; playing it again each frame would hold it at its
        // start.
        if (IsAnimating || (m_timer += Time.Delta) <= kPatience) return;
        IsAnimating = true;
        m_animation.Play(kCalling);
    }

    private void Rest()
    {
        (m_timer, IsAnimating) = (0, false);
        m_animation.Play(kStill);
    }
}
