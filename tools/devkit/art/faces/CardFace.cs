using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>One design of the 52 faces: its paper, thirteen ranks, four suits and six court figures.</summary>
internal abstract class CardFace(string name) : IPictureSet
{
    private const int kSign = 136;

    public IEnumerable<(string Path, string Svg)> Pictures
    {
        get
        {
            yield return ($"{IPictureSet.kAtlases}/CardBack/face_{name.ToLowerInvariant()}", Picture(142, 204, Paper));
            for (var rank = 1; rank <= 13; rank++) yield return ($"{Atlas("NUM")}/card_num_{rank:00}", Picture(60, 56, Rank(rank)));
            foreach (var suit in Enum.GetValues<Card.Suit>())
            {
                var file = $"{Atlas("SUIT")}/card_suit_{(int)suit + 1}";
                yield return (file, Picture(kSign, kSign, At(kSign / 2, 68, LargeSuit(suit))));
                yield return ($"{file}_s", Picture(48, 48, Placed(24.5, 24, 0.45, 0, Fill(InkOf(suit), Outline(suit)))));
            }

            foreach (var (index, figure) in RedCourt.Index()) yield return Portrait(index, 'r', figure);
            foreach (var (index, figure) in BlackCourt.Index()) yield return Portrait(index, 'b', figure);
        }
    }

    protected abstract string Paper { get; }

    /// <summary>The suits' colours, which the CardFace table repeats for the ranks.</summary>
    protected abstract (string Red, string Black) Inks { get; }

    /// <summary>Jack, queen and king, each drawn about x = 0 and standing on y = 136.</summary>
    protected abstract string[] RedCourt { get; }

    /// <inheritdoc cref="RedCourt"/>
    protected abstract string[] BlackCourt { get; }

    /// <summary>A white sign between y = 4 and 48, set against the left edge. The ace is 1.</summary>
    protected abstract string Rank(int rank);

    /// <summary>The path of a suit, 100 high about the origin.</summary>
    protected abstract string Outline(Card.Suit suit);

    protected abstract string LargeSuit(Card.Suit suit);

    /// <summary>An ace or a court card put together as the table does it, for use in another picture.</summary>
    public string Whole(int rank, Card.Suit suit) => All(
        Paper,
        At(6, 6, Rank(rank).Replace(kWhite, InkOf(suit), StringComparison.Ordinal)),
        Placed(112, 30, 0.45, 0, Fill(InkOf(suit), Outline(suit))),
        At(3, 65, rank == 1 ? At(kSign / 2, 68, LargeSuit(suit)) : Framed((IsRed(suit) ? RedCourt : BlackCourt)[rank - 11])));

    protected static bool IsRed(Card.Suit suit) => suit is Card.Suit.Heart or Card.Suit.Diamond;

    /// <summary>The card's blank, shaded from top to bottom, with a hairline edge.</summary>
    protected static string Blank(string top, string bottom, string edge) =>
        All(Falling("paper", top, bottom), Inked(edge, 1.5, Box("url(#paper)", 0.75, 0.75, 140.5, 202.5, 13.5)));

    protected string InkOf(Card.Suit suit) => IsRed(suit) ? Inks.Red : Inks.Black;

    private string Atlas(string kind) => $"{IPictureSet.kAtlases}/{kind}_{name.ToUpperInvariant()}";

    // The clip follows the card's rounded corners.
    private static string Framed(string figure) => Within("card", Box(kBlack, 0, -20, kSign, kSign + 20, 11), At(kSign / 2, 0, figure));

    private (string, string) Portrait(int index, char colour, string figure) =>
        ($"{Atlas("SUIT")}/card_head_{index + 1}_{colour}", Picture(kSign, kSign, Framed(figure)));
}
