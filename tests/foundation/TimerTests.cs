/*
 * Checks the Timer singleton, which fires callbacks by real time, by game time or on the next
 * frame. Tests post timers whose callbacks write to m_calls, then move the clock with Loop.Step or
 * the world's run methods and compare the sequence. The exact moment of firing matters throughout:
 * a timer due right now still waits for a later time.
 */
namespace Vexlon.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestWorld m_world = new();
    private readonly List<string> m_calls = [];

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void Real_timers_fire_by_due_time_then_game_timers_then_frame_callbacks()
    {
        // Posted in reverse of the expected order, so the sequence cannot come from the order of
        // posting. One step of 0.3 makes them all due.
        Timer.S.Post2Update(_ => m_calls.Add("frame"));
        Timer.S.Post2Scale(Note("game"), 0.1f);
        Timer.S.Post2Really(Note("late"), 0.25f);
        Timer.S.Post2Really(Note("early"), 0.2f);
        Loop.Step(0.3f);
        Assert.Equal(["early1", "late1", "game1", "frame"], m_calls);
    }

    [Fact]
    public void A_timer_fires_only_strictly_after_its_due_time()
    {
        // At 0.25 the outer timer is due but not past. At 0.5 it fires and posts a nested one due
        // at 0.5, which has to wait for 0.51. Quarters are exact in binary, so the equality is
        // real.
        Timer.S.Post2Really(_ => Timer.S.Post2Really(Note("nested"), 0), 0.25f);
        Loop.Step(0.25f);
        Loop.Step(0.25f);
        Assert.Empty(m_calls);
        Loop.Step(0.01f);
        Assert.Equal(["nested1"], m_calls);
    }

    /// <summary>
    /// 0 and 1 both mean once, and -1 means without end.
    /// </summary>
    [Theory]
    [InlineData(0, "t1")]
    [InlineData(1, "t1")]
    [InlineData(3, "t1 t2 t3")]
    [InlineData(-1, "t1 t2 t3 t4 t5")]
    public void The_repeat_count_says_how_often_it_fires(int repeat, string expected)
    {
        Timer.S.Post2Scale(Note("t"), 0.1f, repeat);
        // Each step spans two intervals of 0.1 but fires once, so five steps give t1 to t5 with no
        // catching up.
        for (var i = 0; i < 5; i++) Loop.Step(0.2f);
        Assert.Equal(expected, string.Join(' ', m_calls));
    }

    [Fact]
    public void Only_real_timers_run_while_the_game_clock_stands_still()
    {
        // Even with no delay it cannot fire, because the stopped clock never gets past its due
        // time.
        Timer.S.Post2Scale(Note("game"), 0);
        Timer.S.Post2Really(Note("real"), 0.5f);
        Time.Scale = 0;
        m_world.Run(1);
        Assert.Equal(["real1"], m_calls);
    }

    [Fact]
    public void A_cancelled_timer_never_fires_again_and_its_id_cannot_reach_a_later_one()
    {
        var pending = Timer.S.Post2Scale(Note("never"), 0.1f);
        // Declared first because the callback captures the variable; by the time it runs, the
        // variable holds the id.
        var repeating = 0;
        repeating = Timer.S.Post2Scale(count => m_calls.Add($"{count}{Timer.S.Cancel(repeating)}"), 0.1f, -1);
        Assert.True(Timer.S.Cancel(pending));
        m_world.Run(1);

        Timer.S.Post2Scale(Note("recycled"), 0);
        Assert.False(Timer.S.Cancel(pending) || Timer.S.Cancel(repeating));
        m_world.Step();
        // "1True" shows that a timer may cancel itself inside its own callback and that Cancel
        // reports success.
        Assert.Equal(["1True", "recycled1"], m_calls);
    }

    [Fact]
    public void A_failing_callback_does_not_hold_up_the_others()
    {
        // Due before the next timer, so the exception comes while that one is still waiting.
        Timer.S.Post2Scale(_ => throw new InvalidOperationException("bad"), 0);
        Timer.S.Post2Scale(Note("next"), 0.001f);
        m_world.Step();
        Assert.Equal(["next1"], m_calls);
        Assert.Single(m_world.TakeErrors());
    }

    /// <summary>
    /// The fraction is dropped, so 3.9 seconds ahead fires at 3, and a date in the past fires at
    /// once. The tolerance of 0.05 allows for the frame on which it is noticed.
    /// </summary>
    [Theory]
    [InlineData(3.9, 3)]
    [InlineData(-2, 0)]
    public void A_timer_for_a_date_waits_the_whole_seconds_until_then(double ahead, double firesAt)
    {
        Timer.S.Post2Really(Note("t"), Clock.Now.AddSeconds(ahead));
        m_world.RunUntil(() => m_calls.Count > 0);
        Assert.Equal(firesAt, Time.Real, 0.05);
    }

    /// <summary>
    /// The number after the name is the count the timer passes, starting at 1.
    /// </summary>
    private Timer.Run<int> Note(string name) => count => m_calls.Add(name + count);
}
