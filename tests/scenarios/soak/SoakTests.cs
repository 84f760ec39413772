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
        Assert.Equal(run.Steps, new Soak(seed: 0).Play(steps: 150).Steps);
    }
}
