/*
 * Plays short positions with taps and drags, then checks where the cards land, which sounds and
 * finished animations are recorded and what the round has counted. Each test lays its piles
 * through a `Rig`, sends the input and runs simulated time. A check straight after a tap catches
 * the animation under way, while `Settle` has to come before one on resting cards. In the card
 * strings lower case means face down, and X is the ten.
 */
namespace Solitaire.CardTable.Tests;

public class InputTests
{
    [Fact]
    public void A_refused_tap_shakes_the_run_and_counts_twice()
    {
        using var rig = new Rig().Lay(("Tableau0", "kh 9S 8H"));
        rig.Tap("9S");
        // Checked without `Settle`, because the shake shows only while it runs. 8H is measured
        // although 9S was tapped, so the whole run must move.
        Assert.NotEqual(rig.View.goTableauPiles[0].Node.Position.X, rig["8H"].Node.Position.X, 0.01);
        Assert.Equal(0.2, rig.TimeUntil("UserOperationWrong"), 0.02);
        Assert.Equal((2, 0), (rig.Round.error_moves, rig.Round.moves));
        Assert.Equal([EnumGameSound.Error], rig.Sounds);
        rig.AssertInSync();
    }

    /// <summary>
    /// The offset counts from XH in column 2: at 60 that column is still the nearest, at 90 column
    /// 3 is. At -170 the black XC refuses the black nine, so the card returns to column 0 and one
    /// error is counted.
    /// </summary>
    [Theory]
    [InlineData(60, 2)]
    [InlineData(90, 3)]
    [InlineData(-170, 0)] // Over a column that does not take it.
    public void A_drop_goes_to_the_nearest_column_that_takes_the_card_or_back(float rightOfColumn2, int column)
    {
        using var rig = new Rig().Lay(("Tableau0", "9S"), ("Tableau1", "XC"), ("Tableau2", "XH"), ("Tableau3", "XD"));
        rig.Drag(rig["9S"], new Node("Aim").At(rightOfColumn2, 0).Under(rig["XH"]));
        rig.Settle();
        Assert.Equal(column, rig["9S"].Card.pile.index);
        Assert.Equal(column == 0 ? ("Error", 1) : ("UserOperationSucceed", 0), (rig.Finished.Single(), rig.Round.error_moves));
    }

    [Fact]
    public void Cards_going_home_climb_a_scale_that_a_draw_keeps_and_a_move_between_columns_resets()
    {
        // Tapped in this order, AS goes home, the stock turns a card, 2S goes home one note
        // higher, and 9S moves onto XH, which sends 3S back to the first note.
        using var rig = new Rig().Lay(("Tableau0", "3S 2S AS"), ("Tableau1", "kh 9S"), ("Tableau2", "XH"), ("Stock", "5d"));
        foreach (string card in (string[])["AS", "5D", "2S", "9S", "3S"])
        {
            rig.Tap(card);
            rig.Settle();
        }
        Assert.Equal("CollectionComb1 CardFlip CollectionComb2 Move2 CollectionComb1", string.Join(' ', rig.Sounds));
    }

    [Fact]
    public void A_foundation_bursts_for_a_card_that_is_played_to_it_but_not_for_one_that_an_undo_returns()
    {
        using var rig = new Rig().Lay(("Tableau0", "AS"), ("Tableau1", "2H"));
        var burst = rig.View.goFoundationPiles[0].CollectionEffect;
        rig.Tap("AS");
        Assert.True(burst.Count > 0);
        // The first burst has to die away here, or its remains would spoil the final count. The
        // second tap brings the ace down onto 2H, giving the undo something to return.
        rig.World.Run(1.2);
        rig.Tap("AS");
        rig.Settle();
        Assert.True(rig.View.Undo());
        Assert.Equal(0, burst.Count);
    }

    [Fact]
    public void Quick_play_sends_cards_home_one_animation_at_a_time_and_reports_the_win_once()
    {
        using var rig = new Rig().LayEndgame(("Tableau0", "KS"), ("Tableau1", "KH"), ("Tableau2", "KC"));
        rig.Table.QuickPlay = true;
        rig.Tap("KS");
        Assert.Empty(rig.Finished);
        rig.Settle();
        Assert.Equal(["QuickPlay", "QuickPlay", "UserOperationSucceed"], rig.Finished);
        Assert.Equal(1, rig.Wins);
    }

    /// <summary>
    /// Sending AS home turns up the card beneath it. An ace can follow to a foundation, but 5H
    /// finds neither its 4H at home nor a black six in a column.
    /// </summary>
    [Theory]
    [InlineData("ah", true, true)]
    [InlineData("5h", true, false)]
    [InlineData("ah", false, false)]
    public void An_uncovered_card_is_pointed_out_for_a_moment_if_it_can_move(string hidden, bool switchedOn, bool pointedOut)
    {
        using var rig = new Rig().Lay(("Tableau0", $"{hidden} AS"));
        rig.Table.FlipHint = switchedOn;
        rig.Tap("AS");
        rig.World.Run(0.2);
        Assert.Equal(pointedOut, Scene.Find("FlipHint") != null);
        rig.World.Run(1.1);
        Assert.Null(Scene.Find("FlipHint"));
    }

    [Fact]
    public void A_guided_solution_undoes_a_detour_refuses_other_moves_and_reports_its_progress()
    {
        using var rig = new Rig().Lay(("Tableau0", "9S"), ("Tableau1", "XH"), ("Tableau2", "XD"), ("Tableau3", "AS"));
        var (progress, wrongDrops) = (0f, 0);
        rig.View.onSolutionProgressUpdate += share => progress = share;
        rig.View.wrongSolutionStepCallback += () => wrongDrops++;
        // Each step reads source/target/number of cards, with 0_n for a column and 1_n for a
        // foundation. The first wants 9S on XD, so sending AS home before it is a detour.
        rig.Round.SetUpSolutionInfo("0_0/0_2/1;0_3/1_0/1;0_1/0_0/1;0_2/0_3/2");
        rig.Tap("AS");
        rig.Round.solutionStatus = SolutionStatus.ActiveOn;
        rig.View.OnSolutionActive();
        rig.Settle();
        Assert.Null(rig.Round.lastStep);

        // AS belongs to the second step, so it is not let go and raises no callback. 9S is the
        // right card on the wrong ten, which makes the single wrong drop.
        rig.Drag(rig["AS"], rig.View.goFoundationPiles[0]);
        rig.Settle();
        rig.Drag(rig["9S"], rig["XH"]);
        rig.Settle();
        Assert.Equal((null, 1), (rig.Round.lastStep, wrongDrops));

        rig.World.Run(8);
        Assert.Equal(0, rig.View.UsedFakeCardUIs.Single().Node.Alpha);
        rig.World.Run(1.5);
        Assert.True(rig.View.UsedFakeCardUIs.Single().Node.Alpha > 0, "After nine seconds the move is acted out.");

        rig.Drag(rig["9S"], rig["XD"]);
        rig.Settle();
        Assert.Equal(2 / 4f, progress);
        rig.Round.solutionStatus = SolutionStatus.Inactive;
        rig.World.Run(1);
        rig.AssertInSync();
        Assert.Empty(rig.View.UsedFakeCardUIs);
        Assert.Equal(rig.View.goTableauPiles, rig.View.goTableauPiles.OrderBy(pile => pile.Node.Position.X));
    }

    [Fact]
    public void A_recycle_after_a_detour_from_a_paused_solution_is_not_taken_for_the_solution_and_is_undone_on_resuming()
    {
        // The solution sends 9S home and then recycles 8C. The player puts 9S on XH and recycles
        // too, so the second user step resembles the solution's but follows a different first one.
        using var rig = new Rig().LayEndgame(("Tableau0", "XH"), ("Waste", "8C 9S"));
        rig.Round.SetUpSolutionInfo($"3_0/1_0/1;{BareTable.IndexOf("8C")}-3_0/2_0/1");
        rig.Round.solutionStatus = SolutionStatus.ActiveOff;
        rig.Drag(rig["9S"], rig["XH"]);
        rig.Settle();
        rig.World.Tap(rig.View.GoHandPile);
        rig.Settle();
        Assert.Equal((2, true), (rig.Round.GetUserSteps().Count, rig.Round.BackToLastSolutionStep()));

        rig.Round.solutionStatus = SolutionStatus.ActiveOn;
        rig.View.OnSolutionActive();
        // `Settle` stops at the first idle moment, so a second is run beforehand for the two undos
        // to follow one another.
        rig.World.Run(1);
        rig.Settle();
        Assert.Empty(rig.Round.GetUserSteps());
        rig.AssertInSync();
    }

    [Fact]
    public void A_card_that_a_guided_solution_will_not_let_go_is_not_carried_off_when_the_guidance_is_paused_during_the_drag()
    {
        using var rig = new Rig().Lay(("Tableau0", "9S"), ("Tableau1", "XH"), ("Tableau3", "AS"));
        rig.Round.SetUpSolutionInfo("0_3/1_0/1");
        rig.Round.solutionStatus = SolutionStatus.ActiveOn;
        rig.View.OnSolutionActive();
        rig.Settle();
        var grip = rig.Hold("9S");
        rig.World.Run(0.5);

        rig.Round.solutionStatus = SolutionStatus.ActiveOff;
        // The assignment inside the call keeps the new point, so the release happens exactly where
        // the move ended.
        rig.World.Step(InputEvent.Move(grip += new Vector2(150, 40)));
        rig.World.Step(InputEvent.Up(grip));
        rig.Settle();
        Assert.Null(rig.Round.lastStep);
        rig.AssertInSync();
    }
}
