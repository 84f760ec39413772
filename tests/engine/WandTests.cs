/*
 * Checks the searches that pick the wand's card: MagicSolution with its numbered strategies,
 * MagicSolutionNew with its route search, and MagicComSolution for chains between two cards. Most
 * tests build a fixed table, ask for a step and pass it to AssertPlays, which applies it, looks
 * where the card landed and reverts it. The last test plays random rounds with wand steps alone
 * and has Referee check each resulting table.
 */
using System.Text;

namespace Solitaire.Engine.Tests;

public class WandTests
{
    /// <summary>
    /// With the aces home a two can follow at once; AS lies in F0, as the move 2S&gt;F0 shows.
    /// </summary>
    private const string kAces = "AS AH AC AD";

    /// <summary>
    /// A move reads card&gt;pile, as found after the step. The rows that score 5 fetch a face-down
    /// card from a column (AH, KH, 2H); those that score 0 fetch one from the waste.
    /// </summary>
    [Theory]
    [InlineData(1, "#AH #9C 5H", "", "AS", "AH>F1", 5)]
    [InlineData(1, "#9C 3S", "2S 9D", kAces, "2S>F0", 0)]
    [InlineData(2, "#9C 5H|7D", "6S 9D", kAces, "6S>T1", 0)]
    [InlineData(3, "#9C KH|5H|7D|JS|JC|9S|9H", "6C 9D", kAces, "6C>T2", 0)]
    [InlineData(4, "#9C QS|5H|7D|JS|JC|9S|9H", "6C 9D KH", kAces, "6C>T2", 0)]
    [InlineData(5, "#KH #9C QS", "", kAces, "KH>T1", 5)]
    [InlineData(6, "#2H 9C", "", "2S AH 2C 2D", "2H>F1", 5)]
    public void Each_strategy_has_its_turn(int strategy, string tableau, string waste, string home, string move, int score)
    {
        var table = new Layout(tableau, waste, home).ToTable();
        var step = new MagicSolution().FindNew(table, GameMode.Draw3Cards);

        // The null-conditional reads let a missing step fail as an unequal tuple instead of a null
        // reference.
        Assert.Equal((strategy, score), (step?.solutionIndex, ScoreRule.Standard3Cards.GetMultipleOperationsScore(step?.scoreHints ?? 0)));
        AssertPlays(table, step, move);
    }

    /// <summary>
    /// In the first row 6S goes on the 7D in T4, after which 5H can move onto it and open 9C. In
    /// the third row 6S is pulled from under its own pile onto 7D, and 5H can then follow and open
    /// 9D.
    /// </summary>
    [Theory]
    [InlineData("#9C 5H|KS|KC|KH|7D", "6S 9D", "", "6S>T4")]
    [InlineData("#9C 3S", "2S 9D", "AS", "2S>F0")]
    [InlineData("#6S #9C 7D|#9D 5H", "", "8C", "6S>T0")]
    public void The_route_search_fetches_the_card_that_opens_a_pile_soonest(string tableau, string waste, string home, string move)
    {
        var table = new Layout(tableau, waste, home).ToTable();
        AssertPlays(table, new MagicSolutionNew().FindFirstStep(table), move);
    }

    [Fact]
    public void A_face_down_card_sent_home_on_trial_is_not_mistaken_for_one_that_play_uncovers()
    {
        // Snapshot order: four home piles, the waste (empty here), the stock, then the seven
        // columns. T6 is the last of these and ends in card 11, which JH must land on.
        var table = new Table(Encoding.ASCII.GetBytes(
            "26-1,27-1/0-1/13-1/39-1,40-1,41-1,42-1,43-1//9-0,20-0,8-0,30-0,35-0,51-0,44-0,36-0,50-0,14-0,37-0,49-0,6-0/"
            + "12-1,24-1,10-1,48-1,34-1,46-1,32-1,18-1,4-1,16-1//15-1,1-1/7-0,45-1,5-1,17-1,29-1/31-0,3-0,33-0,47-1/22-0,28-0,21-1/"
            + "19-0,2-0,25-0,38-0,23-0,11-1/"));
        AssertPlays(table, new MagicSolution().FindNew(table, GameMode.Draw3Cards), "JH>T6");
    }

    [Fact]
    public void A_step_of_a_route_counts_as_going_home_by_its_aim_and_not_by_where_its_parent_lies()
    {
        // Here the waste holds nine cards and the stock none. T2, ending in card 23, is where the
        // first step must put XS.
        var table = new Table(Encoding.ASCII.GetBytes(
            "13-1,14-1/0-1///29-1,31-1,16-1,49-1,25-1,36-1,43-1,32-1,41-1//38-1/48-1/2-0,51-1,37-1,23-1/8-0,50-0,44-1,30-1/"
            + "19-0,12-0,11-0,22-1,34-1,20-1,6-1,18-1,4-1,42-1,28-1,40-1/39-0,46-0,1-0,24-0,35-0,47-1,33-1/"
            + "9-0,26-0,10-0,21-1,7-1,45-1,5-1,17-1,3-1,15-1,27-1/"));
        AssertPlays(table, new MagicSolutionNew().FindFirstStep(table), "XS>T2");
    }

    /// <summary>
    /// Colours alternate down from 9H: 8S fits directly, and 7D fits by way of a black eight. 6D
    /// has the wrong colour for its rank. 5D has the right one, but needs a black six, and both lie
    /// face down under 2D.
    /// </summary>
    [Theory]
    [InlineData("9H", "8S", true)]
    [InlineData("9H", "7D", true)]
    [InlineData("9H", "6D", false)]
    [InlineData("9H", "5D", false)]
    public void A_chain_needs_matching_colours_and_every_link_within_reach(string end, string start, bool possible)
    {
        var table = new Layout("9H|XD 8C 7H|#6S #6C 2D|8D|9C|KS 7D|8S", Home: "6H", Stock: "").ToTable();
        Assert.Equal(possible, MagicComSolution.FindSolution(table, table.Card(end), table.Card(start), GameMode.Draw1Card));
    }

    [Theory]
    [InlineData(GameMode.Draw1Card)]
    [InlineData(GameMode.Draw3Cards)]
    public void The_wand_alone_never_breaks_the_table(GameMode mode)
    {
        using var world = new TestWorld();
        for (var game = 0; game < 8; game++)
        {
            var round = new Round();
            round.InitByRandom(mode);
            // Stops at 40 uses or as soon as the wand finds nothing; no other moves are made in
            // between.
            for (var use = 0; use < 40 && round.FindWandMove() is { } step; use++)
            {
                round.ApplyStep(step);
                Referee.AssertSound(round.table.Serialize());
            }

            // Keeps the test from passing emptily when the wand gives up at the start.
            Assert.True(round.moves >= 10);
        }
    }

    private static void AssertPlays(Table table, MagicStep? step, string move)
    {
        var before = table.Serialize();
        // Catches both a missing step and a step without a target card.
        Assert.NotNull(step?.targetCard);
        step.Apply();
        // The pile is read from the card itself, so this must come between Apply and Revert.
        Assert.Equal(move, $"{Layout.NameOf(step.targetCard.index)}>{step.targetCard.pile.Name()}");
        Assert.True(step.targetCard is { faceUp: true, IsTop: true });
        step.Revert();
        Assert.Equal(before, table.Serialize());
    }
}
