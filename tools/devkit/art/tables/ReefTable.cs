/*
 * Paints an underwater view from the light at the surface down to the sea floor, with fish, a
 * turtle and growing things. Scenery sets the layers in order; Garden gathers weed, coral and
 * sponges behind a rock, and is used four times. Kelp and Coral also make the dim growth further
 * off. Positions, sizes and branching come from one seeded generator, so a changed draw alters all
 * that is drawn after it.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>Sunlight falling through the sea onto a reef.</summary>
internal sealed class ReefTable() : LandscapeTable("REEF")
{
    /// <summary>
    /// Garden takes two neighbouring colours, so its first index may be 0 to 2 with these four.
    /// </summary>
    private static readonly string[] kCorals = ["#D9647E", "#E38B57", "#9468C4", "#2FA89A"];

    protected override string Chalk => "#C8F6FF";

    /// <summary>
    /// Six half waves of 18 run from 17 to 125, leaving 17 free at either side of a place 142 wide.
    /// </summary>
    protected override string PlaceOrnament => Line(Chalk, 2, "M17 184q9-9 18 0t18 0t18 0t18 0t18 0t18 0");

    /// <summary>
    /// The rays start 150 apart at the surface and end 290 apart, so they fan out. Distant weed and
    /// coral are rooted at 1520, and the sand drawn after them never dips below 1511, so their feet
    /// stay hidden.
    /// </summary>
    protected override string Scenery(Random chance) => All(
        Sky(kSide, "#1486AC", "#0C6394", "#0A4577", "#082C57"), Falling("ray", "#C8F6FF .17", "#C8F6FF 0"),
        Times(8, i => Fill("url(#ray)",
            $"M{420 + i * 150} 0h{chance.Next(30, 90)}L{i * 290 - 60 + chance.Next(90, 200)} {chance.Next(1100, 1500)}H{i * 290 - 90}Z")),
        Motif("fish", Fill("#8FDDF0", "M-22 0Q-4-15 14-2L26-10L23 0L26 10L14 2Q-4 15-22 0Z")),
        Faint(0.3, School(1260, 1120, chance), School(230, 760, chance), School(1720, 640, chance)),
        Placed(720, 1190, 1, -14, Turtle()),
        Hills("#0B4674", chance, 1400, 70, 130),
        Times(26, i => Kelp("#0D5A7C", i * 75 + chance.Next(40), 1520, Reach(i * 75) + chance.Next(90))),
        Times(11, i => At(60 + i * 180 + chance.Next(70), 1520, Coral("#2B6296", chance, 46 + chance.Next(30)))),
        Falling("sand", "#1E6C8E", "#0B3560"), Hills("url(#sand)", chance, 1490, 22, 200),
        At(150, 1500, Garden(0, chance)), At(1780, 1500, Garden(1, chance)),
        Placed(520, 1640, 1.15, 0, Garden(2, chance)), Placed(1400, 1680, 1.25, 0, Flipped(Garden(0, chance))),
        Times(3, i => Placed(960 + i * 95, 1330 + i % 2 * 48, 1.2 - i * 0.15, -6, StripedFish())),
        Times(22, _ => Faint(0.3, Oval("#082A50", chance.Next(420, 1500), chance.Next(1560, 1800), chance.Next(8, 22), chance.Next(4, 8)))),
        Hills("#0A2C54", chance, 1840, 30, 150), Placed(900, 1610, 1, 14, Inked("#D9805A", 10, Star("#D9805A", 5, 30, 11))));

    /// <summary>A rock with weed, corals and sponges growing behind it.</summary>
    private static string Garden(int firstColour, Random chance) => All(
        Times(4, i => Kelp("#178579", i * 44 - 150, 0, 230 + chance.Next(150))),
        Placed(-50, -30, 1, -12, Coral(kCorals[firstColour], chance, 76)),
        Placed(50, -24, 1, 14, Coral(kCorals[firstColour + 1], chance, 52)),
        Times(3, i => Placed(110 + i * 18, 0, 1 - i * 0.18, i * 18 + 4, Fill("#C9A24E", "M-9 0L-17-92H17L9 0Z"),
            Inked("#E3C272", 4, Oval("#5A4A3A", 0, -92, 15, 6)))),
        Fill("#123F6E", "M-190 14C-170-50-110-62-70-40C-30-76 50-64 76-26C120-36 160-20 176 14Q0 40-190 14Z"),
        Line("#25608F", 6, "M-156-22Q-126-48-90-38M-44-44Q0-62 40-42"));

    // The weed stands tall at the sides, and low where the cards lie.
    private static int Reach(int x) => 130 + (int)(Math.Pow((x - 960) / 960.0, 2) * 480);

    /// <summary>
    /// Rows of five, each fish 66 further right and 12 higher than the last. Fish 7 is in column 2
    /// of row 1, at (x + 2, y + 24) before its random shift.
    /// </summary>
    private static string School(int x, int y, Random chance) =>
        Times(14, i => Stamp("fish", x + i % 5 * 66 - 130 + chance.Next(30), y + i / 5 * 48 - i % 5 * 12 + chance.Next(24),
            0.6 + chance.NextDouble() * 0.4, -8));

    /// <summary>
    /// Rises from (x, y) to a tip and comes back down 26 to the right, which is the width of the
    /// root.
    /// </summary>
    private static string Kelp(string paint, int x, int y, int height) =>
        Fill(paint, $"M{x} {y}c-50 {-height / 3} 36 {-height * 2 / 3}-4 {-height}c80 {height / 3} 0 {height * 2 / 3} 30 {height}Z");

    /// <summary>
    /// The coral is a single path of 15 strokes: one stem, then 2, 4 and 8 branches.
    /// </summary>
    private static string Coral(string paint, Random chance, double length)
    {
        return Line(paint, 13, Branch(0, 0, 0, length, 3));

        // The angle is in radians from upright. Each fork keeps 0.7 of it and adds less than 0.7,
        // so after three forks it stays below 1.54, just short of level. A fourth fork could make
        // tips point downwards.
        string Branch(double x, double y, double angle, double reach, int forks)
        {
            var (endX, endY) = (x + reach * Math.Sin(angle), y - reach * Math.Cos(angle));
            string Fork(int side) => Branch(endX, endY, angle * 0.7 + side * (0.35 + chance.NextDouble() * 0.35),
                reach * (0.6 + chance.NextDouble() * 0.3), forks - 1);
            // The left fork is completed before the right one begins, which fixes the order of the
            // random draws. Each fork is shorter than its parent, and the count of forks ends the
            // recursion.
            return $"M{x:0} {y:0}Q{endX:0} {(y + endY) / 2:0} {endX:0} {endY:0}" + (forks == 0 ? "" : Fork(-1) + Fork(1));
        }
    }

    private static string StripedFish() => All(
        Fill("#E8B53C", "M-34 0Q-8-36 22-5L40-16Q34 0 40 16L22 5Q-8 36-34 0Z"), Line("#17406B", 5, "M-10-15Q-5 0-10 15M5-13Q9 0 5 13"),
        Dot("#10263F", -22, -3, 2.8));

    /// <summary>
    /// Drawn facing left and then flipped. The flippers come first so that the shell covers where
    /// they join.
    /// </summary>
    private static string Turtle() => Flipped(
        Fill("#2E93A0", "M-70-6C-90-30-128-24-128-4C-124 12-94 14-66 16ZM-44 16C-50 56-14 92 24 98C6 70-6 46-8 20ZM50 14"
            + "C62 40 92 46 108 40C94 28 84 16 72 6Z"),
        Fill("#1B6F86", "M-76 6C-54-62 52-62 84 8C40 32-36 32-76 6Z"),
        Line("#3FA9B0", 3, "M-68 2Q4 24 76 4M-34 10L-26-18L14-24L42-12L44 10M-26-18L-38-30M14-24L16-41M42-12L56-22M6 12L14-24"),
        Dot("#0A3560", -110, -8, 3.6));
}
