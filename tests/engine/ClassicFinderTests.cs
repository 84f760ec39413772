/*
 * Checks the solution finders and analysers on small tables written as text, where a bar parts the
 * columns and the last card of a pile is its top. Some tests apply the steps that were found and
 * look at the table afterwards; others ask only for a verdict.
 */
namespace Solitaire.Engine.Tests;

public class ClassicFinderTests
{
    /// <summary>
    /// In the first case 5H crosses to 6C and 6S goes home on 5S. In the third, 4S comes back from
    /// its foundation onto 5D, then takes 3H from the waste and 2C.
    /// </summary>
    [Theory]
    [InlineData("#9S 6S 5H|6C", "", "5S", ComSolutionType.TableauSwapComplex, "9S|6C 5H", 15)]
    [InlineData("#9S 2H|4D", "", "3S", ComSolutionType.FoundationBackflow, "9S|4D 3S 2H", -5)]
    [InlineData("#9S 2C|5D", "3H", "4S", ComSolutionType.FoundationBackflow, "9S|5D 4S 3H 2C", 0)]
    public void A_compound_move_is_one_step(string tableau, string waste, string home, ComSolutionType type, string after, int score)
    {
        var table = new Layout(tableau, waste, home).ToTable();
        var step = Assert.Single(new HintSolution().Find(table, GameMode.Draw1Card), step => step.solutionType == type);
        step.Apply();

        Assert.Equal(after, string.Join('|', table.tableau.piles[..2].Select(Play.Cards)));
        Assert.Equal(score, ScoreRule.Standard1Card.GetMultipleOperationsScore(step.scoreHints));
    }

    /// <summary>
    /// Both foundations of the other colour count: 4H needs spades and clubs each up to 2, so AS
    /// with 3C is not enough, while 2H may go at once.
    /// </summary>
    [Theory]
    [InlineData("2S", "4H", false)]
    [InlineData("2S 3C", "4H", true)]
    [InlineData("AS 3C", "4H", false)]
    [InlineData("", "2H", true)]
    public void A_card_is_safe_to_send_home_when_the_other_colour_is_close_behind(string home, string card, bool safe)
    {
        var table = new Layout("", Home: home).ToTable();
        Assert.Equal(safe, ComSolution.CheckQuickPlayCard(table, table.Card(card)));
    }

    /// <summary>
    /// The waste is dealt again in threes, so 9H 2S AS come together and JD after them: playing AS
    /// and 2S uncovers 9H. An empty string means that 9H is reached with nothing played, null that
    /// there is no way to it.
    /// </summary>
    [Theory]
    [InlineData("9H 2S AS JD", "", "2S AS")]
    [InlineData("9H 5H 6S JD", "", "5H 6S")]
    [InlineData("9H 6S", "", "6S")]
    [InlineData("JD QD 9H 3C", "", "")]
    [InlineData("9H JD AS 3C", "", null)]
    [InlineData("", "6S 5H 9H JD QD 3C", "5H 6S")]
    public void In_draw_three_a_skipped_card_is_reached_by_playing_those_drawn_with_it(string waste, string stock, string? played)
    {
        var table = new Layout("7D", waste, Stock: stock).ToTable();
        var before = table.cards.ConvertAll(card => card.pile);
        var steps = new ComSolutionWasteToTableau().FindMagicSoultion(table, default, table.Card("9H"), GameMode.Draw3Cards);
        steps?.ForEach(step => step.Apply());

        var moved = table.cards.Where(card => card.pile != before[card.index]).Select(card => Layout.NameOf(card.index)).Order();
        Assert.Equal(played?.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), steps is null ? null : moved);
    }

    [Fact]
    public void The_analysers_count_the_moves_to_a_win_and_give_zero_when_stuck()
    {
        var open = new Layout("#QS XS|KH QC JH|KD|KS QH|KC QD", Waste: "XH", Home: "9S 9H JC JD", Stock: "JS");
        var stuck = new Layout("2S|2C|4S|4C|6S|6C|8S", Waste: "9H JD", Stock: null);
        foreach (var create in new Func<Analyzer>[] { () => new AnalyzerEasy(), () => new AnalyzerHard(ComSolution.FindOrder.L2R) })
        {
            // Analyze plays on the table it is given, so each analyser needs a fresh one.
            var table = open.ToTable();
            // Twelve cards are still to go home and JS must first be drawn, so 13 is the least.
            Assert.InRange(create().Analyze(table, GameMode.Draw1Card), 13, 20);
            Assert.True(table.isFinished);
            Assert.Equal(0, create().Analyze(stuck.ToTable(), GameMode.Draw1Card));
        }
    }

    /// <summary>
    /// With the same waste, draw one reaches AH, but in draw three 9C covers it.
    /// </summary>
    [Theory]
    [InlineData("9S AH 9C JC", GameMode.Draw1Card, false)]
    [InlineData("9S AH 9C JC", GameMode.Draw3Cards, true)]
    [InlineData("3H", GameMode.Draw3Cards, false)]
    [InlineData("", GameMode.Draw1Card, true)]
    public void A_position_looks_lost_when_no_reachable_waste_card_leads_anywhere(string waste, GameMode mode, bool lost) =>
        Assert.Equal(lost, new SolutionFailed().CheckFailed(new Layout("#9D 2C|5D", waste, "4S").ToTable(), mode, default));
}
