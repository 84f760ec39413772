/*
 * Follows a guided solution from its offer through payment, detours, stopping and relaunching to
 * the win. RelaunchWithSolution must come first, as a plain launch has no Solution button. Offer
 * then opens the form where a payment is chosen, and Stop gives the solution up again. StatusOf
 * and the round's solver counters show whether it is active and how it was paid for.
 */
namespace Solitaire.Scenarios;

/// <summary>The guided solution, from a save that carries one.</summary>
public sealed class GuidedSolutionTests
{
    [Fact]
    public void The_solution_is_free_once_survives_a_detour_and_a_relaunch_and_leads_to_the_win()
    {
        using var app = App.Launch();
        Assert.False(app.CanTap("Solution"));
        Offer(app.RelaunchWithSolution()).Tap("SolutionFree").Wait(1).Play(5);
        Assert.False(app.CanTap("Undo"));
        Assert.Equal((SolutionStatus.ActiveOn, 1), (StatusOf(app), app.Get(() => Driver.Table!.gameRound!.solver_Free)));

        string onPath = app.Round.Snapshot;
        // With the solution paused, two draws lead away from its path. Resuming must return to
        // exactly the position noted before them.
        app.Tap("SolutionPause").Tap("Stock").Wait(0.5).Tap("Stock").Wait(0.5);
        Assert.NotEqual(onPath, app.Round.Snapshot);
        Assert.Equal(onPath, app.Tap("SolutionPlay").Wait(3).Round.Snapshot);

        app.Relaunch().WaitFor("SolutionStop");
        Assert.Contains("Play the glowing card", app.State.Texts);
        Assert.False(app.CanTap("Settings"));
        // The count is read before the win, so that the check is for one more and not for a fixed
        // number.
        int wins = app.Get(static () => GameEntry.Data.Player.TotalWinCount);
        Assert.Equal((int)Round.Status.Win, app.Win().Round.Status);
        Assert.Equal(wins + 1, app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Get(static () => GameEntry.Data.Player.TotalWinCount));
    }

    [Theory]
    [InlineData("SolutionFree")]
    [InlineData("SolutionCoin")]
    [InlineData("SolutionVideo")]
    public void A_solution_taken_before_the_first_move_is_still_followed_after_a_relaunch(string payment)
    {
        var install = payment == "SolutionCoin" ? App.Install().WithoutAds() : App.Install();
        using var app = install.Start();
        // The first solution is free, so these preferences are set before the relaunch to have the
        // form offer the paid ways instead.
        if (payment != "SolutionFree") app.Set("Player_totalWinCount", 3).Set("SolutionFirstTriggered", false);
        Offer(app.RelaunchWithSolution()).Tap(payment);
        if (payment == "SolutionVideo") app.WaitFor("AdContinue").Tap("AdContinue");
        // Read after the payment: the relaunch must neither charge a second time nor give the
        // coins back.
        int coins = app.WaitFor("SolutionStop").Coins;

        app.Relaunch().WaitFor("SolutionStop");
        // Without a round the result is 0, which fails the comparison below instead of throwing
        // inside the app.
        var paid = app.Get(() => Driver.Table!.gameRound is { } round
            ? payment switch { "SolutionFree" => round.solver_Free, "SolutionCoin" => round.solver_Coin, _ => round.solver_Ad }
            : 0);
        Assert.Equal((SolutionStatus.ActiveOn, 1, coins), (StatusOf(app), paid, app.Coins));
    }

    [Fact]
    public void Only_the_first_drop_in_the_wrong_place_is_explained()
    {
        using var app = Offer(App.Launch().RelaunchWithSolution()).Tap("SolutionFree").Wait(1);
        string start = app.Round.Snapshot;
        // The first wrong drop opens the explanation and the second must not. The position still
        // equals the start, so neither drop has moved a card.
        app.Drag("C_4_A", "Foundation3").WaitFor(EnumUIForm.UISolutionHintForm).Tap("OK").Wait(1).Drag("C_4_A", "Foundation3").Wait(1);
        Assert.Equal((start, "UIGameForm"), (app.Round.Snapshot, app.Forms[^1]));
    }

    [Fact]
    public void After_a_stop_the_solution_costs_coins_and_a_player_short_of_them_is_offered_more()
    {
        using var app = Offer(App.Launch().RelaunchWithSolution()).Tap("SolutionFree").Wait(1);
        // The price is 100, so 99 is one coin short, and the exact 100 set later leaves 0.
        Stop(app).Run(() => GameEntry.Data.Currency.CurrentCoin = 99);
        Assert.Equal((SolutionStatus.Inactive, true, true), (StatusOf(app), app.CanTap("Undo"), app.CanTap("Settings")));

        Offer(app).Tap("SolutionCoin").WaitFor(EnumUIForm.UIMoreCoinsForm);
        Assert.Equal((SolutionStatus.Inactive, 99), (StatusOf(app), app.Get(() => GameEntry.Data.Currency.CurrentCoin)));
        // The solution form has stayed open under the offer of coins, so the next payment can be
        // tapped without calling Offer again.
        Assert.Equal(nameof(EnumUIForm.UISolutionInfoForm), app.Press(Key.Escape).Wait(1).Forms[^1]);

        app.Run(() => GameEntry.Data.Currency.CurrentCoin = 100).Tap("SolutionCoin").Wait(1);
        Assert.Equal((SolutionStatus.ActiveOn, 0), (StatusOf(app), app.Get(() => GameEntry.Data.Currency.CurrentCoin)));
    }

    [Fact]
    public void A_video_pays_for_the_solution_only_when_it_is_watched_to_the_end()
    {
        using var app = App.Launch().Set("Player_totalWinCount", 3).Set("SolutionFirstTriggered", false).RelaunchWithSolution();
        // Closing the video early leads back to the form with the payment still to be made, so the
        // same button can be tapped again.
        Offer(app).Tap("SolutionVideo").WaitFor("AdClose").Tap("AdClose").WaitFor("SolutionVideo");
        Assert.Equal(SolutionStatus.Inactive, StatusOf(app));

        app.Tap("SolutionVideo").WaitFor("AdContinue").Tap("AdContinue").WaitFor("SolutionStop");
        Assert.Equal((SolutionStatus.ActiveOn, 1), (StatusOf(app), app.Get(() => Driver.Table!.gameRound!.solver_Ad)));
    }

    private static App Offer(App app) => app.WaitFor("Solution").Tap("Solution").WaitFor(EnumUIForm.UISolutionInfoForm);

    /// <summary>
    /// Stopping takes two taps, the button and then its confirmation.
    /// </summary>
    private static App Stop(App app) => app.Tap("SolutionStop").WaitFor("SolutionGiveUp").Tap("SolutionGiveUp").Wait(1);

    private static SolutionStatus StatusOf(App app) => (SolutionStatus)app.Get(() => (int)Driver.Table!.gameRound!.solutionStatus);
}
