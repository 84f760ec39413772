/*
 * Checks the card table from the outside: its text form, the queries on piles, the card orders
 * used by the wand, the transfer of cards between piles, and the time bonus. Tables are built from
 * Layout's shorthand, where a bar separates piles and # marks a face-down card. Serialize turns a
 * table into one comparable string, which is how a reverted transfer is proved exact.
 */
namespace Solitaire.Engine.Tests;

public class TableTests
{
    [Fact]
    public void A_deal_is_laid_out_in_order_and_written_as_a_snapshot()
    {
        var table = new Table(Layout.OrderedDeal);
        // Each card is written as index-flag, with 1 for face up, and each pile ends in a slash.
        // Five empty piles come before the stock, which starts at 28 because cards 0 to 27 lie in
        // the seven columns.
        Assert.StartsWith("/////28-0,29-0,", table.Serialize());
        Assert.Contains(",51-0/0-1/1-0,2-1/3-0,4-0,5-1/", table.Serialize());
        Assert.EndsWith("/21-0,22-0,23-0,24-0,25-0,26-0,27-1/", table.Serialize());
        Assert.Equal(Layout.OrderedDeal, BuiltinRound.Parse(table.GenerateString()).datas);
        // Five piles, the stock and seven columns make 13, so an empty table is 13 slashes.
        Assert.Equal(new string('/', 13), new Table(null).Serialize());
        Assert.Equal(("C_2_X", "♥X", "红桃X"), table.Card("XH") is var ten ? (ten.description2, ten.description, ten.description3) : default);
    }

    [Fact]
    public void A_pile_counts_from_its_bottom_and_answers_even_for_a_card_it_does_not_hold()
    {
        var table = new Layout("#AS #AH #3C 5D 4S|#2D #3D #4D|").ToTable();
        var (column, hidden, empty) = (table.tableau.piles[0], table.tableau.piles[1], table.tableau.piles[2]);

        // 2D is not in this column, and the answer is 4, the index of its last card. The 2 for 5D
        // fits 5D itself plus the 4S on it.
        Assert.Equal((3, 3, 4, 2), (column.GetFirstFaceUpCardIndex(), column.GetBackCardNumber(), column.GetCardIndex(table.Card("2D")),
            column.GetNextCardNumber(table.Card("5D"))));
        // With no card face up the answer is still the last index, 2 of three cards; by the same
        // count an empty pile gives -1.
        Assert.Equal((2, 3, -1, 0, ""), (hidden.GetFirstFaceUpCardIndex(), hidden.GetBackCardNumber(), empty.GetFirstFaceUpCardIndex(),
            empty.GetBackCardNumber(), empty.Serialize()));
        // The same range gives two cards under All and none under faceUp, as both lie face down.
        Assert.Equal(("#AS #AH", "", "#AS #AH #3C"), (
            column.SelectCards(-1, 0, Pile.CardSelectType.All).Names(),
            column.SelectCards(-1, 0, Pile.CardSelectType.faceUp).Names(),
            column.SelectCards(-1, -1, Pile.CardSelectType.notFaceUp).Names()));
        // Indices run in blocks of 13 per suit. Card 11 is the twelfth of the first block, so the
        // next rank in the other colour is 13+12=25 and 39+12=51.
        Assert.Equal([25, 51], Card.Rules.GetNextDifferentColorCardIndex(11));
        // Ranks do not wrap: 38 is the last of its block and has no next, 13 is the first of its
        // block and has no previous; both give null.
        Assert.Equal([null, null], [Card.Rules.GetNextDifferentColorCardIndex(38), Card.Rules.GetPreDifferentColorCardIndex(13)]);
    }

    [Fact]
    public void The_wands_orders_never_tie_and_meet_the_cards_as_the_draws_would()
    {
        var table = new Layout("5D|5H 4S|5S", Waste: "KC 3H KD", Stock: "KS KH").ToTable();
        Card[] kings = [.. "KS KH KD KC".Split(' ').Select(table.Card)];
        Card[] runs = [.. "5S 5D 5H 4S".Split(' ').Select(table.Card)];

        // The waste kings come before the stock kings, and KH, listed last in the stock, comes
        // before KS.
        Assert.Equal("KC KD #KH #KS", Sorted(kings, Card.CompareToFirstFlip).Names());
        Assert.Equal("4S 5D 5H 5S", Sorted(runs, Card.CompareToSmallToLarge).Names());
        // Not the mirror image of the order above: the equal fives stay in the sequence 5D 5H 5S
        // both ways.
        Assert.Equal("5D 5H 5S 4S", Sorted(runs, Card.CompareToLargeToSmall).Names());
        // 5H comes last because it alone has a card lying on it.
        Assert.Equal("4S 5D 5S 5H", Sorted(runs, Card.CompareToLeastCards).Names());
        // The product is non-zero just when both comparisons are, so one assertion covers both
        // orders, even for a card against itself.
        Assert.All(kings.Concat(runs), card =>
            Assert.NotEqual(0, Card.CompareToFirstFlip(card, card) * Card.CompareToSmallToLarge(card, card)));
    }

    /// <summary>
    /// A from of -1 takes the last cards and a to of -1 appends. In the third row two cards from
    /// index 0, AS 2S, go in at index 1 of 4H 5H, giving 4H AS 2S 5H. Target 0 moves cards within
    /// their own pile.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -1, -1, "AS", "4H 5H 2S 3S")]
    [InlineData(1, 1, -1, 0, "AS 2S", "3S 4H 5H")]
    [InlineData(1, 2, 0, 1, "3S", "4H AS 2S 5H")]
    [InlineData(1, 1, 1, 2, "AS 3S", "4H 5H 2S")]
    [InlineData(0, 1, 0, 3, "2S 3S AS", "4H 5H")]
    [InlineData(0, 1, 1, -1, "AS 3S 2S", "4H 5H")]
    [InlineData(0, 1, 2, -1, "AS 2S 3S", "4H 5H")]
    public void A_transfer_keeps_the_order_and_reverts_exactly(int target, int length, int from, int to, string first, string second)
    {
        var table = new Layout("AS 2S 3S|4H 5H").ToTable();
        var (piles, before) = (table.tableau.piles, table.Serialize());
        var transfer = new OperationPileTrans(piles[0], piles[target], length, from, to);

        transfer.Apply();
        Assert.Equal((first, second), (piles[0].Cards(), piles[1].Cards()));
        // The card's own link to its pile must follow the move, not just the pile's list.
        Assert.All(piles[1].cards, card => Assert.Same(piles[1], card.pile));
        transfer.Revert();
        Assert.Equal(before, table.Serialize());
    }

    /// <summary>
    /// The expected values are 700000 and 2000000 divided by the seconds, with the fraction
    /// dropped: 700000/26 gives 26923. Up to 25 seconds the divisor stays 25, so even -5 gives
    /// 28000 and 80000.
    /// </summary>
    [Theory]
    [InlineData(-5, 28000, 80000)]
    [InlineData(26, 26923, 76923)]
    [InlineData(99, 7070, 20202)]
    public void The_time_bonus_shrinks_after_25_seconds(int seconds, int klondike, int twoDecks) => Assert.Equal(
        (klondike, twoDecks), (ScoreRule.Standard1Card.GetTimeBonus(seconds), SpiderScoreRule.StandardSingleSuit.GetTimeBonus(seconds)));

    /// <summary>
    /// Sorts a copy, so the caller's array keeps its sequence for the next order. List.Sort is not
    /// stable, which leaves the placing of equal ranks to the comparison.
    /// </summary>
    private static List<Card> Sorted(IEnumerable<Card> cards, Comparison<Card> order)
    {
        var sorted = cards.ToList();
        sorted.Sort(order);
        return sorted;
    }
}
