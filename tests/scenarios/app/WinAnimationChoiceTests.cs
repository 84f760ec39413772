/*
 * Checks which win animation the game picks for its next win, in a game started with ten wins and
 * with animations 0 and 1 set as earned. TenWins prepares that game, and NextShown reads the id of
 * the current pick.
 */
namespace Solitaire.Scenarios;

public sealed class WinAnimationChoiceTests
{
    [Fact]
    public void A_win_animation_just_earned_plays_at_the_next_win_once_and_then_takes_its_turn_with_the_others()
    {
        using var app = TenWins();

        int earning = app.Get(NextShown);
        int next = app.Wait(1).Get(NextShown);
        // Forty picks are cut down to their distinct ids in ascending order, so both 0 and 1 must
        // turn up, in whatever order they came.
        int[] later = [.. Enumerable.Range(0, 40).Select(_ => app.Get(NextShown)).Distinct().Order()];

        Assert.Equal((0, 1), (earning, next));
        Assert.Equal([0, 1], later);
    }

    [Fact]
    public void A_win_animation_chosen_by_a_tester_wins_over_the_queue_and_the_draw()
    {
        using var app = TenWins().Run(static () => GameEntry.CardGameMgr.LoadAnimationAssetAsync(2, loadAsset: true).Forget()).Wait(1);

        app.Run(static () => GameEntry.Data.Theme.SpecifiedAnimationIndex = 2);

        Assert.Equal([2, 2, 2], Enumerable.Range(0, 3).Select(_ => app.Wait(1).Get(NextShown)));
    }

    /// <summary>The falling cards are in the draw, and the second animation has been earned but not yet shown.</summary>
    private static App TenWins() => App.Install().Set("Theme_WinAnimation", "0-1").Set("Player_totalWinCount", 10).Start().Wait(1);

    private static int NextShown() => GameEntry.CardGameMgr.GetUsingAnimationTheme().Id;
}
