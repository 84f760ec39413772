/*
 * Draws the store's awning and bundle card and the free-coins piggy bank, bowl and goldfish as SVG
 * text. Pictures pairs each asset path with the result of one parameterless method, and those
 * methods share nothing but the gold colours. Within a method the order of the parts is the order
 * of painting, from back to front.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The pictures of the store and of the free coins.</summary>
internal sealed class CoinOfferPictures : IPictureSet
{
    /// <summary>
    /// Works only in a picture that is also given kGoldPaint, which defines the gradient under this
    /// id. Goldfish uses no gold and leaves it out.
    /// </summary>
    private const string kGold = "url(#gold)";
    private const string kGoldEdge = "#A8680A";

    private static readonly string kGoldPaint = Falling("gold", "#FFEB99", "#FFC83D", "#EE9A12");

    /// <summary>
    /// Reading this property draws the whole set again, since nothing is kept between calls.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Pictures =>
    [
        ("Assets/UI/Store/Awning", Awning()),
        ("Assets/UI/Store/BundleCard", BundleCard()),
        ("Assets/UI/FreeCoins/Piggy", Piggy()),
        ("Assets/UI/FreeCoins/Bowl", Bowl()),
        ("Assets/UI/FreeCoins/Goldfish", Goldfish()),
    ];

    /// <summary>
    /// Nine stripes widen downwards about the same middle, x 500: 88 wide at the top, from 104 to
    /// 896, and 108 wide at the bottom, from 14 to 986. Each flap continues its stripe from y 150.
    /// The remainder i % 2 picks the cloth, and an odd count of stripes gives both ends the same
    /// colour. The gold pole comes last to cover the top edge.
    /// </summary>
    private static string Awning() => Picture(1000, 300, kGoldPaint,
        Falling("cloth0", "#1A52B0", "#5CB8FF"), Falling("cloth1", "#DCC397", "#FFFAEC"),
        Falling("flap0", "#338AF0", "#1A52B0"), Falling("flap1", "#FBEBCB", "#DCC397"),
        Inked("#123A80", 3, Times(9, i => All(
            Fill($"url(#cloth{i % 2})", Polygon([(104 + 88 * i, 24), (192 + 88 * i, 24), (122 + 108 * i, 150), (14 + 108 * i, 150)])),
            Fill($"url(#flap{i % 2})", $"M{14 + 108 * i} 150h108v30a54 46 0 0 1-108 0Z")))),
        Faint(0.6, Line(kWhite, 4, "M20 148H980")),
        Inked(kGoldEdge, 3, Box(kGold, 84, 8, 832, 26, 13), Dot(kGold, 84, 21, 19), Dot(kGold, 916, 21, 19)));

    /// <summary>
    /// The edge box sits lower than the gold one, so 7 units of it show along the bottom as
    /// thickness. The rays are 480 long, more than the 432 or so from the centre to the velvet's
    /// corners, and are cut to the card by Within. The stars are scattered by remainders rather
    /// than at random, so the picture is the same on every run: star 3 has x 40 + 789 % 730 = 99
    /// and y 28 + 291 = 319.
    /// </summary>
    private static string BundleCard() => Picture(808, 360, kGoldPaint, Spreading("velvet", 0.75, "#BC90FF", "#7F4CE2", "#4C2A9E"),
        Box(kGoldEdge, 0, 8, 808, 352, 34),
        Box(kGold, 0, 0, 808, 353, 34),
        Box("url(#velvet)", 8, 8, 792, 337, 27),
        Within("card", Box(kWhite, 8, 8, 792, 337, 27),
            At(404, 180, Around(16, Wash(kWhite, 0.08, "M0 0L-48-480H48Z"))),
            Faint(0.55, Times(14, i => At(40 + i * 263 % 730, 28 + i * 97 % 300, Star("#FFEB99", 4, 6 + i % 3 * 3, 2.5))))));

    /// <summary>
    /// The tail and the legs precede the body, which hides where they join it, and the darker far
    /// legs precede the near ones. The tail and the coin slot get their edges by drawing the same
    /// path again with a narrower line: 15 under 8 leaves 3.5 of dark on each side of the tail.
    /// </summary>
    private static string Piggy() => Picture(420, 360, kGoldPaint,
        Falling("skin", "#FFD0DB", "#FF9DB5", "#F06C92"), Falling("snout", "#FFA9BF", "#EE6790"),
        Faint(0.18, Oval(kBlack, 205, 342, 150, 14)),
        Line("#B83A63", 15, "M54 190C20 196 8 166 26 156S50 176 14 204"),
        Line("#FF9DB5", 8, "M54 190C20 196 8 166 26 156S50 176 14 204"),
        Inked("#B83A63", 5,
            Box("#E05F87", 136, 270, 52, 62, 20), Box("#E05F87", 276, 266, 50, 66, 20),
            Fill("#E8739A", "M296 96C304 62 326 46 348 46 358 72 354 104 340 128Z"),
            Box("url(#snout)", 92, 262, 60, 80, 22), Box("url(#snout)", 230, 262, 60, 80, 22),
            Oval("url(#skin)", 210, 188, 164, 126),
            Fill("#FFB9CA", "M236 104C228 70 238 42 256 28 284 44 300 72 298 102"),
            Oval("url(#snout)", 362, 204, 46, 40)),
        Fill("#EE6790", "M252 96C248 76 251 60 259 50 274 62 283 78 283 96Z"),
        Oval("#9C2A50", 352, 204, 7, 13), Oval("#9C2A50", 380, 204, 7, 13),
        Line(kGoldEdge, 24, "M156 86Q184 76 212 78"), Line("#FFD95C", 18, "M156 86Q184 76 212 78"),
        Line("#5C1830", 8, "M158 86Q184 77 210 78"),
        Oval("#3A1626", 280, 164, 14, 19), Dot(kWhite, 285, 156, 6), Oval("#3A1626", 336, 148, 11, 16), Dot(kWhite, 340, 141, 5),
        Faint(0.45, Oval("#F2507E", 258, 210, 26, 17)),
        Line("#9C2A50", 6, "M284 236Q302 262 332 254"),
        Inked(kGoldEdge, 3, Dot(kGold, 146, 204, 44), Dot("#F5A81E", 146, 204, 32)),
        At(146, 205, Star("#FFF6CF", 5, 24, 11)),
        Faint(0.7, Line(kWhite, 11, "M72 160C80 134 98 114 122 102")));

    private static string Bowl()
    {
        // One outline serves as the glass's back, as the limit for what is inside and as the line
        // drawn over it, so the three cannot drift apart.
        const string kGlass = "M104 40C50 74 18 130 18 196 18 272 66 334 126 360H274C334 334 382 272 382 196 382 130 350 74 296 40Z";
        // The water and sand run across the full width of 400 and are trimmed to the glass. The
        // sand follows the weeds and the coin because it has to bury their lower ends; the weeds
        // start at y 340, below its surface. The outline comes after the contents to cover their
        // cut edges, and the rim box closes the top, where the glass begins at y 40.
        return Picture(400, 380, kGoldPaint, Falling("water", "#9FE0FF", "#3E9BEF"),
            Faint(0.18, Oval(kBlack, 200, 362, 140, 14)),
            Fill("#EAF7FF", kGlass),
            Within("glass", Fill(kWhite, kGlass),
                Fill("url(#water)", "M0 104Q100 84 200 104T400 104V380H0Z"),
                Line("#2FA843", 13, "M92 340C66 300 110 280 84 232M116 340C134 310 106 296 124 268"),
                Inked(kGoldEdge, 3, Dot(kGold, 272, 314, 27), Dot("#F5A81E", 272, 314, 18)),
                Fill("#F1D9A4", "M0 336Q110 308 210 328T400 322V380H0Z")),
            Faint(0.8, Ring(kWhite, 3, 322, 164, 10), Ring(kWhite, 3, 306, 130, 7), Line(kWhite, 10, "M46 190C46 150 62 114 88 88")),
            Line("#4A93CF", 6, kGlass),
            Inked("#4A93CF", 5, Box("#F5FCFF", 86, 20, 228, 26, 13)));
    }

    /// <summary>
    /// The tail and back fin reach inside the body's oval, which is drawn over them to hide the
    /// joins. The side fin lies on the body and so follows it.
    /// </summary>
    private static string Goldfish() => Picture(220, 160, Falling("scales", "#FFD75E", "#FF9A1F", "#EE6A0C"),
        Inked("#B8480A", 4,
            Fill("#FF8A2B", "M76 84C54 44 28 34 8 40 14 62 24 74 34 84 22 96 14 110 12 132 36 134 58 118 76 84Z"),
            Fill("#FF8A2B", "M94 46C100 16 128 4 154 10 150 20 152 30 160 40Z"),
            Oval("url(#scales)", 136, 88, 74, 56),
            Fill("#FFB347", "M130 102C112 102 100 116 98 134 120 134 134 122 130 102Z")),
        Faint(0.6, Line("#FFF3BF", 3, "M96 66q10 9 0 18m0 0q10 9 0 18M114 56q10 9 0 18m0 0q10 9 0 18")),
        Oval(kWhite, 170, 76, 17, 19), Dot("#3A1626", 174, 78, 10), Dot(kWhite, 177, 73, 4),
        Line("#B8480A", 4, "M154 54l22-8M180 114q10-10 20-5"));
}
