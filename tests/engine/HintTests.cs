/*
 * Checks the hints from the outside in: first the move that a whole round offers, then the parts
 * behind it, such as the choice among routes, the heaps that trim them, the records kept for each
 * card and the queries on a table. Most tests build a table from a short text and name cards and
 * piles in their answers, so a failure can be read without a debugger.
 */
using System.Text;

namespace Solitaire.Engine.Tests;

public sealed class HintTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// A hint reads as card and target, F for a foundation and T for a column, both counted from 0.
    /// In the nearest gap case the king stands in T3 with gaps at T0 and T5, and T5 is closer.
    /// Where a run is split, JH moves to QC so that QS can go home on JS.
    /// </summary>
    [Theory]
    [InlineData("an ace before a deeper card", "#9S #9C 2D|#9H AH", "", "AD", "AH>F1")]
    [InlineData("the ace with more under it", "#9S AS|#9H #9C AH", "", "", "AH>F0")]
    [InlineData("home before across", "#9S #9C 5H|6S|#9H 2D", "", "AD", "2D>F0")]
    [InlineData("a king to the nearest gap", "|2S|2C|#9S KH QS|4S||4C", "", "", "KH>T5")]
    [InlineData("the parent further left", "#9H 6C|#9D 6S|#9S 5H", "", "", "5H>T0")]
    [InlineData("a parent from the waste", "#9S 5H|#9C 7D", "6S", "", "6S>T1")]
    [InlineData("a parent from a foundation", "#9S 2H|#9C 4D", "", "3S", "3S>T1")]
    [InlineData("a parent freed of its card", "#9S 5H|#9C 6S 5D", "", "4D", "5D>F0")]
    [InlineData("a covered waste card freed", "#9S 5H|#9C 7D|#9D QS", "6S JH", "", "JH>T2")]
    [InlineData("a lone ace once gaps are plenty", "AH", "", "", "AH>F0")]
    [InlineData("a run split to send a card home", "KH QS JH|KD QC", "", "JS", "JH>T1")]
    [InlineData("a waste king to the first gap", "#9S 2S||2C", "KH", "", "KH>T1")]
    [InlineData("no idle shuffling of runs", "#9S 7H 6S 5H|#9C 6C", "", "", "Draw")]
    public void The_hint_is(string reason, string tableau, string waste, string home, string hint) =>
        Assert.Equal((reason, hint), (reason, new Layout(tableau, waste, home).ToRound().Hint()));

    [Fact]
    public void A_decided_round_is_hinted_home_even_from_a_lone_card()
    {
        var round = Play.Deal(Encoding.ASCII.GetBytes(
            "0-1,1-1,2-1,3-1,4-1,5-1,6-1/39-1,40-1,41-1,42-1,43-1,44-1,45-1,46-1,47-1/"
            + "26-1,27-1,28-1,29-1,30-1,31-1,32-1,33-1,34-1,35-1,36-1,37-1/13-1,14-1,15-1,16-1,17-1,18-1,19-1,20-1,21-1/"
            + "25-1,11-1,24-1,51-1,12-1//22-1/7-1/23-1,9-1/38-1,50-1,10-1,48-1,8-1/49-1///"));
        Assert.Equal(Round.Status.Autocompletable, round.status);
        // A draw count other than 0 must not change the status when the round is refreshed.
        round.drawCountPerRound = 5;
        round.RefreshStatus(null);

        Assert.Equal((Round.Status.Autocompletable, "8S>F0"), (round.status, round.Hint()));
        Assert.True(HintFollower.PlayOut(round));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 0)]
    public void Of_equal_routes_the_last_of_a_few_or_the_first_of_many_is_chosen(int count, int chosen)
    {
        // The routes are all one step long, so length cannot decide and only their order and
        // number are left.
        var routes = Routes([.. Enumerable.Range(0, count).Select(card => (card, 1))]);
        Assert.Same(routes[chosen], TableauFlipDetectComSolutionNew.SortStepLists(routes));
    }

    /// <summary>
    /// Longer routes come first in the result. Keeping 5 drops card 6 with five steps and card 4
    /// with four, and leaves 1 2 3 with three each, 7 with two and 5 with one. Keeping 6 drops only
    /// card 6. The pair 9 and 8, equal in length, changes order between the two cases.
    /// </summary>
    [Theory]
    [InlineData(5, false, "1 2 3 7 5", "8 9")]
    [InlineData(6, true, "4 1 2 3 7 5", "9 8")]
    public void The_heaps_keep_the_shortest_routes_each_in_its_own_order(int keep, bool lowerCardRises, string kept, string tie)
    {
        Assert.Equal(kept, Trim([(3, 3), (2, 3), (1, 3), (4, 4), (5, 1), (6, 5), (7, 2)]));
        Assert.Equal(tie, Trim([(9, 1), (8, 1)]));

        string Trim(List<(int, int)> shapes) =>
            string.Join(' ', new RouteHeap(keep, lowerCardRises).Trim(Routes(shapes))!.Select(route => route[0].cardIndex));
    }

    [Fact]
    public void A_move_drops_the_records_of_related_cards_only_from_a_full_set()
    {
        var table = new Table(Layout.OrderedDeal);
        var records = Enumerable.Range(1, 51).ToDictionary(index => index, _ => new CardHintModel());
        // The detector works on this very dictionary, so what it removes is gone here too.
        var detector = new TableauDetectComSolutionNew(records);
        detector.UpdateHintModel(table, table.Card("5H"), null);
        Assert.Equal(51, records.Count);

        // Card 0 was the one missing: with 51 records nothing is dropped, and with all 52 the same
        // call empties the set.
        records[0] = new CardHintModel();
        detector.UpdateHintModel(table, table.Card("5H"), null);
        Assert.Empty(records);
    }

    [Fact]
    public void The_table_queries_see_runs_and_twins()
    {
        var table = new Layout("#9S 9H 8S 7H|#QS 6D|5S|7C", Waste: "2C").ToTable();
        var card = table.Card("9H");

        // 5S fits on 6D, and 6D in turn on 7C; the red 7H is not listed.
        Assert.Equal([table.Card("6D"), table.Card("7C")], ComSolutionNew.GetTableauAvailableCards(table.Card("5S"), table));
        var move = new OperationGroup(new OperationPileTrans(card.pile, table.waste.pile, 3));
        // The call also replaces card: 9H goes in and 7H, two places further up the run, comes
        // out. The checks below are therefore about 7H.
        Assert.Equal(2, ComSolutionNew.UpdateNextCard(move, ref card));
        Assert.Equal(table.Card("7D"), ComSolutionNew.GetSameValueDiffSuitCard(card, table));
        Assert.True(ComSolutionNew.CanAttach(card, table.Card("8C"), CardAttachType.tableau));
        Assert.False(ComSolutionNew.CanAttach(card, table.Card("6D"), CardAttachType.foundation));
        Assert.Equal((1, 0), (ComSolutionNew.GetCardIndex(table.waste.pile, card), table.waste.pile.GetCardIndex(card)));
    }

    /// <summary>
    /// KD gets the empty F2 although its ace is not home yet, since only the suit is asked for. It
    /// gets no column although T0 is empty and would take a king, because no card there is its
    /// parent.
    /// </summary>
    [Theory]
    [InlineData("2H", "F1", "T1")]
    [InlineData("KD", "F2", null)]
    public void A_card_has_a_foundation_by_its_suit_and_a_tableau_pile_only_by_a_parent(string name, string home, string? across)
    {
        var table = new Layout("|3C|3S", Home: "AS AH").ToTable();
        Assert.Equal(home, MagicComSolutionNew.GetFoundationPile(table, table.Card(name))?.Name());
        Assert.Equal(across, MagicComSolutionNew.GetTableauDestPile(table, table.Card(name))?.Name());
    }

    [Fact]
    public void A_draw_is_offered_only_when_it_is_the_only_hint()
    {
        ComStep play = new(), draw = new() { solutionType = ComSolutionType.Draw };
        Assert.Equal([play], Round.WorthOffering([play, draw]));
        Assert.Equal([draw], Round.WorthOffering([draw]));
    }

    private static List<List<HintStep>> Routes(List<(int Card, int Length)> shapes) =>
        shapes.ConvertAll(shape => Enumerable.Repeat(new HintStep(shape.Card, null, null), shape.Length).ToList());
}
