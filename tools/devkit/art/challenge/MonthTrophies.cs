/*
 * Draws the monthly trophies as SVG text, one picture for each pairing of a month's design with a
 * finish. Pictures walks the two tables and hands each pair to Cast, which defines the gradients
 * for that pair and stacks the figure, stand, cup and rim. The drawing methods hold no state: they
 * take a Finish for its plain colours and name the gradients by fixed ids, so they only make sense
 * inside a picture that Cast has set up. Later parts paint over earlier ones, and much of the
 * drawing relies on that to hide joins.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The daily challenge's trophies: each month's own figure on its season's cup, cast in four finishes.</summary>
internal sealed class MonthTrophies : IPictureSet
{
    /// <summary>
    /// These ids must match the names that Cast gives its gradients. The shapes never change
    /// between finishes; only what the ids stand for does.
    /// </summary>
    private const string kMetal = "url(#metal)";
    private const string kDeep = "url(#deep)";
    private const string kEnamel = "url(#enamel)";
    /// <summary>
    /// Symmetrical about x 0 with its point at (0, 62). Clover relies on that point to make its
    /// leaves meet in the middle.
    /// </summary>
    private const string kHeart = "M0 62C-88 8-72-58-32-58-16-58-5-48 0-36 5-48 16-58 32-58 72-58 88 8 0 62Z";

    /// <summary>
    /// The colours run from light to dark, and the last is the ink for outlines. Each name ends up
    /// in a picture's path, so renaming a finish renames its pictures.
    /// </summary>
    private static readonly Finish[] kFinishes =
    [
        new("unearned", "#8E97A6", "#737D8F", "#5C6578", "#3F4757", Gloss: 0.12),
        new("bronze", "#FFD0A1", "#DB8A4A", "#A85424", "#6B3010", Gloss: 0.55),
        new("silver", "#FFFFFF", "#D3DFEE", "#93A6C2", "#566885", Gloss: 0.85),
        new("gold", "#FFF4B0", "#FFC83D", "#E88F0C", "#9A5B06", Gloss: 0.75),
    ];

    /// <summary>
    /// Position is the month: the first entry is month 1 and the twelfth is month 12, so reordering
    /// the list moves trophies to other months.
    /// </summary>
    private static readonly Design[] kDesigns =
    [
        new(Snowflake, WinterCup, "#9BE0FF", "#2878E6"),
        new(WingedHeart, WinterCup, "#FF8FB0", "#D42662"),
        new(Clover, SpringCup, "#8BE87A", "#1F9647"),
        new(Umbrella, SpringCup, "#C9A8FF", "#7443D9"),
        new(Tulip, SpringCup, "#FF8A80", "#D92B3F"),
        new(Butterfly, SummerCup, "#7DEBF0", "#1290BD"),
        new(Sun, SummerCup, "#FFB347", "#EB5A14"),
        new(Sailboat, SummerCup, "#6FB8FF", "#1F55C4"),
        new(Apple, AutumnCup, "#FF7A66", "#B81F35"),
        new(Pumpkin, AutumnCup, "#FFA23D", "#D9530B"),
        new(MapleLeaf, AutumnCup, "#F5854A", "#A8321C"),
        new(Fir, WinterCup, "#4FD187", "#12754A"),
    ];

    /// <summary>
    /// Months count from 1 in the path but from 0 in the table, hence the subtraction. Twelve
    /// designs in four finishes give 48 pictures, drawn anew whenever the sequence is walked.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Pictures =>
        from month in Enumerable.Range(1, kDesigns.Length)
        from finish in kFinishes
        select ($"{MonthScenes.kFolder}/MonthThemes/ui_daily_medal_jiangbei_{month}_{finish.Name}", Cast(kDesigns[month - 1], finish));

    /// <summary>
    /// An unearned trophy keeps its shapes but loses its colour: the enamel gradient runs from Dark
    /// to the same Dark, and the wood from Dark to Ink. The figure comes first so that the cup's
    /// rim, whose top is at 170 - 6 = 164, covers the figure's foot. In the figure's own
    /// coordinates that is y 76, which is why several stalks run on to y 80.
    /// </summary>
    private static string Cast(Design design, Finish finish) => Picture(240, 320,
        Falling("metal", finish.Light, finish.Mid, finish.Dark),
        Falling("deep", finish.Dark, finish.Mid),
        finish.IsEarned ? Falling("enamel", design.EnamelLight, design.EnamelDark) : Falling("enamel", finish.Dark, finish.Dark),
        finish.IsEarned ? Falling("wood", "#6B4428", "#38200F") : Falling("wood", finish.Dark, finish.Ink),
        Inked(finish.Ink, 3.5, At(120, 88, design.Figure(finish)), At(120, 170, Stand(finish), design.Cup(finish), Rim(finish))));

    /// <summary>
    /// Shares the cup's origin. The stem starts at y 50, above the bottom of the bowls at y 64, so
    /// the cup drawn afterwards hides the joint. The base ends at y 147, which is 317 in a picture
    /// 320 high, so there is hardly any room to grow downwards.
    /// </summary>
    private static string Stand(Finish f) => All(
        Fill(kDeep, "M-12 50H12Q10 88 38 98H-38Q-10 88-12 50Z"), Oval(kMetal, 0, 72, 20, 8),
        Box(kMetal, -48, 94, 96, 13, 6), Fill("url(#wood)", "M-58 107H58L66 138H-66Z"),
        Box(kMetal, -74, 135, 148, 12, 5), Inked(f.Mid, 2.5, Box(kEnamel, -34, 113, 68, 16, 5)),
        Bare(At(0, 121.5, Star(f.Light, 5, 7, 3)), Mirrored(Dot(f.Light, 18, 121, 2.2))));

    /// <summary>
    /// Spans y -6 to 9 and x -68 to 68, covering the bowls' straight top edge at y 4, which runs
    /// from -62 to 62. A new cup should keep that mouth, or a gap or a corner will show.
    /// </summary>
    private static string Rim(Finish f) => All(
        f.Shine("M-50 14Q-47 38-28 50Q-38 34-38 14Z"), Box(kMetal, -68, -6, 136, 15, 7.5), f.Shine("M-58-2H10V1H-58Z"));

    /// <summary>
    /// Handles come before the bowl here, as in the other cups, so that the bowl covers their inner
    /// ends.
    /// </summary>
    private static string WinterCup(Finish f) => All(
        Mirrored(f.Wire(8, "M58 14H92L80 42 40 52")), Fill(kMetal, "M-62 4H62L50 44 18 64H-18L-50 44Z"),
        Faint(0.35, Line(f.Ink, 2, "M-30 6-24 44-18 62M30 6 24 44 18 62M-50 44H50")), Fill(kEnamel, "M0 15 13 31 0 50-13 31Z"));

    private static string SpringCup(Finish f) => All(
        Mirrored(f.Wire(7, "M44 46C84 52 104 24 88 12 76 6 70 20 80 24")), Fill(kDeep, "M-62 4H62Q60 64 0 64-60 64-62 4Z"),
        Mirrored(Fill(kMetal, "M0 64Q60 60 60 12 14 16 0 64Z")), Fill(kEnamel, "M0 64Q-30 36 0 12 30 36 0 64Z"));

    /// <summary>
    /// The enamel wave is built from relative steps that must add up. The top edge goes
    /// 20+20+19+19+20+20 = 118, from -59 to 59, and the lower edge goes back 106, from 53 to -53.
    /// Changing one step makes the band lopsided.
    /// </summary>
    private static string SummerCup(Finish f) => All(
        Mirrored(f.Wire(8, "M58 16C104-2 104 50 38 52")), Fill(kMetal, "M-62 4H62Q62 64 0 64-62 64-62 4Z"),
        Fill(kEnamel, "M-59 24q10-10 20 0t20 0 19 0 19 0 20 0 20 0L53 38q-7 8-14 0t-20 0-19 0-19 0-20 0-14 0Z"));

    /// <summary>
    /// The three leaves on each side climb outwards as they turn upright: (44, 54) at 80 degrees,
    /// (53, 39) at 58 and (62, 24) at 36.
    /// </summary>
    private static string AutumnCup(Finish f) => All(
        Mirrored(Times(3, i => Placed(44 + i * 9, 54 - i * 15, 1, 80 - i * 22, Fill(kMetal, "M0 0Q-15-22 0-46 15-22 0 0Z")))),
        Fill(kMetal, "M-62 4H62Q54 20 54 32 48 64 0 64-48 64-54 32-54 20-62 4Z"),
        Dot(kEnamel, 0, 34, 12), Mirrored(Dot(kEnamel, 29, 31, 6.5)));

    private static string Snowflake(Finish f)
    {
        const string kArm = "M0 0V-74M-17-66 0-52 17-66M-14-44 0-32 14-44";
        // Each width goes round all six arms before the next begins. Drawing one whole arm at a
        // time would lay its dark edge over the metal of its neighbour near the centre.
        return All(
            Around(6, Line(f.Ink, 16, kArm)), Around(6, Line(f.Mid, 9.5, kArm)), Around(6, Line(f.Light, 3.5, kArm)),
            Star(kMetal, 6, 34, 22), Dot(kEnamel, 0, 0, 14), f.Shine("M-9-2A9 9 0 0 1 2-9 16 16 0 0 0-9-2Z"));
    }

    private static string WingedHeart(Finish f) => At(0, 18,
        Mirrored(Fill(kMetal, "M46-24Q70-74 114-70 116-50 102-44 108-28 90-20 92-2 70 0 62 14 44 8Z"),
            Faint(0.4, Line(f.Ink, 2.5, "M102-44Q84-42 72-32M90-20Q78-20 68-14"))),
        Fill(kMetal, kHeart), Placed(0, -1, 0.72, 0, Fill(kEnamel, kHeart)), f.Shine("M-39-14Q-40-34-22-35-32-28-39-14Z"));

    /// <summary>
    /// The extra 45 degrees put the four leaves on the diagonals, clear of the stalk. A heart's
    /// point lands at -41 + 62 * 0.64, about -1, so the leaves meet under the centre dot. Scaling
    /// thins the outline too, so 5.5 is asked for to get 5.5 * 0.64, about the usual 3.5.
    /// </summary>
    private static string Clover(Finish f) => All(
        f.Wire(9, "M0 0Q14 44 0 80"),
        Placed(0, -4, 1, 45, Around(4, Placed(0, -41, 0.64, 0, Inked(f.Ink, 5.5, Fill(kMetal, kHeart))),
            Placed(0, -43, 0.41, 0, Fill(kEnamel, kHeart)), f.Shine("M-21-50Q-21-62-11-62-17-57-21-50Z"))),
        Dot(kMetal, 0, -4, 10));

    private static string Umbrella(Finish f) => All(
        f.Wire(7, "M0-78V58Q0 74-14 74-28 74-28 60"),
        Fill(kMetal, "M-90 8C-84-96 84-96 90 8Q72-8 54 8 36-8 18 8 0-8-18 8-36-8-54 8-72-8-90 8Z"),
        Mirrored(Fill(kEnamel, "M0-70Q52-54 54 8 36-8 18 8 20-44 0-70Z")), f.Shine("M-76-14Q-68-46-38-58-62-40-68-14Z"),
        Mirrored(At(56, 26, Fill(kMetal, "M0 0C16 20 10 31 0 31S-16 20 0 0Z"))));

    private static string Tulip(Finish f) => All(
        f.Wire(9, "M0 10V80"), Mirrored(Fill(kMetal, "M4 80Q14 20 84 4 78 70 4 80Z"), Faint(0.4, Line(f.Ink, 2.5, "M14 72Q40 42 66 24"))),
        Fill(kDeep, "M0-84Q46-50 0 10-46-50 0-84Z"), Fill(kEnamel, "M48-70Q68 24 0 26-30-30 48-70Z"),
        Fill(kMetal, "M-48-70Q-68 24 0 26 42-22-48-70Z"), f.Shine("M-42-52Q-48-12-30 6-38-20-34-46Z"));

    private static string Butterfly(Finish f) => All(
        Mirrored(
            f.Wire(2.5, "M2-30Q6-62 22-70"), Dot(kMetal, 23, -70, 6),
            Fill(kMetal, "M4 10C90 0 84 78 44 76 20 74 8 48 4 10Z"), Fill(kEnamel, "M20 26C64 22 64 62 46 61 32 60 24 46 20 26Z"),
            Fill(kMetal, "M4 4C20-70 104-84 98-36 94 6 56 22 4 14Z"), Fill(kEnamel, "M22 0C36-50 86-64 83-35 80-8 54 4 22 0Z"),
            Bare(Dot(f.Light, 66, -34, 8), Dot(f.Light, 48, -16, 5))),
        Oval(kDeep, 0, 24, 9, 50), Dot(kMetal, 0, -28, 12));

    /// <summary>
    /// Eight rays stand 45 degrees apart, so turning the enamel ones by 22.5 sets them midway
    /// between the metal ones. The disc's radius of 49 reaches past the rays' inner corners, which
    /// are about 46 from the centre, and hides them.
    /// </summary>
    private static string Sun(Finish f) => All(
        Placed(0, 0, 1, 22.5, Around(8, Fill(kEnamel, "M-13-44Q-12-64 0-76 12-64 13-44Z"))), Around(8, Fill(kMetal, "M-15-44 0-84 15-44Z")),
        Dot(kMetal, 0, 0, 49), Line(f.Ink, 4, "M-26-6q8-12 16 0M10-6q8-12 16 0M-18 15q18 20 36 0"),
        Bare(Mirrored(Oval(kEnamel, 31, 11, 7, 5))), f.Shine("M-40-12A42 42 0 0 1-4-42 70 70 0 0 0-40-12Z"));

    private static string Sailboat(Finish f) => All(
        f.Wire(4, "M0-80V46"), Fill(kEnamel, "M3-84 34-75 3-65Z"),
        Fill(kMetal, "M8-60Q66-24 76 32H8Z"), Fill(kEnamel, "M8-10H61Q67 1 70 11H8Z"), Fill(kMetal, "M-8-56Q-22-6-70 32H-8Z"),
        Fill(kMetal, "M-88 42H88Q76 78 46 80H-46Q-76 78-88 42Z"), Times(3, i => Dot(kEnamel, i * 32 - 32, 58, 7)),
        f.Shine("M14-46Q28-34 36-20H14Z"));

    private static string Apple(Finish f)
    {
        const string kFruit = "M0-34C40-62 84-34 72 20 62 66 30 88 0 76-30 88-62 66-72 20-84-34-40-62 0-34Z";
        return All(
            f.Wire(7, "M0-30Q0-60-14-76"), Fill(kMetal, "M2-52Q14-90 62-80 50-44 2-52Z"), Faint(0.4, Line(f.Ink, 2.5, "M10-56 44-72")),
            Fill(kMetal, kFruit), Placed(0, 5, 0.76, 0, Fill(kEnamel, kFruit)), f.Shine("M-46 14Q-50-18-24-20-40-8-40 14Z"));
    }

    /// <summary>
    /// The ribs go from the outermost pair to the middle one, so each overlaps the one outside it
    /// and the pumpkin looks round. The face has to follow them.
    /// </summary>
    private static string Pumpkin(Finish f) => All(
        f.Wire(2.5, "M6-46Q40-76 50-58 52-46 40-50"), Fill(kDeep, "M-12-36Q-10-62-18-72L4-80Q14-60 12-36Z"),
        Mirrored(Oval(kMetal, 46, 20, 42, 55)), Mirrored(Oval(kMetal, 26, 20, 38, 59)), Oval(kMetal, 0, 20, 30, 60),
        Mirrored(Fill(kEnamel, "M14 10 30-18 48 10Z")),
        Fill(kEnamel, "M-54 26-28 34-20 44-10 35H10L20 44 28 34 54 26Q44 66 0 66-44 66-54 26Z"),
        f.Shine("M-80 16Q-78-16-58-26-72-8-73 16Z"));

    private static string MapleLeaf(Finish f)
    {
        const string kLeaf = "M0-84 16-52 34-60 28-12 52-38 58-22 86-26 76 6 88 14 44 46 48 62 0 54-48 62-44 46-88 14-76 6-86-26-58-22"
            + "-52-38-28-12-34-60-16-52Z";
        return All(
            f.Wire(7, "M0 40V80"), Fill(kMetal, kLeaf), Placed(0, 6, 0.7, 0, Bare(Fill(kEnamel, kLeaf))),
            Line(f.Light, 3.5, "M0 52V-36M0 36 44 2M0 36-44 2M0 2 13-16M0 2-13-16"));
    }

    /// <summary>
    /// The tiers are drawn from the bottom up, each overlapping the one below. Their centres are at
    /// y 4, -23 and -50 and their scales 1, 0.78 and 0.56, which puts the top tip at about -63,
    /// just where the star sits.
    /// </summary>
    private static string Fir(Finish f) => All(
        Box(kDeep, -11, 56, 22, 24),
        Times(3, i => Placed(0, 4 - i * 27, 1 - i * 0.22, 0,
            Fill(kMetal, "M0-24Q36 30 78 52 58 68 40 58 20 72 0 61-20 72-40 58-58 68-78 52-36 30 0-24Z"))),
        Dot(kEnamel, -40, 48, 8), Dot(kEnamel, 2, 46, 8), Dot(kEnamel, 42, 48, 8), Dot(kEnamel, -18, 13, 7), Dot(kEnamel, 20, 13, 7),
        Dot(kEnamel, 0, -26, 6.5), At(0, -64, Star(kMetal, 5, 22, 10)));

    /// <summary>
    /// Figure and Cup are methods rather than finished drawings because their plain colours and
    /// gloss depend on the finish. The enamel colours are used only for earned finishes.
    /// </summary>
    private sealed record Design(Func<Finish, string> Figure, Func<Finish, string> Cup, string EnamelLight, string EnamelDark);

    private sealed record Finish(string Name, string Light, string Mid, string Dark, string Ink, double Gloss)
    {
        /// <summary>
        /// Decided by the name alone, so the spelling here and in the table of finishes must stay
        /// the same, or the grey trophy would take on its month's colours.
        /// </summary>
        public bool IsEarned => Name != "unearned";

        public string Shine(string path) => Wash(kWhite, Gloss, path);

        /// <summary>A rod of the metal, with its outline.</summary>
        public string Wire(double width, string path) => All(Line(Ink, width + 7, path), Line(Mid, width, path));
    }
}
