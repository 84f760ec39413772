/*
 * Works out legal moves and checks tables from snapshot text, so that the engine can be judged
 * from outside. Read parses the text into piles: 0 to 3 are the foundations, 4 the waste, 5 the
 * stock and 6 to 12 the columns, each listed from bottom to top. NextTables and AssertSound share
 * Accepts as the rule for placing a card, and After writes changed piles in the same text form, so
 * that tables compare as strings.
 */
namespace Solitaire.Engine.Tests;

/// <summary>The rules of Klondike, stated on snapshot texts and sharing nothing with the engine.</summary>
internal static class Referee
{
    private const int kWaste = 4;
    private const int kStock = 5;

    /// <summary>Every table that one legal move leads to.</summary>
    public static HashSet<string> NextTables(string snapshot, int drawCount)
    {
        var piles = Read(snapshot);
        HashSet<string> next = [];
        if (piles[kStock].Length > 0) next.Add(TurnOver(piles, kStock, kWaste, drawCount));
        else if (piles[kWaste].Length > 0) next.Add(TurnOver(piles, kWaste, kStock, 52));

        // A column may give up any number of its face-up cards, another pile just its top one.
        // Foundation cards may go only to columns, and Accepts turns down the waste and stock as
        // targets. Here [^count] is the lowest card of the moved run, the one that has to fit.
        next.UnionWith(
            from source in Enumerable.Range(0, 13)
            where source != kStock
            from count in Enumerable.Range(1, source > kStock ? piles[source].Count(card => card.Up) : Math.Min(1, piles[source].Length))
            from target in Enumerable.Range(0, 13)
            where target != source && (source >= kWaste || target > kStock)
            where Accepts(target, piles[target], piles[source][^count].Index, count)
            select After(piles, (source, TurnUp(piles[source][..^count])), (target, [.. piles[target], .. piles[source][^count..]])));
        return next;
    }

    /// <summary>52 different cards, foundations in order, and in each column face-down cards under one alternating run.</summary>
    public static void AssertSound(string snapshot)
    {
        var piles = Read(snapshot);
        Assert.Equal(Enumerable.Range(0, 52), piles[..13].SelectMany(pile => pile).Select(card => card.Index).Order());
        Assert.DoesNotContain(piles[kStock], card => card.Up);
        foreach (var (place, pile) in piles[..13].Index().Where(pile => pile.Index != kStock))
        {
            var faceUp = place > kStock ? pile.SkipWhile(card => !card.Up).ToArray() : pile;
            Assert.True(faceUp.All(card => card.Up) && (faceUp.Length > 0 || pile.Length == 0), snapshot);
            // A foundation is checked from its first card, which must be an ace. A column's lowest
            // face-up card may be any card, so its check starts at 1.
            for (var i = place < kWaste ? 0 : 1; place != kWaste && i < faceUp.Length; i++)
            {
                Assert.True(Accepts(place, faceUp[..i], faceUp[i].Index, 1), snapshot);
            }
        }
    }

    /// <summary>
    /// An index is suit times 13 plus rank, and the suit's parity gives the colour. Card 17 (suit
    /// 1, rank 4) goes on card 5 (suit 0, rank 5) in a column, since 4 = 5 - 1 and the parities
    /// differ.
    /// </summary>
    private static bool Accepts(int place, Piece[] pile, int card, int count) => (place, pile) switch
    {
        ( < kWaste, []) => count == 1 && card % 13 == 0,
        ( < kWaste, [.., var top]) => count == 1 && card % 13 > 0 && card == top.Index + 1,
        ( > kStock, []) => card % 13 == 12,
        ( > kStock, [.., var top]) => card % 13 == top.Index % 13 - 1 && card / 13 % 2 != top.Index / 13 % 2,
        _ => false,
    };

    private static Piece[] TurnUp(Piece[] pile) => pile is [.. var rest, var top] ? [.. rest, top with { Up = true }] : [];

    /// <summary>
    /// Cards come off the top one by one, so their order flips: a stock ending 49, 50, 51 drawn by
    /// three leaves 49 on top of the waste.
    /// </summary>
    private static string TurnOver(Piece[][] piles, int source, int target, int count) => After(piles,
        (source, [.. piles[source].SkipLast(count)]),
        (target, [.. piles[target], .. piles[source].TakeLast(count).Reverse().Select(card => card with { Up = !card.Up })]));

    private static string After(Piece[][] piles, params (int Place, Piece[] Cards)[] changes)
    {
        Piece[][] changed = [.. piles];
        foreach (var (place, cards) in changes) changed[place] = cards;
        return string.Join('/', changed.Select(pile => string.Join(',', pile.Select(card => $"{card.Index}-{(card.Up ? 1 : 0)}"))));
    }

    /// <summary>
    /// An entry ends in a dash and its side, so 51-0 is card 51 face down.
    /// </summary>
    private static Piece[][] Read(string snapshot) =>
    [
        .. snapshot.Split('/').Select(field => field.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => new Piece(int.Parse(entry[..^2]), entry[^1] == '1')).ToArray()),
    ];

    private readonly record struct Piece(int Index, bool Up);
}
