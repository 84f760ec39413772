/*
 * Runs an animator with two states, where "open" moves a lid and hands over to the looping "idle".
 * The constructor builds the scene and gathers the names of fired events in m_events, which both
 * tests compare as a whole, so order and count matter.
 */
namespace Solitaire.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld m_world = new();
    private readonly Node m_lid = new("Lid");
    private readonly List<string> m_events = [];
    private readonly Animator m_animator;

    public AnimatorTests()
    {
        // The events are added out of order, so hearing "arrive" first shows that their times
        // decide.
        m_animator = new Animator(
            new Clip("open", 1) { Then = "idle" }
                .Track("Lid", Channel.Y, (0, 10), (1, 110, Ease.Linear))
                .Event(1, "finish")
                .Event(0.5f, "arrive"),
            new Clip("idle", 1) { Loops = true }.Event(0, "blink"));
        m_animator.Holding(m_lid).Under(Scene.Root).Fired += fired => m_events.Add(fired.Name);
    }

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_state_poses_at_once_fires_its_events_in_order_and_hands_over()
    {
        var played = m_animator.PlayAsync("open");
        // No frame has run yet: starting the state already applied its first key.
        Assert.Equal(10, m_lid.Y);

        m_world.Run(2.5);

        Assert.Equal(110, m_lid.Y);
        // "idle" starts at 1 s and comes round at 2 s, hence two blinks by 2.5 s.
        Assert.Equal(["arrive", "finish", "blink", "blink"], m_events);
        Assert.True(played.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_event_that_starts_another_state_ends_the_first()
    {
        m_animator.Override("idle", new Clip("still", 1).Event(1, "rested"));
        m_animator.Fired += fired =>
        {
            if (fired.Name == "arrive") m_animator.Play("idle");
        };

        m_animator.Play("open");
        m_world.Run(3);

        Assert.Equal(["arrive", "rested"], m_events);
        Assert.Equal((false, 1f), (m_animator.IsPlaying, m_animator.NormalizedTime));
    }
}
