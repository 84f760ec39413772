/*
 * Checks the timing of tweens, sequences and waits, the order of their callbacks, and what ends
 * them early. The tests start tweens on one shared node, let TestWorld run for a number of
 * seconds, and then compare the node's position and the strings that callbacks have added to
 * m_calls. Sample joins the two steps by running the world and reading the rounded position.
 */
namespace Solitaire.Platform.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld m_world = new();
    /// <summary>
    /// Must come after m_world, as fields are set in the order they are written and the node needs
    /// the world's scene to go under.
    /// </summary>
    private readonly Node m_node = new Node("Node").Under(Scene.Root);
    private readonly List<string> m_calls = [];

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_sequence_schedules_its_items_and_each_starts_from_where_the_last_left_off()
    {
        Tween.Sequence()
            .Append(m_node.TweenX(100, 1).Eased(Ease.Linear))
            .Join(m_node.TweenY(50, 0.5f).Delayed(0.5f))
            .AppendInterval(1)
            .AppendCallback(() => m_calls.Add($"at {m_node.X}"))
            .Append(m_node.TweenX(0, 1).Eased(Ease.Linear))
            .Delayed(1);

        // The times add up. After the delay of 1, X is halfway at 1.5, where Y only starts, and
        // both arrive at 2. The interval lasts until 3, and then X runs back from 100, where the
        // first tween left it.
        Assert.Equal([(0, 0), (50, 0), (100, 50), (100, 50), (50, 50), (0, 50)], new[] { 1, 0.5, 0.5, 1, 0.5, 0.5 }.Select(Sample));
        Assert.Equal(["at 100"], m_calls);
    }

    [Theory]
    [InlineData(false, 25, 100)]
    [InlineData(true, 75, 0)]
    public void A_looping_sequence_starts_over_or_runs_back(bool yoyo, int inSecondLoop, int atEnd)
    {
        var loop = Tween.Sequence().Append(m_node.TweenX(100, 1).Eased(Ease.Linear)).Looped(2, yoyo);

        // At 1.25 the second loop is a quarter through, which gives 25 when it starts over and 75
        // when it runs back from 100. One second later both loops are over.
        Assert.Equal(inSecondLoop, Sample(1.25).X);
        Assert.Equal(atEnd, Sample(1).X);
        Assert.False(loop.IsActive);
    }

    [Fact]
    public void Tweens_ending_together_complete_in_creation_order_and_may_start_and_kill_others()
    {
        Tween? doomed = null;
        // All three are due in the same frame, so creation order decides and not the shorter
        // delay. The first can therefore still kill the second, and the tween it starts completes
        // after those already waiting.
        Tween.After(0.016f, () =>
        {
            m_calls.Add("first");
            doomed!.Kill();
            m_node.TweenX(7, 0).OnComplete(() => m_calls.Add("instant"));
        });
        doomed = Tween.After(0, () => m_calls.Add("doomed"));
        Tween.After(0.001f, () => m_calls.Add("last"));

        m_world.Run(0.1);

        Assert.Equal(["first", "last", "instant"], m_calls);
        Assert.Equal(7, m_node.X);
    }

    [Theory]
    [InlineData(true, 100, "completed killed")]
    [InlineData(false, 0, "killed")]
    public void Killing_by_target_completes_only_when_asked(bool complete, float x, string calls)
    {
        // The awaiter's continuation runs however the tween ends, while OnComplete runs only when
        // it is completed, and before the continuation.
        m_node.TweenX(100, 1).OnComplete(() => m_calls.Add("completed")).GetAwaiter().OnCompleted(() => m_calls.Add("killed"));
        m_node.KillTweens(complete);
        // Time goes on after the kill to show that the tween neither moves the node nor calls back
        // again.
        m_world.Run(2);

        Assert.Equal((x, calls), (m_node.X, string.Join(' ', m_calls)));
    }

    [Fact]
    public void A_callback_that_throws_does_not_keep_the_next_from_running()
    {
        // A second OnComplete adds to the first and does not replace it, and the exception of the
        // first is logged as an error.
        m_node.TweenX(1, 0).OnComplete(() => throw new InvalidOperationException()).OnComplete(() => m_calls.Add("second"));
        m_world.Step();

        Assert.Equal(["second"], m_calls);
        Assert.Single(m_world.TakeErrors());
    }

    [Fact]
    public void Clearing_the_scene_spares_the_tweens_of_what_outlives_it()
    {
        var lasting = new Node("Lasting").Under(Scene.Persistent);
        // Given a target under Scene.Persistent, the sequence outlives the clearing. The plain
        // After below has no such target and is dropped.
        Tween.Sequence().Append(lasting.TweenX(100, 1)).WithTarget(lasting);
        Tween.After(1, () => m_calls.Add("stale"));
        Scene.Clear();
        m_world.Run(2);

        Assert.Equal(100, lasting.X);
        Assert.Empty(m_calls);
    }

    [Fact]
    public void Only_real_time_tweens_and_waits_go_on_while_the_game_clock_stands()
    {
        Time.Scale = 0;
        // Wait.Frames belongs here because frames go on being counted while game time stands
        // still.
        Task[] real = [Wait.RealSeconds(1), Wait.Frames(3), m_node.TweenY(1, 1).InRealTime().WaitAsync()];
        Task[] game = [Wait.Seconds(0.1), m_node.TweenX(1, 0.1f).WaitAsync()];
        m_world.Run(2);

        Assert.All(real, task => Assert.True(task.IsCompletedSuccessfully));
        Assert.All(game, task => Assert.False(task.IsCompleted));
    }

    /// <summary>
    /// Runs on from where the last call stopped, so the seconds are a step and not a point in time.
    /// Rounding lets the positions be compared exactly in spite of small errors in the frame times.
    /// </summary>
    private (int X, int Y) Sample(double seconds)
    {
        m_world.Run(seconds);
        return ((int)Math.Round(m_node.X), (int)Math.Round(m_node.Y));
    }
}
