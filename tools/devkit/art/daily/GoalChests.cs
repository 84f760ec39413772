/*
 * Draws the daily goals' three chests as SVG text, with a separate picture for each piece of each
 * chest. Pictures pairs the table of chests with the values of GoalChestPiece, and Chest.Draw
 * chooses the method for the piece. A chest's pieces are drawn about one origin in equal frames,
 * so they line up when laid over one another. Sizes are worked out from Half and Dome, so a new
 * chest needs only a new entry in the table.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The three chests of the daily goals, each richer than the last, in four pieces that share one frame.</summary>
internal sealed class GoalChests : IPictureSet
{
    private const string kWood = "url(#wood)";
    private const string kMetal = "url(#metal)";
    private const string kCoin = "url(#coin)";

    /// <summary>
    /// The jewels and the crest are made before any picture exists. Where they name kMetal they
    /// take the metal of the chest they end up in, because Draw defines that gradient.
    /// </summary>
    private static readonly Chest[] kChests =
    [
        new(Half: 104, Dome: 58, Coins: 2, ["#DB9448", "#94501C", "#55290B"], ["#FFD9A8", "#E09A55", "#B0662A", "#6E3A12"], Keyhole()),
        new(Half: 116, Dome: 76, Coins: 3, ["#5CB8FF", "#2364CC", "#12357A"], ["#FFFFFF", "#D5DEEC", "#9AA9C0", "#566580"], Emerald()),
        new(Half: 128, Dome: 88, Coins: 4, ["#F5566A", "#B3172A", "#660A16"], ["#FFF3B8", "#FFC83D", "#EE9A12", "#9A5F08"], Sapphire())
        {
            Crest = All(
                Fill(kMetal, "M-30 6-38-30-17-14 0-40 17-14 38-30 30 6Z"), Mirrored(Dot(kWhite, 38, -32, 6)), Dot(kWhite, 0, -42, 7)),
        },
    ];

    /// <summary>
    /// The path uses the chest's number counted from 1 and the enum value's own name, so renaming a
    /// value of GoalChestPiece renames pictures.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Pictures =>
        from numbered in kChests.Index()
        from piece in Enum.GetValues<GoalChestPiece>()
        select ($"Assets/UI/DailyGoals/Chest{numbered.Index + 1}{piece}", numbered.Item.Draw(piece));

    private static string Keyhole() => Bare(Dot("#55290B", 0, -5, 9), Fill("#55290B", "M-4-2h8l4 22h-16Z"));

    private static string Emerald() =>
        Inked("#14632A", 3,
            Fill("#3CCB5A", "M0-20 17 1 0 24-17 1Z"), Wash(kWhite, 0.5, "M0-17-14 1H0Z"), Wash(kBlack, 0.2, "M0 21 14 1H0Z"));

    private static string Sapphire() => Inked("#12357A", 3,
        Fill("#3D9BFF", "M0 22C-30 2-20-22 0-9 20-22 30 2 0 22Z"), Wash(kWhite, 0.6, "M-15-2q0-11 10-6-6 1-10 6Z"));

    /// <summary>Drawn about the middle of its rim. The last of each list of colours is its ink.</summary>
    private sealed record Chest(int Half, int Dome, int Coins, string[] Wood, string[] Metal, string Jewel)
    {
        /// <summary>
        /// Stays empty for a chest without a crest; the lids then place an empty group.
        /// </summary>
        public string Crest { get; init; } = "";

        /// <summary>
        /// The inner edge of the right-hand metal strap. The lid and the body both measure from it,
        /// so their straps meet.
        /// </summary>
        private int Strap => Half - 50;

        /// <summary>
        /// The origin is the middle of the rim, at (160, 196). A piece not named in the switch is
        /// drawn as the shut lid. The tallest case is the third chest's open lid, whose crest
        /// reaches up to 196 - 54 - 88 - 49 = 5, so a higher dome would soon leave the frame.
        /// </summary>
        public string Draw(GoalChestPiece piece) => Picture(320, 320,
            Falling("wood", Wood[..^1]),
            Falling("metal", Metal[..^1]),
            At(160, 196, piece switch
            {
                GoalChestPiece.LidOpen => LidOpen(),
                GoalChestPiece.Hoard => Hoard(),
                GoalChestPiece.Body => Body(),
                _ => LidShut(),
            }));

        private string Wooden(params string[] parts) => Inked(Wood[^1], 4, parts);

        private string Forged(params string[] parts) => Inked(Metal[^1], 3, parts);

        private string Rivet(double x, double y) => Inked(Metal[^1], 1.5, Dot(Metal[0], x, y, 4));

        private string Rim(double y) =>
            All(Forged(Box(kMetal, -Half - 8, y, 2 * Half + 16, 18, 8)), Faint(0.7, Line(kWhite, 3, $"M{4 - Half} {y + 6}h52")));

        /// <summary>
        /// An arched outline standing on y = foot. The sides go straight up for 0.35 of the height
        /// and curve in for the other 0.65, so the top lies exactly height above the foot: with
        /// foot -12 and height 58 it is at -70. Each corner takes 52 across, so half must be more
        /// than 52.
        /// </summary>
        private string Vault(int half, int foot, int height) =>
            $"M{-half} {foot}v{-height * 0.35}q0 {-height * 0.65} 52 {-height * 0.65}H{half - 52}q52 0 52 {height * 0.65}V{foot}Z";

        /// <summary>
        /// Built from the wood outwards: planks, straps, bottom band, rim, lock plate and jewel.
        /// The sides lean in by 10 over a height of 98, and the plank lines and straps are slanted
        /// to suit.
        /// </summary>
        private string Body() => All(
            Faint(0.25, Oval("#03120D", 0, 108, Half + 14, 11)),
            Wooden(Fill(kWood, $"M{-Half} 4H{Half}l-10 98H{10 - Half}Z")),
            Faint(0.35, Line(Wood[^1], 2.5, $"M{6 - Half} 46H{Half - 6}M{9 - Half} 72H{Half - 9}")),
            Wash(Wood[^1], 0.35, $"M{2 - Half} 16H{Half - 2}l-1 12H{3 - Half}Z"),
            Mirrored(
                Forged(Fill(kMetal, $"M{Strap} 10h26l-5 90h-25Z"), Box(kMetal, Half - 44, 96, 36, 16, 7)),
                Rivet(Strap + 12, 38),
                Rivet(Strap + 10, 72)),
            Forged(Box(kMetal, 4 - Half, 88, 2 * Half - 8, 16, 7)),
            Rim(0),
            Forged(Fill(kMetal, "M-31 8h62v38q0 24-31 36-31-12-31-36Z")),
            At(0, 44, Jewel));

        /// <summary>
        /// The crest goes first so that the dome covers its lowest 6 units. Each strap is 26 wide,
        /// bends 16 inwards and ends 3 above the dome, so it seems to wrap over it. The clasp hangs
        /// down to y 20, past the lid's own rim, to lap over the lock plate of the body.
        /// </summary>
        private string LidShut() => All(
            At(0, -12 - Dome, Forged(Crest)),
            Wooden(Fill(kWood, Vault(Half, -12, Dome))),
            Faint(0.35, Line(Wood[^1], 2.5, $"M{3 - Half} {-12 - Dome * 0.35}H{Half - 3}M{11 - Half} {-12 - Dome * 0.68}H{Half - 11}")),
            Faint(0.4, Line(kWhite, 7, $"M{30 - Strap} {-Dome}H{Strap - 30}")),
            Mirrored(
                Forged(Fill(kMetal,
                    $"M{Strap} -12v{-Dome * 0.4}q0 {-Dome * 0.45} -16 {-Dome * 0.6 - 3}h26q16 {Dome * 0.15 + 3} 16 {Dome * 0.6 + 3}V-12Z")),
                Rivet(Strap + 13, -18 - Dome * 0.3)),
            Rim(-16),
            Forged(Box(kMetal, -17, -26, 34, 46, 11)),
            Rivet(0, -3));

        /// <summary>
        /// Three arches nest to show the inside of the lid. Width and height shrink together, by 15
        /// and then by 14, which keeps each border equally thick at the sides and the top. The
        /// crest stands at the top of the outermost one, -24 - (Dome + 30).
        /// </summary>
        private string LidOpen() => All(
            At(0, -54 - Dome, Forged(Crest)),
            Forged(Fill(kMetal, Vault(Half - 4, -24, Dome + 30))),
            Wooden(Fill(Wood[1], Vault(Half - 19, -24, Dome + 15))),
            Wash(Wood[^1], 0.45, Vault(Half - 33, -24, Dome + 1)),
            Faint(0.3, Line(Wood[0], 2.5, $"M{36 - Half} {-24 - Dome * 0.3}H{Half - 36}M{44 - Half} {-24 - Dome * 0.62}H{Half - 44}")),
            Forged(Fill(kMetal, $"M{6 - Half} -30H{Half - 6}l13 34H{-Half - 7}Z")),
            Fill(Wood[^1], $"M{16 - Half} -22H{Half - 16}l9 26H{7 - Half}Z"),
            Mirrored(Forged(Box(kMetal, Strap - 12, -40, 24, 20, 5))));

        /// <summary>Rows of coins, each a little shorter than the one in front of it.</summary>
        private string Hoard() => All(
            Falling("coin", "#FFF3B8", "#FFC83D", "#EE9A12"),
            Motif("piece",
                Inked("#B9770E", 2.5, Oval("#D98E10", 0, 4, 21, 15), Oval(kCoin, 0, 0, 21, 15)),
                Oval("#F2A81D", 0, 0, 13, 8.5),
                Line("#FFF6CF", 2.5, "M-15-3q3-7 12-8")),
            Times(Coins + 1, fromBack => CoinRow(Coins - fromBack)));

        /// <summary>
        /// Row 0 is the front one. Hoard calls this from the highest row down, so nearer coins
        /// cover those behind, and draws Coins + 1 rows in all.
        /// </summary>
        private string CoinRow(int row)
        {
            // Adding 1.2 instead of 1 keeps the share above zero even in the last row. The first
            // chest, with Half 104 and Coins 2, gets 6.13, 4.22 and 2.3, so rows of 6, 4 and 2.
            int count = Math.Max(1, (int)Math.Round((Half - 12) / 15.0 * (1 - row / (Coins + 1.2))));
            // Coins are centred 28 apart, so six run from x -70 to 70. Odd ones sit 5 lower, and
            // the sine tilts each by up to 24 degrees either way, which looks irregular but comes
            // out the same every time.
            return Times(count, i =>
                Stamp("piece", (i - (count - 1) / 2.0) * 28, -4 - row * 17 + i % 2 * 5, 1, 24 * Math.Sin(i * 2.4 + row * 1.7)));
        }
    }
}
