/*
 * Runs a short stretch of seeded random play and checks the states that the soak's players start
 * from. The first test plays one seed twice and compares the recorded steps; the other two install
 * the app at a fixed instant, let players arrange it and read the game's clock and preferences
 * back.
 */
namespace Solitaire.Scenarios;

/// <summary>A taste of <c>./dev soak</c>.</summary>
public sealed class SoakTests
{
    [Fact]
    public void Random_play_breaks_nothing_and_a_seed_replays_exactly()
    {
        var run = new Soak(seed: 0).Play(steps: 150);
        Assert.True(run.Failure == null, run.ToString());
        Assert.True(run.Screens.Length > 8, run.ToString());
        // A fresh run must give equal steps, so randomness drawn from outside the seed fails here.
        Assert.Equal(run.Steps, new Soak(seed: 0).Play(steps: 150).Steps);
    }

    [Fact]
    public void Every_player_sits_down_on_the_date_that_the_run_starts_from()
    {
        var start = new DateTime(2039, 6, 1, 10, 0, 0, DateTimeKind.Utc);
        foreach (var player in SoakPlayer.kAll)
        {
            using var app = player.Arrange(App.Install(new AppOptions { Seed = 17, Now = start }));
            var today = app.Get(static () => Clock.Today);
            // A player may move the clock forward but by less than four months: from 1 June up to
            // and including 30 September 2039.
            Assert.True(today >= start.Date && today < start.Date.AddMonths(4), $"{player.Name} plays on {today:d}.");
        }

        using var challenger = SoakPlayer.kAll.Single(player => player.Name == "challenger").Arrange(App.Install(new() { Now = start }));
        Assert.Equal(MonthlyMedal.kBronzeMedals - 1, challenger.Preference("Task_6_Medals_2039_6"));
        Assert.Equal("2039-05-01T00:00:00", challenger.Preference("Task_6_FirstDay"));
    }

    [Fact]
    public void At_the_end_of_the_calendar_the_departed_player_arrives_and_the_clock_jumps_no_further()
    {
        var start = new DateTime(9999, 11, 20, 10, 0, 0, DateTimeKind.Utc);
        using var departed = SoakPlayer.kAll.Single(player => player.Name == "departed").Arrange(App.Install(new() { Now = start }));
        Assert.Equal(Clock.Last.Date, departed.Get(static () => Clock.Today));

        (DateTime From, double Days)[] jumps = [(start, 400), (start, -35), (Clock.First.AddDays(2), -35), (Clock.First, 1)];
        // 400 days on would pass the year 9999, so that jump stops at Clock.Last; 35 days back
        // from two days after Clock.First stops at Clock.First.
        DateTime[] landings = [Clock.Last, start.AddDays(-35), Clock.First, Clock.First.AddDays(1)];
        Assert.Equal(landings, jumps.Select(jump => Monkey.Jumped(new DateTimeOffset(jump.From), jump.Days).UtcDateTime));
    }
}
