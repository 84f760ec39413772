/*
 * Supplies the papyrus, inks, lettering and suits that CardFace assembles into the Nile pictures;
 * the court is in the other part of the class. Ranks are strokes and suits are closed paths, so
 * the one gets its weight from the pen and the other from fills and a gilt rim. Lotus serves both
 * the large suits and the black queen's flower.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>A face on papyrus: reed-pen lettering, suits inlaid with gold, and a pharaoh's court.</summary>
internal sealed partial class NileFace() : CardFace("Nile")
{
    /// <summary>
    /// Centre lines of the pen, indexed by rank - 1. They keep to about y = 6 to 46 because the
    /// stroke of 5 adds 2.5 on either side.
    /// </summary>
    private static readonly string[] kRanks =
    [
        "M7 46L21 6L35 46M12 33H30M3 46H11M31 46H39",
        "M5 16C5 3 28 2 28 17C28 28 10 35 5 46H29V40",
        "M5 13C8 3 27 3 27 15C27 21 21 25 14 25C23 25 29 29 29 35C29 49 7 50 4 38",
        "M24 46V6L3 34H33M19 46H29",
        "M27 6H8L6 25C14 18 29 21 29 33C29 49 7 50 4 39",
        "M27 10C18 0 5 8 5 29C5 53 29 50 29 33C29 18 10 19 5 30",
        "M4 13V6H29Q15 26 14 46",
        "M17 25C2 20 3 6 17 6C31 6 32 20 17 25C-1 30 1 46 17 46C33 46 35 30 17 25Z",
        "M6 42C15 52 29 44 29 23C29-1 5 2 5 19C5 34 24 33 29 22",
        "M3 12L10 6V46M4 46H16M38 6C22 6 22 46 38 46C54 46 54 6 38 6Z",
        "M15 6H30M23 6V34C23 50 4 49 4 36",
        "M22 6C-1 6-1 44 22 44C45 44 45 6 22 6ZM19 36C26 40 28 52 40 50",
        "M8 6V46M3 6H13M3 46H13M32 6L9 29M18 21L34 46M27 6H36M29 46H38",
    ];

    /// <summary>
    /// The remainders make the fibres look uneven yet the same on each run: i = 1 runs from x = 12
    /// to 132, i = 2 from 6 to 127. The eleven triangles are centred from x = 16 to 126, evenly
    /// about the card's middle at 71.
    /// </summary>
    protected override string Paper => All(Blank("#FFF9E6", "#F5E3B8", "#B89A5C"),
        Faint(0.09, Line("#A9792A", 1,
            string.Concat(Enumerable.Range(1, 28).Select(i => $"M{5 + i * 7 % 13} {i * 7}H{137 - i * 5 % 17}")))),
        Inked("#D2A544", 1.2, Box("none", 3.5, 3.5, 135, 197, 11)),
        Times(11, i => At(16 + i * 11, 197, Fill(i % 2 == 0 ? kTurquoise : "#D2A544", "M-5.5 0L0-7L5.5 0Z"))));

    protected override (string Red, string Black) Inks => ("#BE2318", "#141F42");

    // A broad nib: the same thin stroke laid side by side makes uprights thick and bars fine.
    protected override string Rank(int rank) => Times(3, i => At(0.5 + i * 2.6, 0, Line(kWhite, 5, kRanks[rank - 1])));

    protected override string Outline(Card.Suit suit) => suit switch
    {
        Card.Suit.Spade => "M0-52L39-8C56 14 30 44 5 24L20 50H-20L-5 24C-30 44-56 14-39-8Z",
        Card.Suit.Heart => "M0 50L-41 0C-62-28-26-62 0-30C26-62 62-28 41 0Z",
        Card.Suit.Club => "M0-52C24-42 26-20 12-8C26-20 46-12 51 8C42 34 16 34 5 17L19 50H-19L-5 17C-16 34-42 34-51 8C-46-12-26-20-12-8"
            + "C-26-20-24-42 0-52Z",
        _ => "M0-52L41 0L0 52L-41 0Z",
    };

    /// <summary>
    /// The suit painted over its gilt copy hides the inner half of the 6-wide stroke, leaving a rim
    /// of 3. The "half" clip then lightens only the side left of x = 0.
    /// </summary>
    protected override string LargeSuit(Card.Suit suit) => At(0, -4,
        Falling("gilt", "#F7D774", "#C98C1E"), Inked("url(#gilt)", 6, Fill(kGold, Outline(suit))), Fill(InkOf(suit), Outline(suit)),
        Within("half", Box(kBlack, -60, -60, 60, 120), Wash(kWhite, 0.1, Outline(suit))),
        Placed(0, suit == Card.Suit.Diamond ? 15 : 12, 0.9, 0, Lotus(kGold)));

    /// <summary>
    /// Grows upwards from the origin to y = -33, so callers place it by its foot.
    /// </summary>
    private static string Lotus(string paint) => All(
        Fill(paint, "M0 0C-8-10-6-24 0-33C6-24 8-10 0 0Z"),
        Mirrored(Fill(paint, "M3 0C9-8 9-18 18-25C20-13 14-4 3 0Z"), Fill(paint, "M5 2C14-1 18-8 26-9C23 0 15 4 5 2Z")),
        Dot(paint, 0, 6, 2.6));
}
