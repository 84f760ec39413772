/*
 * Draws eight SVG pictures out of playing cards, a heart and a few props. Scene wraps seven of
 * them: it defines the shared gradients gold, red, blue, purple and green and moves the origin to
 * the middle, so parts have -240 to 240 across and -170 to 170 down. Hand goes straight to Picture
 * on a canvas of its own, without those gradients. Later parts cover earlier ones, so the order of
 * the arguments decides what stands in front. Each read of a property builds its text again.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The pictures of screens with no feature to show: loading, waiting, leaving, warnings and the host's questions.</summary>
internal sealed class Vignettes : IPictureSet
{
    private const string kFolder = "Assets/UI/Vignettes";
    private const string kInk = "#4A2E14";
    private const string kRed = "#C8202F";
    /// <summary>
    /// Resolves only in pictures that define "gold", as Scene does.
    /// </summary>
    private const string kGold = "url(#gold)";
    private const string kGoldEdge = "#B9770E";
    /// <summary>
    /// About 108 wide and 103 high around the origin, so a scale gives its size directly: 0.2 makes
    /// a heart some 22 wide.
    /// </summary>
    private const string kHeart =
        "M0 53C-14 34-54 11-54-20c0-18 13-30 28-30 12 0 22 7 26 19 4-12 14-19 26-19 15 0 28 12 28 30C54 11 14 34 0 53Z";

    private static readonly ClassicFace m_deck = new();

    /// <summary>
    /// The floor shadow goes first so that things stand on it. In Showtime the set is moved 44 to
    /// the left, which puts its right side at 108 and leaves room for the tub in front.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Pictures =>
    [
        ($"{kFolder}/Hand", Picture(520, 280, At(260, 140, Hand))),
        Scene("Goodnight", Goodnight),
        Scene("Caution", Caution),
        Scene("Showtime", Floor(210), At(-44, 0, Television(Programme)), Placed(160, 74, 1, 6, Popcorn)),
        Scene("NoSignal", Floor(170), Television(TestCard)),
        Scene("Shield", Floor(190), Courtiers, Shield),
        Scene("Bell", Floor(190), Courtiers, Placed(0, -4, 1, 10, Bell)),
        Scene("Chatter", Chatter),
    ];

    /// <summary>
    /// Used as a picture of its own and again, scaled down, inside Chatter. It takes none of
    /// Scene's paints, since its own picture does not define them.
    /// </summary>
    private static string Hand => All(
        Fanned(-1.5, 11, Card.Suit.Club), Fanned(-0.5, 12, Card.Suit.Diamond),
        Fanned(0.5, 13, Card.Suit.Spade), Fanned(1.5, 1, Card.Suit.Heart));

    /// <summary>
    /// Two cards leaning outwards; they are listed before the shield or bell, which therefore
    /// overlaps them.
    /// </summary>
    private static string Courtiers => All(
        Placed(-140, 30, 0.95, -14, Dealt(12, Card.Suit.Diamond)), Placed(140, 30, 0.95, 14, Dealt(13, Card.Suit.Spade)));

    /// <summary>
    /// The clip is the size of the whole scene with rounded corners. The blanket runs out to 250 on
    /// both sides, past the edge at 240, so its side outlines are cut away. It follows the card and
    /// so tucks it in. The three letters are outside the clip and climb to the right, growing from
    /// 0.7 to 1.2.
    /// </summary>
    private static string Goodnight => All(
        Falling("night", "#1E2566", "#5B3FB5"),
        Within("sky", Box(kBlack, -240, -170, 480, 340, 40),
            Box("url(#night)", -240, -170, 480, 340),
            Faint(0.1, Dot(kWhite, -156, -88, 72), Dot(kWhite, -156, -88, 56)),
            Fill(kGold, "M-150-130a43 43 0 1 0 36 56 36 36 0 0 1-36-56Z"),
            Twinkle(-206, -4, 11), Twinkle(-128, 16, 7), Twinkle(-78, -138, 8), Twinkle(206, 20, 10), Twinkle(108, -140, 6),
            Inked("#B9C4F0", 3, Box("#E4EAFF", -116, -66, 232, 150, 44)),
            Placed(0, 26, 1, -6, Mascot(Line(kWhite, 5, "M-33-14q11 11 22 0M11-14q11 11 22 0"), Oval("#6E0C18", 0, 16, 6, 7)), Nightcap),
            Inked("#1A52B0", 4, Fill("url(#blue)", "M-250 124Q-130 70 0 84T250 116V180H-250Z")),
            Line("#FFFAEC", 20, "M-250 124Q-130 70 0 84T250 116"),
            Faint(0.35, Times(7, i => Placed(-192 + 64 * i, 146 - 14 * (i % 2), 0.2, 0, Fill(kWhite, kHeart))))),
        Times(3, i => Placed(140 + 28 * i, -42 - 40 * i, 0.7 + 0.25 * i, 10, Line("#FFEB99", 6, "M-11-12h22l-22 24h22"))));

    /// <summary>
    /// Passed to Mascot as a feature, so it tilts with the card. The white brim covers the cap's
    /// open lower edge and the top of the card, and the bobble sits at the tip near (102, -80).
    /// </summary>
    private static string Nightcap => All(
        Inked("#1A52B0", 4, Fill("url(#blue)", "M-70-92C-60-160 30-186 78-140q22 22 24 52-22-8-34-26l2 22Z")),
        Inked("#B9C4F0", 3, Box(kWhite, -80, -106, 160, 30, 15), Dot(kWhite, 102, -80, 16)));

    /// <summary>
    /// The warning triangle is stroked twice along the same path, 36 wide in dark gold and then 26
    /// in gold, which leaves a rim of 5 and rounds the corners. The post starts at y = 40, behind
    /// the board.
    /// </summary>
    private static string Caution => All(
        Floor(190),
        Placed(-76, 22, 1.2, -8, Mascot(
            Mirrored(Oval(kWhite, 21, -14, 12, 14), Dot("#1B2233", 21, -12, 6.5), Line("#6E0C18", 4, "M13-37l20 6")),
            Line(kWhite, 5, "M-12 21q12-11 24 0"))),
        Inked("#2878E6", 3, Fill("#8FD0FF", "M-186-96q-22 30 0 34 22-4 0-34Z")),
        Placed(104, -34, 1, 8,
            Inked("#7A4516", 4, Box("#C98A45", -10, 40, 20, 144, 6)),
            Line(kGoldEdge, 36, "M0-94 88 58H-88Z"), Inked(kGold, 26, Fill(kGold, "M0-94 88 58H-88Z")),
            Faint(0.55, Line(kWhite, 7, "M-6-84-50-8")),
            Line(kInk, 20, "M0-42V4"), Dot(kInk, 0, 38, 12)));

    /// <summary>
    /// Box and rays reach past the screen, so this relies on Television to clip it. The box
    /// overfills the opening by 3 on each side.
    /// </summary>
    private static string Programme => All(
        Falling("glow", "#8FD0FF", "#2878E6"), Box("url(#glow)", -100, -80, 200, 160),
        Faint(0.2, Around(10, Fill(kWhite, "M0 0-22-140h44Z"))),
        Inked(kWhite, 12, Fill(kWhite, "M-20-32 36 0-20 32Z")));

    /// <summary>
    /// Six bars 34 wide at steps of 33.4 overlap by 0.6, so no gap shows between them; together
    /// they run from -100 to 101. The mouth curves upwards in the middle, which makes it a frown.
    /// </summary>
    private static string TestCard => All(
        All(((string[])["#F4EFE3", "#FFC83D", "#5CB8FF", "#6FDB5E", "#B080FF", "#F0485A"])
            .Select((colour, i) => Box(colour, -100 + 33.4 * i, -80, 34, 160))),
        Inked(kInk, 4, Dot("#FFFAEC", 0, 0, 46)),
        Mirrored(Dot(kInk, 16, -10, 6)), Line(kInk, 5, "M-17 22q17-16 34 0"));

    /// <summary>
    /// Nine pieces in two rows: five from x = -40 to 40, then four shifted by 10 and raised by 20.
    /// Odd ones sit 5 higher, so i = 7 lands at (10, -77). The tub is drawn over their lower edges.
    /// </summary>
    private static string Popcorn => All(
        Inked("#E0A93C", 3, Times(9, i => Dot("#FFF6D6", -40 + 20 * (i % 5) + 10 * (i / 5), -52 - 20 * (i / 5) - 5 * (i % 2), 16))),
        Inked("#8E1220", 4, Fill("url(#red)", "M-54-44H54L40 74H-40Z")),
        Mirrored(Fill("#FFFAEC", "M11-42H32L24 72H8Z")),
        Inked(kGoldEdge, 3, Dot(kGold, 0, 12, 24)), Placed(0, 13, 0.27, 0, Fill(kRed, kHeart)));

    private static string Shield
    {
        get
        {
            // Drawn at full size in gold and at 0.84 in blue, which leaves the gold as a rim. The
            // pale wash repeats the left half of this path by hand, so a change here must be made
            // there too.
            const string kOutline = "M0-146Q52-112 108-112C112 10 88 96 0 146-88 96-112 10-108-112Q-52-112 0-146Z";
            return All(
                Inked(kGoldEdge, 5, Fill(kGold, kOutline)),
                Placed(0, -2, 0.84, 0,
                    Inked("#1A52B0", 5, Fill("url(#blue)", kOutline)),
                    Wash(kWhite, 0.18, "M0-146V146C-88 96-112 10-108-112Q-52-112 0-146Z")),
                Line("#1A52B0", 26, "M-42 2-10 34 46-36"), Line(kWhite, 24, "M-42-4-10 28 46-42"),
                Twinkle(138, -132, 18), Twinkle(-146, -120, 12));
        }
    }

    /// <summary>
    /// The clapper comes first, so the brim hides its upper part and only what hangs below y = 100
    /// is seen.
    /// </summary>
    private static string Bell => All(
        Mirrored(Line("#F2840F", 8, "M82-128q16 10 22 26M102-146q20 12 28 32")),
        Inked(kGoldEdge, 5,
            Dot("#EE9A12", 0, 112, 28),
            Fill(kGold, "M0-112C58-112 74-64 76-16 78 30 88 52 108 72H-108C-88 52-78 30-76-16-74-64-58-112 0-112Z"),
            Box(kGold, -116, 68, 232, 32, 16)),
        Faint(0.6, Line(kWhite, 11, "M-40-72Q-56-48-56-4")),
        Placed(0, 4, 0.55, 0, Fill("url(#red)", kHeart)),
        Inked("#8E1220", 4, Mirrored(Fill("url(#red)", "M0-116C24-156 66-156 62-122 60-94 24-98 0-116Z")), Dot("#F0485A", 0, -116, 14)));

    /// <summary>
    /// The green bubble follows the cards and overlaps the purple one. Its heart sits at the
    /// bubble's middle, (137, 66), halfway between 48 and 226 across and 10 and 122 down.
    /// </summary>
    private static string Chatter => All(
        Inked("#4C2A9E", 5,
            Fill("url(#purple)", "M-180-150H50q44 0 44 44V18q0 44-44 44H-120l-62 52 10-52h-8q-44 0-44-44V-106q0-44 44-44Z")),
        Placed(-66, -46, 0.58, 0, Hand),
        Inked("#1E7A30", 5, Fill("url(#green)", "M84 10H190q36 0 36 36v40q0 36-36 36l8 38-50-38H84q-36 0-36-36V46q0-36 36-36Z")),
        Placed(137, 66, 0.68, 0, Fill(kWhite, kHeart)),
        Twinkle(160, -60, 22), Twinkle(200, -112, 13), Twinkle(-40, 116, 14));

    /// <summary>Drawn about its middle, with the paints that all scenes share.</summary>
    private static (string, string) Scene(string name, params string[] parts) => ($"{kFolder}/{name}", Picture(480, 340,
        Falling("gold", "#FFEB99", "#FFC83D", "#EE9A12"), Falling("red", "#F0485A", kRed), Falling("blue", "#5CB8FF", "#2878E6"),
        Falling("purple", "#B080FF", "#7443D9"), Falling("green", "#6FDB5E", "#2FA843"),
        At(240, 170, parts)));

    /// <summary>
    /// The reach is half the shadow's width; its height on the picture is fixed at y = 150.
    /// </summary>
    private static string Floor(double reach) => Faint(0.16, Oval(kInk, 0, 150, reach, 16));

    private static string Twinkle(double x, double y, double size) => At(x, y, Star("#FFC83D", 4, size, size * 0.35));

    /// <summary>
    /// Moves a card by half of 142 by 204, the size Mascot also uses, so that callers can turn it
    /// about its middle.
    /// </summary>
    private static string Dealt(int rank, Card.Suit suit) =>
        At(-71, -102, Faint(0.1, Box(kBlack, -4, 0, 148, 209, 17), Box(kBlack, -2, 0, 145, 207, 15)), m_deck.Whole(rank, suit));

    /// <summary>
    /// Place counts card steps from the middle of the fan. Squaring it lowers both ends alike: 1.5
    /// gives x = 156, y = 10.75 and a turn of 16.5 degrees, while -1.5 gives the same height with x
    /// and turn reversed.
    /// </summary>
    private static string Fanned(double place, int rank, Card.Suit suit) =>
        Placed(104 * place, 11 * place * place - 14, 1, 11 * place, Dealt(rank, suit));

    /// <summary>A card whose heart has a face.</summary>
    private static string Mascot(params string[] features) => All(
        Inked("#B9AE96", 3, Box("#FFFDF6", -71, -102, 142, 204, 14)),
        Placed(-50, -78, 0.2, 0, Fill(kRed, kHeart)), Placed(50, 78, 0.2, 180, Fill(kRed, kHeart)),
        Placed(0, 0, 1.08, 0, Inked("#8E1220", 3, Fill("url(#red)", kHeart))),
        Faint(0.6, Mirrored(Oval("#FF9AA5", 34, 6, 8, 5))),
        All(features));

    /// <summary>
    /// The showing is drawn about the screen's middle, which lies 30 left of the cabinet's to leave
    /// room for the knobs. It is clipped to 194 by 154 and should fill that. Legs and aerial come
    /// first so the cabinet covers their ends. The clip's id is fixed, so use one set in a picture.
    /// </summary>
    private static string Television(string showing) => All(
        Mirrored(Line("#A9A090", 6, "M0-92 54-148"), Inked(kGoldEdge, 3, Dot(kGold, 54, -148, 11)), Line("#C98A45", 16, "M92 116l14 28")),
        Inked(kGoldEdge, 4, Oval(kGold, 0, -88, 34, 20)),
        Inked("#4C2A9E", 5, Box("url(#purple)", -152, -88, 304, 210, 36)),
        Faint(0.4, Line(kWhite, 6, "M-116-78H40")),
        At(-30, 18,
            Inked(kGoldEdge, 3, Box(kGold, -106, -86, 212, 172, 30)),
            Within("tube", Box(kBlack, -97, -77, 194, 154, 22), showing, Wash(kWhite, 0.16, "M-100-80H40L-100 40Z"))),
        Times(2, i => At(114, -38 + 50 * i, Inked(kGoldEdge, 3, Dot(kGold, 0, 0, 18)), Line(kGoldEdge, 5, "M0 0l8-10"))),
        Times(3, i => Line("#4C2A9E", 6, $"M98 {54 + 16 * i}h32")));
}
