/*
 * Supplies the paper, ranks and suits of the woodland face as hand-written SVG paths. Ranks are
 * open lines drawn with a thick pen, while suits are closed shapes centred on the origin.
 * LargeSuit defines a gradient named ink in the colours of the suit, fills the result of Outline
 * with it, and lays the details for that suit on top, so those details depend on the proportions
 * of the outline paths.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>A picture-book face: round lettering, suits that grow in a hedge, and animals at court.</summary>
internal sealed partial class WoodlandFace() : CardFace("Woodland")
{
    private const string kLeaf = "#5DAE4B";

    /// <summary>
    /// Centre lines of the strokes, from ace to king, indexed by rank - 1. The pen in Rank is 9.4
    /// wide, so a stroke reaches 4.7 beyond its coordinates and a path has to keep that margin. The
    /// ten is the widest entry.
    /// </summary>
    private static readonly string[] kRanks =
    [
        "M7 44L22 9L37 44M12 35H32",
        "M8 17C9 6 31 5 31 18C31 27 15 33 8 43.5H33",
        "M9 13C15 5 30 8 30 17C30 22 25 25 19 25C27 25 32 28 32 34C32 45 14 47 8 39",
        "M29 44V9L7 34H37",
        "M30 9H12L10 25C19 20 32 23 32 33C32 45 15 47 8 40",
        "M29 10C15 5 8 16 8 30C8 49 33 47 33 33C33 20 13 20 8 31",
        "M7 9H33Q21 24 17 44",
        "M20 25C6 22 7 8 20 8C33 8 34 22 20 25C3 29 4 44 20 44C36 44 37 29 20 25Z",
        "M11 42C25 47 33 36 33 22C33 3 8 5 8 19C8 32 28 32 33 21",
        "M5.5 14L14 9V44M41 8.5C24 8.5 24 44 41 44C58 44 58 8.5 41 8.5Z",
        "M17 9H29V32C29 47 10 47 7 36",
        "M24 8.5C1 8.5 1 44 24 44C47 44 47 8.5 24 8.5ZM27 33L42 47",
        "M8 9V44M33 9L9 30M18 23L35 44",
    ];

    /// <summary>
    /// The two hills and the grass run from back to front. Both hills extend below and beside the
    /// card on purpose to leave no gap at its border, and the rounded clip cuts them off.
    /// </summary>
    protected override string Paper => All(Blank("#FFFEF6", "#EEF6DC", "#A9B891"),
        Within("card", Box(kBlack, 1.5, 1.5, 139, 201, 13),
            Fill("#DCEDC0", "M0 176Q36 164 74 178T142 170V204H0Z"), Fill("#C8E3A6", "M0 192Q50 198 90 189T142 190V204H0Z"),
            Line("#9CC877", 1.6, "M13 191l-3-8m5 8l1-11m2 11l4-7M123 187l-3-7m5 7l1-10m2 10l4-8")));

    protected override (string Red, string Black) Inks => ("#D42A33", "#1C332B");

    protected override string Rank(int rank) => Line(kWhite, 9.4, kRanks[rank - 1]);

    /// <summary>
    /// Each suit is a single closed path, because LargeSuit fills it as one shape with one
    /// gradient. The diamond is the default case, so a value other than the three named suits also
    /// gives a diamond.
    /// </summary>
    protected override string Outline(Card.Suit suit) => suit switch
    {
        Card.Suit.Spade => "M-5-47Q0-52 5-47C20-32 46-16 46 8C46 32 18 38 6 25L13 43Q15 50 8 50H-8Q-15 50-13 43L-6 25C-18 38-46 32-46 8"
            + "C-46-16-20-32-5-47Z",
        Card.Suit.Heart => "M-7 44Q0 50 7 44C26 29 49 10 49-15C49-46 12-54 0-28C-12-54-49-46-49-15C-49 10-26 29-7 44Z",
        Card.Suit.Club => "M5 22L12 43Q14 50 7 50H-7Q-14 50-12 43L-5 22A22 22 0 1 1-13-8A22.5 22.5 0 1 1 13-8A22 22 0 1 1 5 22Z",
        _ => "M-7-46Q0-54 7-46L39-7Q44 0 39 7L7 46Q0 54-7 46L-39 7Q-44 0-39-7Z",
    };

    // An ivy leaf, a strawberry, a clover and a ladybird.
    protected override string LargeSuit(Card.Suit suit) => All(
        IsRed(suit) ? Falling("ink", "#F04A48", "#C31F2E") : Falling("ink", "#2C5443", "#162A23"),
        Fill("url(#ink)", Outline(suit)),
        suit switch
        {
            Card.Suit.Spade => Mirrored(Line("#79B48A", 2.2, "M0-34V40M0-12Q8-14 13-22M0 3Q16 0 25-10M0 17Q20 17 33 5")),
            Card.Suit.Heart => Mirrored(
                All(new[] { (20, -20), (35, -17), (10, -6), (27, -2), (0, 10), (17, 13), (6, 28) }
                    .Select(seed => Oval("#FFE2A0", seed.Item1, seed.Item2, 1.9, 3))),
                Fill(kLeaf, "M0-22C3-32 10-30 19-33C14-38 8-38 4-36C8-39 9-44 8-48C3-46 1-42 0-38Z")),
            Card.Suit.Club => At(0, -1,
                Line("#79B48A", 2.2, "M0 40V-36M0-17L-9-27M0-17L9-27"),
                Mirrored(Line("#79B48A", 2.2, "M0 0L36 12M18 6L30 0M18 6L24 18")), Dot("#B5DE9A", 0, 0, 4)),
            _ => Mirrored(Line("#7C1220", 2, "M0-24V42M0-24Q10-24 17-29"), Dot("#7C1220", 13, -10, 4.6), Dot("#7C1220", 26, 2, 4),
                Dot("#7C1220", 12, 17, 5.4)),
        });
}
