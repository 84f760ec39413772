/*
 * Paints a landscape for each month from the props in the other part of the class. Pictures calls
 * the month methods in turn, giving each a Random seeded with its number, so every run of the code
 * scatters things the same way. A month lists its parts from the sky to the foreground, and later
 * parts cover earlier ones. All strewn things in a month share one Random, so adding, moving or
 * resizing a Strew, Water or Stars call shifts whatever is strewn after it in that month, but not
 * in others.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The twelve landscapes of the challenge calendar. Each is seeded with its month's number.</summary>
internal sealed partial class MonthScenes : IPictureSet
{
    public const string kFolder = "Assets/ArtRes/UI/VT/DailyChallenge";

    /// <summary>
    /// Many positions in the scenes are plain numbers made for 984 by 480, such as May's field from
    /// 300 with a height of 180, so they don't follow a change here.
    /// </summary>
    private const int kWidth = 984;
    private const int kHeight = 480;

    /// <summary>
    /// The position in this list gives both the month's number in the path and its seed, so the
    /// order has to stay that of the calendar.
    /// </summary>
    private static readonly Func<Random, string>[] kMonths =
        [January, February, March, April, May, June, July, August, September, October, November, December];

    /// <summary>
    /// Scenes pick from these with % 5, and that number must follow the length of the list.
    /// </summary>
    private static readonly string[] kBrights = [kRed, kLamp, "#FF8FC0", "#A97BF0", "#FF8A2E"];

    /// <summary>
    /// The pictures are drawn as the sequence is walked. Each walk makes new Random objects, so
    /// walking it twice gives the same pictures.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Pictures => kMonths.Select((draw, i) =>
        ($"{kFolder}/BackgroundDraw/Month{i + 1}/Portrait", Picture(kWidth, kHeight, draw(new Random(i + 1)))));

    /// <summary>
    /// The small firs stand on the far hill, and the nearer hill is painted after them and the
    /// house, which gives the depth.
    /// </summary>
    private static string January(Random chance) => All(
        Sky("#4C9BE8", "#B5E0FF", "#F0FAFF"), Orb("#FFFBE6", 690, 96, 38), Cloud(170, 80, 0.9), Peaks("#8FB4E3", kWhite),
        Hill("#E3F1FF", "#A9CBF0", 330, 320, 300), Strew(chance, 16, 330, 350, _ => Fir(0, 0, 0.45, "#5A93B8", kWhite)),
        House(730, 384, 1, "#B8563C", kWhite), Hill("#FFFFFF", "#CFE4FA", 390, 400, 380),
        Fir(80, 440, 1.5, "#1F7A66", kWhite), Fir(190, 420, 1, "#2B8F75", kWhite), Fir(910, 450, 1.45, "#1F7A66", kWhite),
        Placed(450, 440, 1.15, 0, Snowman()), Snowfall(chance));

    /// <summary>
    /// The branch is 16 thick and its middle is at about 321 near the first bird, so birds set at
    /// 318 have their feet in it. The heart at 245 is halfway between them.
    /// </summary>
    private static string February(Random chance) => All(
        Sky("#B85CB0", "#FF9DB8", "#FFE6CF"), Orb("#FFF3DC", 520, 290, 60), Cloud(420, 90, 0.9, "#FFD9E6"), Cloud(890, 230, 0.8, "#FFD9E6"),
        Hill("#E58FBC", "#C470AD", 330, 340, 300), Strew(chance, 14, 350, 372, _ => Fir(0, 0, 0.42, "#9C4F96", "#FFE6F0")),
        Hill("#FFF0F5", "#F2BBD6", 420, 390, 400), House(830, 430, 0.75, "#C4476B", kWhite),
        Balloon(690, 140, 3.4, "#E82C55"), Balloon(880, 90, 1.4, "#FF6F9F"), Balloon(530, 170, 1.1, "#A23FB5"),
        Line(kBark, 16, "M-10 350Q200 300 420 330"), Line(kBark, 8, "M50 336Q60 260 30 200M54 280 100 236M370 324 430 280"),
        Placed(180, 318, 1.35, 0, Songbird("#4F93E6")), Placed(310, 318, 1.35, 0, Flipped(Songbird("#F0567F"))),
        Placed(245, 178, 0.75, 0, Fill(kRed, kHeart)),
        Faint(0.7, Strew(chance, 22, 20, 460, _ => Placed(0, 0, 0.3, 0, Fill(kWhite, kHeart)), tilt: 30)));

    /// <summary>
    /// The rainbow's rings are 18 apart but 18.5 wide, and the small overlap closes the seams.
    /// Their centre at height 400 is behind the hills, which hide the lower part. One strewn plant
    /// in four is a daisy; in the clovers 30 * 0.38 - 11 brings each heart's tip to the centre.
    /// </summary>
    private static string March(Random chance) => All(
        Sky("#55BBF0", "#C4F0F5", "#F2FFE8"),
        Faint(0.85, All(new[] { "#F0566B", "#FF9F3D", "#FFE45C", "#62D175", "#4FA8F5",
            "#9370E6" }.Select((paint, i) => Ring(paint, 18.5, 520, 400, 340 - i * 18)))),
        Cloud(230, 250, 1.4), Cloud(840, 110, 1), Cloud(110, 90, 0.7), Hill("#9BDE7E", "#5CB865", 330, 330, 290),
        Tree(860, 340, 0.8, "#4FB85C", "#8FE075"), House(700, 350, 0.6, "#FFF3DC", "#C98A45"), Fence(60, 356, 8, "#FFFAEC"),
        Hill("#6FCF5A", "#2E9647", 410, 370, 390), Sheep(400, 424, 1.5), Sheep(590, 420, 0.95),
        Strew(chance, 24, 436, 474, i => i % 4 == 0 ? Daisy(kLamp) : Around(3, Placed(0, -11, 0.38, 0, Fill("#17753A", kHeart))),
            tilt: 25));

    /// <summary>
    /// The trees' fruit colour serves as blossom here. Parasol and ducks come after the rain, so
    /// the streaks pass behind them. The darker oval, slightly larger and lower, is the pond's
    /// bank.
    /// </summary>
    private static string April(Random chance) => All(
        Sky("#8578D6", "#C4C4F5", "#F5E8FF"), Cloud(330, 80, 1.5, "#EDEBFF"), Cloud(640, 70, 1.2, "#DAD6FA"),
        Hill("#A3D9A8", "#7DC48F", 300, 310, 280), Strew(chance, 9, 306, 322, _ => Tree(0, 0, 0.42, "#E8A8D6", "#FAD1EB")),
        Hill("#7DCC70", "#3D9E57", 360, 345, 350), Oval("#4F9E6B", 500, 424, 290, 52), Oval("#8FCBF5", 500, 420, 280, 46),
        Tree(110, 420, 1.75, "#F07DB5", "#FFB8D9", "#FFF0F7"), Tree(880, 410, 1.5, "#F07DB5", "#FFB8D9", "#FFF0F7"),
        Faint(0.55, Strew(chance, 60, 100, 400, _ => Line(kWhite, 3, "M0 0-7 24"))),
        Placed(420, 410, 1.1, 12, Parasol("#7443D9", "#FFD65C")), Duck(470, 424, 1.3), Duck(590, 432, 0.75), Duck(670, 424, 0.65),
        Strew(chance, 26, 120, 470, _ => Oval("#FFD1E8", 0, 0, 9, 5), tilt: 80));

    /// <summary>
    /// The rows of flowers widen towards the viewer: they start 80 apart and 56 wide at height 300,
    /// and end 230 apart and 170 wide at the bottom. Row 6 runs from 460 to 516 at the top and from
    /// 410 to 580 below.
    /// </summary>
    private static string May(Random chance) => All(
        Sky("#3FA5F2", "#B0E3FF", "#FFFBE0"), Orb("#FFF3A8", 150, 100, 44), Cloud(400, 110, 1.1), Cloud(890, 80, 0.8),
        Hill("#8FD675", "#5CB052", 290, 290, 270), Tree(90, 296, 0.55, "#3D9E4F", "#6FCC5E"), House(220, 296, 0.55, "#FFF3DC", kRed),
        Box("#3F9646", 0, 300, kWidth, 180),
        Times(13, i => Fill(kBrights[i % 5], $"M{i * 80 - 20} 300h56L{(i - 6) * 230 + 580} {kHeight}h-170Z")),
        Placed(670, 316, 1.08, 0, Windmill()), Hill("#3F9E47", "#23752F", 450, 440, 430),
        Strew(chance, 24, 410, 446, i => Placed(0, 0, 1.6, 0, Tulip(kBrights[i * 2 % 5])), tilt: 8));

    /// <summary>
    /// The peaks are raised by 50 so that the water, from 290, covers their feet, and the firs
    /// along 292 to 297 hide the shoreline. Every third daisy is coloured; as 3 and 5 share no
    /// factor, i % 5 still reaches all the brights.
    /// </summary>
    private static string June(Random chance) => All(
        Sky("#1FA8E0", "#9BE8F5", "#F0FFF5"), Orb("#FFF8C2", 840, 90, 44), Cloud(130, 90, 1), Cloud(640, 120, 0.7),
        At(0, -50, Peaks("#6BB5C9", "#E8FAFF")), Water("#6FD6E8", "#1C8FC4", 290, chance),
        Strew(chance, 30, 292, 298, _ => Fir(0, 0, 0.32, "#2B8F75")),
        Sailboat(690, 344, 0.36), Hill("#8FDB5C", "#35A047", 370, 400, 380), Tree(90, 410, 1.4, "#2E9647", "#62C957"),
        Strew(chance, 36, 404, 466, i => Placed(0, 0, 1.3, 0, Daisy(i % 3 == 0 ? kBrights[i % 5] : kWhite)), tilt: 15),
        Butterfly(440, 240, 2.5, -16, "#FF9A2E"), Butterfly(610, 200, 1.1, 22, "#FF7DB8"), Butterfly(850, 310, 1.4, 14, "#FFE04F"));

    /// <summary>
    /// The white hill lies 14 higher than the sand at all three points, and what stays visible is
    /// the foam. The ball has three wedges of 60 degrees, set 120 apart, so the white disc shows
    /// between them.
    /// </summary>
    private static string July(Random chance) => All(
        Sky("#2EA8F5", "#A8E8FF", "#FFF6D6"), Falling("ray", "#FFF8C2 0", "#FFF8C2 .8"),
        At(560, 120, Around(14, Fill("url(#ray)", "M0 0-28-240H28Z"))), Orb("#FFE45C", 560, 120, 58),
        Cloud(850, 100, 1), Birds(330, 110, kWhite), Water("#1C9CD9", "#7DF0E0", 250, chance),
        Hill("#FFFFFF", "#E0FFFA", 346, 356, 326), Hill("#FFE9AD", "#F2BF6B", 360, 370, 340), Placed(110, 440, 1.12, 0, Palm()),
        Fill("#3F8FE6", "M640 410H830L870 452H610Z"), Line(kWhite, 8, "M690 413 676 449M740 413V449M790 413 806 449"),
        Placed(800, 424, 1.2, -12, Parasol(kRed, kWhite)),
        Placed(450, 410, 1, 20, Dot(kWhite, 0, 0, 38),
            Times(3, i => Placed(0, 0, 1, i * 120, Fill(kBrights[i], "M0 0V-38A38 38 0 0 1 33-19Z"))), Dot(kWhite, 0, 0, 7)),
        Placed(300, 436, 1, 14, Inked("#FF7A52", 7, Star("#FF7A52", 5, 22, 9))),
        Faint(0.4, Strew(chance, 50, 390, 476, _ => Dot("#B9772E", 0, 0, 2.6))));

    /// <summary>
    /// The sun's path on the water narrows from 150 to 36 as it comes nearer. Moving each bar by 9
    /// while it loses 19 keeps it centred close to the sun's 520, and the extra 10 on odd bars
    /// makes it waver. The headland comes before the water, which cuts off its foot.
    /// </summary>
    private static string August(Random chance) => All(
        Sky("#E8704F", "#FFC95C", "#FFF3B8", "#FFF3B8"), Orb("#FFFBE0", 520, 270, 76), Cloud(160, 100, 1.1, "#FFD9A3"),
        Cloud(640, 70, 0.7, "#FFD9A3"),
        Fill("#C9785C", "M-10 302Q70 230 150 276 200 262 260 302Z"), Water("#4FA8C9", "#1B4F96", 300, chance),
        Faint(0.7, Times(7, i => Box("#FFE9A3", 440 + i * 9 + i % 2 * 10, 308 + i * 20, 150 - i * 19, 7, 3.5))),
        Placed(850, 336, 1.15, 0, Lighthouse()), Sailboat(310, 416, 1.4), Sailboat(650, 326, 0.3), Birds(430, 110, "#8A3F3A"));

    /// <summary>
    /// The same Tree serves near and far: at 0.36 on the distant hill, and at 1.9 in front.
    /// </summary>
    private static string September(Random chance) => All(
        Sky("#5CA8DE", "#FFE3B8", "#FFD194"), Orb("#FFF6D1", 620, 150, 44), Cloud(420, 80, 0.9),
        Hill("#C9C46B", "#9CA84F", 290, 290, 260), Strew(chance, 12, 292, 310, _ => Tree(0, 0, 0.36, "#6B963D", "#9CBA4F", kRed)),
        Hill("#FAD266", "#DB9A2E", 350, 335, 330), House(620, 356, 0.95, "#C43D3D", "#5A3A3A"), Fence(700, 364, 5, "#FFFAEC"),
        Hill("#9CBA47", "#5C8A2E", 400, 410, 400), Tree(170, 430, 1.9, "#3F8A3A", "#6FB547", kRed),
        Tree(890, 420, 1.3, "#3F8A3A", "#6FB547", kRed),
        Strew(chance, 40, 452, 480, _ => Wheat(), tilt: 14), Placed(420, 446, 1.2, 0, AppleBasket()));

    /// <summary>
    /// The glow behind the big pumpkin borrows the gradient that Orb defines for the moon, so this
    /// scene can't do without its Orb.
    /// </summary>
    private static string October(Random chance) => All(
        Sky("#24164F", "#7A3585", "#FF9447"), Stars(chance), Orb("#FFF0B8", 660, 150, 86),
        Faint(0.35, Dot("#E0B86B", 630, 120, 16), Dot("#E0B86B", 696, 176, 21), Dot("#E0B86B", 640, 196, 9)),
        Hill("#52296B", "#3A1D52", 350, 340, 300), House(840, 326, 0.9, "#2B1742", "#1D1230"), Fence(250, 358, 12, "#2B1742"),
        Hill("#33204A", "#1D1230", 400, 390, 400), Fill("#1D1230", "M70 420Q112 320 96 190H124Q134 330 170 420Z"),
        Line("#1D1230", 13, "M110 200Q100 130 50 90M112 220Q160 150 240 140M112 290Q60 250 20 250M114 196Q130 120 160 70"),
        Line("#1D1230", 6, "M190 152Q220 110 214 84M80 124Q40 140 14 126M210 144Q250 170 280 164M140 110 112 66"),
        Bat(630, 140, 1.4), Bat(470, 100, 0.9), Bat(780, 80, 0.7), Dot("url(#halo)", 450, 380, 170),
        Pumpkin(450, 448, 1.55), Pumpkin(640, 446, 0.85), Pumpkin(280, 450, 0.7));

    /// <summary>
    /// The leaves come last and are strewn over almost the whole height, so some blow in front of
    /// the fox.
    /// </summary>
    private static string November(Random chance) => All(
        Sky("#9C9CB8", "#F0D6BD", "#FFE9C7"), Orb("#FFF6E0", 480, 170, 46), Birds(560, 84, "#5A4A5C"),
        Hill("#C9A38F", "#B58A75", 290, 300, 280),
        Strew(chance, 18, 310, 336, i => Tree(0, 0, 0.6, i % 2 == 0 ? "#C9855C" : "#D6A35C", "#E3B578")),
        Hill("#D68A3A", "#8F4A1F", 370, 360, 350), Tree(250, 390, 1.15, "#E09A1F", "#FFC94F"), Tree(90, 440, 1.9, "#C43D24", "#F06B35"),
        Tree(890, 430, 1.8, "#DB6A1A", "#FF9F35"), Placed(490, 440, 1.2, 0, Fox()), Toadstool(740, 452, 1), Toadstool(690, 460, 0.6),
        Toadstool(280, 456, 0.75),
        Strew(chance, 26, 40, 470, i => Fill(i % 2 == 0 ? "#D9451F" : "#FFB52E", kLeaf), tilt: 90));

    /// <summary>
    /// The tree's top comes to about 92, since 436 - 146.4 * 2.35 is 92, and the star is set at 86
    /// to cover it. The Orb is painted before the tree and lights the star from behind. The baubles
    /// swing out further as they go down, from 16 to 109, to follow the tree's shape.
    /// </summary>
    private static string December(Random chance) => All(
        Sky("#101C4F", "#2B4A9C", "#7DA3E0"), Stars(chance), Hill("#8FAEE3", "#6585C9", 330, 330, 300),
        Strew(chance, 18, 332, 350, _ => Fir(0, 0, 0.45, "#24477F", "#C4D9FA")),
        House(130, 390, 1.05, "#A83A47", kWhite), House(270, 376, 0.65, "#C98A45", kWhite), House(830, 386, 1, "#3F6BB5", kWhite),
        Hill("#F5FAFF", "#B5CCF2", 400, 390, 390), Orb("#FFE98F", 510, 84, 22), Fir(510, 436, 2.35, "#1F9655"),
        Line("#FFE08A", 4, "M474 180Q510 206 552 190M446 270Q510 312 582 282M410 364Q510 410 616 372"),
        Times(16, i => At(510 + Math.Sin(i * 2.4) * (16 + i * 6.2), 160 + i * 15.5, Dot(kBrights[i % 5], 0, 0, 9.5),
            Faint(0.7, Dot(kWhite, -3, -3, 3)))),
        At(510, 86, Inked("#EE9A12", 3, Star(kLamp, 5, 36, 16))),
        Present(380, 450, 1.1, kRed, kLamp), Present(630, 452, 0.95, "#3F8FE6", kWhite), Present(700, 456, 0.65, kLamp, kRed),
        Snowfall(chance));
}
