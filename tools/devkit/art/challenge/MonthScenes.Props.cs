/*
 * Supplies the skies, ground, plants, animals and objects from which the month methods build their
 * landscapes. Each method returns SVG text, and most take a position and scale, while those
 * without are placed by the caller. Hill, Water, Orb, Sky and a few others also define gradients
 * under fixed ids, or under one made from the top colour in Hill, so two hills in a picture need
 * different top colours. Strew gives each thing its own upright strip of the picture and draws its
 * place, size and tilt from the month's Random, so the order of such calls decides the result.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

// What the landscapes are put together from. Things stand on the origin unless they fly.
partial class MonthScenes
{
    private const string kBark = "#6B4226";
    private const string kCoal = "#2B2A3D";
    private const string kLamp = "#FFD65C";
    private const string kRed = "#E5404F";
    /// <summary>
    /// The tip lies at (0, 30), which lets March join three small hearts at their tips as a clover.
    /// </summary>
    private const string kHeart = "M0 30C-44 4-36-29-16-29-8-29-2-24 0-18 2-24 8-29 16-29 36-29 44 4 0 30Z";
    /// <summary>
    /// Centred on the origin, so that a strewn leaf turns about its middle.
    /// </summary>
    private const string kLeaf = "M0-16 4-8 10-10 8-1 16-3 12 6 2 10V16H-2V10L-12 6-16-3-8-1-10-10-4-8Z";

    /// <summary>
    /// Covers the whole picture, so it has to come first in a month.
    /// </summary>
    private static string Sky(params string[] colours) => All(Falling("sky", colours), Box("url(#sky)", 0, 0, kWidth, kHeight));

    /// <summary>Ground from edge to edge, whose brow passes through three heights.</summary>
    private static string Hill(string top, string bottom, int left, int middle, int right) => All(
        Falling($"hill{top[1..]}", top, bottom),
        Fill($"url(#hill{top[1..]})",
            $"M0 {left}C160 {left - 40} 320 {middle - 30} 500 {middle}S840 {right + 10} {kWidth} {right}V{kHeight}H0Z"));

    /// <summary>
    /// Fills everything from level down to the bottom edge; the shore must be drawn afterwards. The
    /// ripples start 14 below level, which keeps them off the horizon.
    /// </summary>
    private static string Water(string top, string bottom, int level, Random chance) => All(
        Falling("water", top, bottom), Box("url(#water)", 0, level, kWidth, kHeight - level),
        Faint(0.4, Strew(chance, 34, level + 14, kHeight, _ => Line(kWhite, 3, "M-22 0q11-7 22 0t22 0"))));

    /// <summary>
    /// The largest peak comes third so that it overlaps its two neighbours. The feet reach below
    /// 350, so callers paint ground or water over them.
    /// </summary>
    private static string Peaks(string rock, string cap) => All(
        Peak(130, 350, 0.9, rock, cap), Peak(560, 350, 0.75, rock, cap), Peak(340, 350, 1.15, rock, cap), Peak(860, 350, 1, rock, cap));

    /// <summary>
    /// The cap's lower corners lie on the slopes: 65 below the summit the rock is 62 wide to each
    /// side, hence 62 -135.
    /// </summary>
    private static string Peak(double x, double y, double scale, string rock, string cap) => Placed(x, y, scale, 0,
        Fill(rock, "M-220 30 0-200 220 30Z"), Fill(cap, "M0-200 62-135 30-146 8-120-20-148-62-135Z"),
        Wash(kCoal, 0.12, "M0-200 220 30H50L8-120Z"));

    /// <summary>
    /// The halo is three times as wide as the disc and fades to nothing. October uses its gradient
    /// again by the id halo, so renaming it would break that glow.
    /// </summary>
    private static string Orb(string paint, double x, double y, double radius) => All(
        Spreading("halo", 0.5, $"{paint} .9", $"{paint} .3", $"{paint} 0"), Dot("url(#halo)", x, y, radius * 3), Dot(paint, x, y, radius));

    /// <summary>
    /// The shading under the cloud is the same faint blue whatever the paint.
    /// </summary>
    private static string Cloud(double x, double y, double scale, string paint = kWhite) => Placed(x, y, scale, 0,
        Fill(paint, "M-70 20a22 22 0 0 1 2-44 34 34 0 0 1 60-18 28 28 0 0 1 50 14 24 24 0 0 1 26 48Z"),
        Wash("#5C7FC4", 0.13, "M-88 8Q0 18 88 4 82 20 68 20H-70Q-82 20-88 8Z"));

    /// <summary>Things of varying size, evenly across the picture and at random between two heights.</summary>
    private static string Strew(Random chance, int count, int top, int bottom, Func<int, string> thing, int tilt = 0) => Times(count, i =>
        Placed((i + chance.NextDouble()) * kWidth / count, chance.Next(top, bottom), 0.55 + chance.NextDouble() * 0.55,
            chance.Next(-tilt, tilt), thing(i)));

    /// <summary>
    /// Strew scales by 0.55 to 1.1, so flakes have radii of about 2.5 to 5. Called last, it snows
    /// in front of the whole scene.
    /// </summary>
    private static string Snowfall(Random chance) => Faint(0.85, Strew(chance, 80, 0, kHeight, _ => Dot(kWhite, 0, 0, 4.5)));

    /// <summary>
    /// Heights stay under 250, in the sky, and every fourth star is the larger kind.
    /// </summary>
    private static string Stars(Random chance) => Strew(chance, 44, 10, 250, i => Star("#FFF6CF", 4, i % 4 == 0 ? 11 : 5, 2));

    /// <summary>
    /// A flock in a V that points left: bird 2 leads at (x, y), and birds 0 and 4 trail 76 behind
    /// it, 34 above and below.
    /// </summary>
    private static string Birds(double x, double y, string paint) =>
        Times(5, i => Placed(x + Math.Abs(i - 2) * 38, y + (i - 2) * 17, 1, -8, Line(paint, 3.5, "M-15-4q9-6 15 5 6-11 15-5")));

    /// <summary>
    /// Three tiers from the bottom up, at -16, -56 and -96 with scales 1, 0.78 and 0.56, each over
    /// the one before. That puts the top about 146 above the foot, which December needs for its
    /// star. Without a snow colour the empty string adds nothing.
    /// </summary>
    private static string Fir(double x, double y, double scale, string needles, string? snow = null) => Placed(x, y, scale, 0,
        Box(kBark, -8, -24, 16, 26, 3),
        Times(3, i => Placed(0, -16 - i * 40, 1 - i * 0.22, 0,
            Fill(needles, "M0-90Q26-30 62-4 0 12-62-4-26-30 0-90Z"), Wash(kCoal, 0.18, "M0-90Q26-30 62-4 36 3 10 4Z"),
            snow is null ? "" : Fill(snow, "M-62-4Q-52-12-44-20-30-8-18-16 0-4 18-16 30-8 44-20 52-12 62-4 0 12-62-4Z"))));

    /// <summary>
    /// The fruit sits on a spiral: turning 2.4 radians, about 137.5 degrees, each time and growing
    /// with the square root of i spreads the eleven evenly over an oval. The last is at about 70
    /// across and 46 down from the middle. The light discs lie up and to the left of the dark ones,
    /// as if lit from there.
    /// </summary>
    private static string Tree(double x, double y, double scale, string dark, string light, string? fruit = null) => Placed(x, y, scale, 0,
        Faint(0.15, Oval(kCoal, 0, 0, 60, 9)), Fill(kBark, "M-15 2Q-6-40-9-100H9Q6-40 15 2Z"), Line(kBark, 8, "M0-50-30-86M0-60 28-92"),
        Dot(dark, -48, -116, 42), Dot(dark, 48, -114, 42), Dot(dark, 0, -140, 58),
        Dot(light, -46, -128, 32), Dot(light, -6, -158, 42), Dot(light, 38, -132, 27),
        fruit is null ? "" : Times(11, i => At(Math.Cos(i * 2.4) * 21 * Math.Sqrt(i + 1), -132 + Math.Sin(i * 2.4) * 14 * Math.Sqrt(i + 1),
            Dot(fruit, 0, 0, 8), Faint(0.6, Dot(kWhite, -2.5, -2.5, 2.2)))));

    /// <summary>
    /// The chimney comes first, so wall and roof cover its foot. The shadow under the eaves is
    /// drawn before the roof line for the same reason.
    /// </summary>
    private static string House(double x, double y, double scale, string wall, string roof) => Placed(x, y, scale, 0,
        Box("#8A4A3A", 28, -128, 20, 50), Box(roof, 24, -134, 28, 10, 4), Fill(wall, "M-62 0V-66L0-118 62-66V0Z"),
        Wash(kCoal, 0.18, "M-62-52V-66L0-118 62-66V-52L0-100Z"), Line(roof, 18, "M-74-60 0-122 74-60"),
        Fill("#4A2A1A", "M-42 0V-32a15 15 0 0 1 30 0V0Z"), Box(kLamp, 8, -48, 34, 30, 4), Line("#4A2A1A", 3, "M25-48v30M8-33h34"),
        Dot(kLamp, 0, -76, 9));

    /// <summary>
    /// The first post stands at x and the rest follow every 30 to the right. The rails overhang by
    /// 4 at both ends: with 8 posts they run from -10 to 220, and the posts from -6 to 216.
    /// </summary>
    private static string Fence(double x, double y, int posts, string paint) => At(x, y,
        Line(paint, 6, $"M-10-14h{posts * 30 - 10}M-10-32h{posts * 30 - 10}"),
        Times(posts, i => Fill(paint, $"M{i * 30 - 6} 0v-42l6-8 6 8V0Z")));

    /// <summary>
    /// The flower's head is on the origin and the stem hangs down from it, so a tilt swings the
    /// stem. Tulip is built the same way.
    /// </summary>
    private static string Daisy(string petals) =>
        All(Line("#2E8B3D", 3.5, "M0 0Q4 16 0 34"), Around(7, Oval(petals, 0, -10, 4.8, 8)), Dot("#FFB92E", 0, 0, 5.5));

    private static string Tulip(string petals) => All(
        Line("#2E8B3D", 4, "M0 0V44"), Mirrored(Fill("#3FA34A", "M0 44Q2 20 17 12 18 38 0 44Z")),
        Fill(petals, "M-14-24-6-15 0-27 6-15 14-24Q20 4 0 5-20 4-14-24Z"), Wash(kWhite, 0.3, "M-12-18Q-15 0-3 2-9-6-8-13Z"));

    /// <summary>
    /// Only the right-hand wings are written. The body comes last and hides the join in the middle.
    /// </summary>
    private static string Butterfly(double x, double y, double scale, double tilt, string wings) =>
        Placed(x, y, scale, tilt, Inked(kCoal, 2,
        Mirrored(Fill(wings, "M1 2C34 0 28 32 14 29 6 27 2 16 1 2Z"), Fill(wings, "M1 2C8-32 42-36 38-14 36 2 18 6 1 2Z"),
            Bare(Dot(kWhite, 25, -14, 5.5), Dot(kWhite, 15, 16, 3.5)), Line(kCoal, 1.5, "M0-10Q2-22 8-26")), Oval(kCoal, 0, 4, 2.5, 16)));

    /// <summary>
    /// The balls are stacked so that each overlaps the one below, and the lowest sinks 10 under the
    /// origin, into the snow. The arms are drawn first, so they come from behind the body.
    /// </summary>
    private static string Snowman() => All(
        Faint(0.25, Oval("#4F7FC4", 6, 0, 78, 12)), Line(kBark, 6, "M-38-108-88-142M-72-131-72-152M38-108 90-128M74-122 90-110"),
        Spreading("ball", 0.62, kWhite, kWhite, "#BFD9F5"),
        Dot("url(#ball)", 0, -48, 58), Dot("url(#ball)", 0, -112, 44), Dot("url(#ball)", 0, -172, 35),
        Line(kRed, 14, "M-28-144Q0-130 28-144M18-138 28-102"), Times(3, i => Dot(kCoal, -2, -112 + i * 26, 5)),
        Mirrored(Dot(kCoal, 12, -180, 4)), Line(kCoal, 3, "M-13-160q13 10 26 0"), Fill("#FF8A1F", "M0-175 30-168 0-164Z"),
        Placed(-4, -200, 1, -9, Box(kCoal, -25, -42, 50, 42, 6), Box(kRed, -25, -15, 50, 10), Box(kCoal, -40, -6, 80, 10, 5)));

    private static string Balloon(double x, double y, double scale, string paint) => Placed(x, y, scale, 0,
        Line("#7A3B4A", 1, "M-12 20-6 42M12 20 6 42"), Fill(paint, kHeart),
        Wash(kWhite, 0.22, "M0 30C-20 4-18-24-8-26L0-18 8-26C18-24 20 4 0 30Z"),
        Wash(kWhite, 0.6, "M-27-8Q-28-22-16-24-24-18-27-8Z"), Box("#B9773E", -8, 41, 16, 12, 3), Box("#8A5226", -9, 40, 18, 3.5, 1.5));

    /// <summary>
    /// Looks to the right, with its lowest point just above the origin, so that it can be set on a
    /// branch. February flips one to make a pair.
    /// </summary>
    private static string Songbird(string coat) => All(
        Fill(coat, "M-20-16-62-4-54-22-24-34Z"), Oval(coat, 0, -28, 30, 27), Dot(coat, 12, -54, 20), Oval("#FFF1E0", 12, -22, 16, 18),
        Wash(kCoal, 0.2, "M4-36Q-2-10-30-16-22-40 4-36Z"), Fill("#FFB92E", "M30-59 43-53 30-48Z"), Dot(kCoal, 19, -58, 3.2));

    /// <summary>
    /// Ten puffs make the fleece. Numbers 1 to 4 have a positive sine, which is downwards here, so
    /// the greyer ones form the belly.
    /// </summary>
    private static string Sheep(double x, double y, double scale) => Placed(x, y, scale, 0,
        Line(kCoal, 7, "M-22-20V0M20-20V0"), Oval(kWhite, 0, -42, 38, 24),
        Times(10, i => Dot(i is > 0 and < 5 ? "#EDF0F5" : kWhite, Math.Cos(i * Math.Tau / 10) * 34, -42 + Math.Sin(i * Math.Tau / 10) * 19,
            14)),
        Oval(kCoal, -46, -50, 15, 19), Oval(kCoal, -46, -59, 26, 6), Dot(kWhite, -46, -68, 10), Dot(kWhite, -52, -51, 2.6),
        Dot(kWhite, -40, -51, 2.6));

    /// <summary>
    /// The canopy's crown comes to -179, where the stripe begins, and the stripe repeats the
    /// canopy's scallops from 22 to 66. Both paths must change together.
    /// </summary>
    private static string Parasol(string paint, string stripe) => All(
        Line("#5A4636", 6, "M0-186V0"),
        Fill(paint, "M-110-104C-100-204 100-204 110-104Q88-120 66-104 44-120 22-104 0-120-22-104-44-120-66-104-88-120-110-104Z"),
        Mirrored(Fill(stripe, "M0-179Q60-164 66-104 44-120 22-104 22-152 0-179Z")));

    private static string Duck(double x, double y, double scale) => Placed(x, y, scale, 0,
        Faint(0.5, Oval(kWhite, 0, 0, 50, 7)), Fill("#FFD83D", "M-42-38Q-20-24 10-32 40-26 32-8 26 2 0 2-40 2-42-38Z"),
        Dot("#FFD83D", 18, -46, 19),
        Fill("#F5B417", "M8-20Q-4-2-24-20-8-26 8-20Z"), Fill("#FF7A1F", "M34-50 52-44 34-38Z"), Dot(kCoal, 24, -51, 3));

    /// <summary>
    /// The blade lies to one side of its arm and is turned four times about the cap. Its far corner
    /// is about 126 from the hub, which stands 150 up, so no position of the sails touches the
    /// ground.
    /// </summary>
    private static string Windmill() => All(
        Fill("#FFF3DC", "M-52 0-30-150H30L52 0Z"), Wash(kCoal, 0.12, "M12-150H30L52 0H22Z"), Fill(kRed, "M-38-146Q0-214 38-146Z"),
        Fill(kBark, "M-14 0V-28a14 14 0 0 1 28 0V0Z"), Dot("#4F93D6", 0, -76, 10),
        Placed(0, -150, 1, 32, Around(4, Inked(kBark, 3, Box("#FFFAEC", 0, -122, 30, 94)),
            Line(kBark, 2, "M15-122v94M0-98h30M0-75h30M0-52h30"), Line(kBark, 6, "M0 0V-124"))),
        Dot("#4A2A1A", 0, -150, 9));

    /// <summary>
    /// The crown is centred on the trunk's top, between 44 and 60, with leaves from -108 to 108
    /// degrees in steps of 36.
    /// </summary>
    private static string Palm() => All(
        Fill("#A8703C", "M-18 0Q-14-150 44-250L60-242Q14-140 18 0Z"),
        Faint(0.3, Line(kCoal, 3, "M-16-40h32M-10-85h30M0-130l27 4M14-174l23 6")),
        At(52, -248, Times(7,
            i => Placed(0, 0, 1, i * 36 - 108, Fill(i % 2 == 0 ? "#1F9655" : "#3DBB63", "M0 0Q-44-70 14-136 26-60 0 0Z"))),
            Dot(kBark, -12, 12, 13), Dot("#55321A", 12, 15, 13)));

    /// <summary>
    /// The origin is at the waterline. The hull is painted last, over the foot of the mast.
    /// </summary>
    private static string Sailboat(double x, double y, double scale) => Placed(x, y, scale, 0,
        Faint(0.25, Oval(kCoal, 0, 4, 100, 9)), Line(kBark, 5, "M0-206V-24"), Fill(kRed, "M2-208 34-198 2-188Z"),
        Fill("#FFFAEC", "M7-184Q78-124 88-42H7Z"), Fill(kRed, "M7-102H72Q78-88 81-76H7Z"), Fill("#FFE3B0", "M-7-176Q-28-100-84-42H-7Z"),
        Fill("#23407F", "M-100-32H104Q88 2 60 4H-60Q-88 2-100-32Z"), Line(kWhite, 4, "M-92-23H95"));

    /// <summary>
    /// The beam is drawn pointing up, clear at its far end and bright at the tip. Turning it by -90
    /// degrees sends it to the left from the lamp. The rock comes last and covers the tower's foot.
    /// </summary>
    private static string Lighthouse() => All(
        Falling("beam", "#FFFBE0 0", "#FFFBE0 .9"), Placed(0, -192, 1, -90, Fill("url(#beam)", "M0 0-56-340H56Z")),
        Fill("#FFFAEC", "M-38 0-24-170H24L38 0Z"), Fill(kRed, "M-35-34-32-70H32L35-34ZM-29-104-27-138H27L29-104Z"),
        Wash(kCoal, 0.15, "M8-170H24L38 0H14Z"),
        Box(kLamp, -18, -208, 36, 36), Box(kCoal, -33, -176, 66, 9, 3), Fill(kRed, "M-28-206 0-234 28-206Z"),
        Fill("#5A4660", "M-130 60-96 14-56-4H60L170 24V60Z"), Wash(kWhite, 0.14, "M-130 60-96 14-56-4H-10L-60 26Z"));

    /// <summary>
    /// Four apples lie at -45 to 45, and three more above the gaps at -30, 0 and 30, the middle one
    /// green. The basket is painted over the lower row.
    /// </summary>
    private static string AppleBasket() => All(
        Times(7, i => At(i < 4 ? i * 30 - 45 : (i - 4) * 30 - 30, i < 4 ? -66 : -88,
            Inked("#8E1220", 2, Dot(i == 5 ? "#9CCB3B" : kRed, 0, 0, 18)), Faint(0.6, Dot(kWhite, -6, -7, 4)),
            Line(kBark, 3, "M0-15l3-8"))),
        Fill("#C98A45", "M-66-58H66L52 0H-52Z"), Line("#96602A", 3, "M-60-38H60M-56-19H56M-32-58-26 0M0-58V0M32-58 26 0"),
        Box("#E0A85E", -72, -64, 144, 14, 7));

    /// <summary>
    /// The origin is at the foot of the ear, with 60 of stalk below it. September strews it so low
    /// that the stalks run out of the picture.
    /// </summary>
    private static string Wheat() => All(
        Line("#C98F1C", 3, "M0 60V-30"), Times(4, i => At(0, i * -12, Mirrored(Placed(6, 0, 1, 30, Oval("#FFDF70", 0, 0, 4.5, 9))))));

    /// <summary>
    /// The ribs go from the outside inwards, so that each overlaps the last and the middle one is
    /// whole.
    /// </summary>
    private static string Pumpkin(double x, double y, double scale) => Placed(x, y, scale, 0,
        Faint(0.3, Oval(kCoal, 0, -2, 76, 10)), Line("#4C7A2A", 12, "M0-92Q0-110 12-116"),
        Inked("#B8480A", 2.5, Mirrored(Oval("#EB6A12", 36, -48, 36, 46)), Mirrored(Oval("#FA841F", 20, -48, 30, 48)),
            Oval("#FF9A2E", 0, -48, 22, 49)),
        Inked("#8A3206", 2, Mirrored(Fill("#FFEB80", "M12-54 25-76 39-54Z")),
            Fill("#FFEB80", "M-42-40-22-35-15-27-8-34H8L15-27 22-35 42-40Q34-10 0-10-34-10-42-40Z")));

    /// <summary>
    /// The half path reaches 1 past the middle, so the two wings overlap and leave no seam.
    /// </summary>
    private static string Bat(double x, double y, double scale) => Placed(x, y, scale, -10,
        Mirrored(Fill("#1D1230", "M0-6 5-14 7-4Q22-20 44-10 34-6 34 4 24-2 19 9 10 2 0 14H-1Z")));

    private static string Toadstool(double x, double y, double scale) => Placed(x, y, scale, 0,
        Fill("#FFF1D6", "M-13 0Q-8-20-9-40H9Q8-20 13 0Z"), Fill(kRed, "M-40-32C-38-82 38-82 40-32Q0-24-40-32Z"),
        Dot(kWhite, -18, -46, 6), Dot(kWhite, 4, -58, 5), Dot(kWhite, 21, -42, 5));

    /// <summary>
    /// The tail is drawn first, behind the body. The head is a group of its own about (0, -122), so
    /// it can be moved as one.
    /// </summary>
    private static string Fox() => All(
        Faint(0.2, Oval(kCoal, 20, 0, 90, 10)), Fill("#E8661C", "M20 0C110 6 136-50 112-112 64-90 84-40 20-36Z"),
        Fill("#FFF6E5", "M112-112Q124-80 120-60L104-72 82-66Q86-98 112-112Z"),
        Fill("#F57C26", "M-44 0Q-50-70-20-110H20Q52-70 46 0Z"), Fill("#FFF6E5", "M-24-96H24Q22-50 0-34-22-50-24-96Z"),
        Mirrored(Line("#4A2A1A", 12, "M13-22V-4")),
        At(0, -122, Mirrored(Fill("#F57C26", "M-1-34H14L44-62Q52-30 44-14L58 6-1 36Z"), Fill("#4A2A1A", "M24-32 40-49Q43-34 40-22Z"),
            Fill("#FFF6E5", "M58 6Q20-6 5 26L-1 36Q34 32 58 6Z"), Dot(kCoal, 19, -2, 4.5)), Oval(kCoal, 0, 30, 8, 6)));

    /// <summary>
    /// The dark band reaches from -44 to -36 and the lid ends at -41, so 5 of it shows as the lid's
    /// shadow.
    /// </summary>
    private static string Present(double x, double y, double scale, string paper, string ribbon) => Placed(x, y, scale, 0,
        Box(paper, -30, -48, 60, 48, 4), Wash(kCoal, 0.2, "M-30-44h60v8h-60Z"), Box(paper, -35, -56, 70, 15, 4),
        Box(ribbon, -6, -56, 12, 56),
        Mirrored(Line(ribbon, 6, "M0-57C10-80 34-66 0-57")));
}
