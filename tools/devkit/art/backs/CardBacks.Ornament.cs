/*
 * Draws four of the card backs, and holds Bricks, which tiles the field with a motif. Each design
 * returns its parts about the centre, for Back to cut to the 130 by 192 field, so shapes may run
 * over its edges. Parts are painted in order, and many shapes are there to hide what lies beneath
 * them. A motif has to be defined in the same design that stamps it, and ids must differ within a
 * design and from Back's own id, field.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

partial class CardBacks
{
    /// <summary>Engraved lace on red, as on a banknote.</summary>
    private static string Rosette()
    {
        const string kLace = "#FFF1E0";
        // Fills the border and the discs as well, which is how they blot out the loops beneath
        // them.
        const string kRed = "#A8142A";
        // A line is painted half to each side of its outline, so the 20 wide red frame at inset 0
        // shows as a band of 10, with the lace line on its inner edge. The beads run 6 from the
        // field's edge; only the top and right rows are written, and BothWays adds the others. The
        // disc of 42 then hides the inner part of the 24 scallops set at 41.
        return All(
            Spreading("red", 0.75, "#D62B3C", "#9A1026"), Ground("url(#red)"),
            Motif("loop", Faint(0.4, Ring(kLace, 0.7, 0, 0, 9)), Faint(0.6, Dot(kLace, 0, 0, 1))), Bricks("loop", 18, 9),
            Frame(kRed, 20, 0), Frame(kLace, 1.4, 10), Frame(kLace, 0.8, 2.5, 7),
            BothWays(Times(15, i => Dot(kLace, i * 8 - 56, -90, 1.7)), Times(21, i => Dot(kLace, 59, i * 8.2 - 82, 1.7))),
            BothWays(At(0, -58, Inked(kLace, 1.2, Dot(kRed, 0, 0, 19)), Around(8, Line(kLace, 0.9, "M0 0C-9-9-4-14 0-17C4-14 9-9 0 0")),
                Dot(kLace, 0, 0, 3))),
            Around(24, Inked(kLace, 1, Dot(kRed, 0, -41, 6))), Dot(kRed, 0, 0, 42),
            Around(24, Inked(kLace, 0.6, Oval("none", 0, -22, 11, 19))), Inked(kLace, 1.6, Dot(kRed, 0, 0, 18)),
            Placed(0, 1, 0.23, 0, Fill(kLace, ClassicFace.kHeart)));
    }

    /// <summary>Gold fans on black lacquer.</summary>
    private static string Gala() => All(
        Falling("gold", "#FFEBA8", "#D9A032"), Ground("#15161F"),
        BothWays(
            At(0, -16, Times(15, i => Placed(0, 0, 1, (i - 7) * 12, Fill(i % 2 == 0 ? "#2C2B3A" : "#15161F", "M0 0L-11-104H11Z"),
                Line("#B98C35", 0.7, "M0 0L11-104")))),
            At(0, -16, Times(7, i => Placed(0, 0, 1 - Math.Abs(i - 3) * 0.12, (i - 3) * 23,
                Inked("#15161F", 1.4, Fill("url(#gold)", "M0 0L-9-50L0-64L9-50Z")))))),
        Frame("#15161F", 18, 0),
        BothWays(Mirrored(Fill("#15161F", "M62-93H38V-80H48V-70H62Z"), Line(kGold, 1.1, "M0-87H38V-80H48V-70H56V0"),
            Box(kGold, 48, -86, 7, 7))),
        Frame(kGold, 1.8, 4),
        Inked(kGold, 1.2, Box("#15161F", -56, -9, 112, 18)), Line(kGold, 0.8, "M-56-3H56M-56 3H56"),
        Inked(kGold, 2, Fill("#15161F", "M0-36L32 0L0 36L-32 0Z")), Fill("#17A589", "M0-25L22 0L0 25L-22 0Z"),
        Wash(kWhite, 0.3, "M0-25V0H-22Z"), Wash(kBlack, 0.3, "M0 25V0H22Z"), Fill("#5BE0C0", "M0-12L10.5 0L0 12L-10.5 0Z"));

    /// <summary>A bee on its comb.</summary>
    private static string Honey()
    {
        const string kBrown = "#3D2410";
        // A regular hexagon with sides of 12, 20.8 wide and 24 high. Steps of 23 across and 20
        // down therefore leave gaps of about 2.2 on all sides, through which the ground shows as
        // the comb's walls.
        const string kCell = "M0-12L10.4-6V6L0 12L-10.4 6V-6Z";
        // The big cell is the same hexagon twice, at 4.5 and 4.1, and the difference is its rim.
        // The bee's stripes are clipped to the body, whose outline is drawn afterwards so that it
        // keeps its full width. The head comes last, over the roots of the wings.
        return All(
            Ground("#9A560C"), Falling("honey", "#FFD552", "#EE9612"),
            Motif("cell", Fill("url(#honey)", kCell), Faint(0.6, Line(kWhite, 1.2, "M-7 0V-4L-2-7"))), Bricks("cell", 23, 20),
            Frame(kBrown, 5, 1, 8), Placed(0, 0, 4.5, 0, Fill(kBrown, kCell)), Placed(0, 0, 4.1, 0, Fill("#FFF3CF", kCell)),
            Mirrored(Line(kBrown, 1.8, "M3-22Q5-33 12-33M7-4L17-14L16-21M8 8L20 18L19 27"), Dot(kBrown, 12, -33, 2.2)),
            Within("bee", Fill(kBlack, "M0-2C17-2 17 24 0 36C-17 24-17-2 0-2Z"), Box("#FFB91F", -16, -4, 32, 42),
                Line(kBrown, 4.6, "M-16 6Q0 12 16 6M-16 16Q0 22 16 16M-16 27Q0 32 16 27")),
            Line(kBrown, 1.6, "M0-2C17-2 17 24 0 36C-17 24-17-2 0-2Z"),
            Inked(kBrown, 1.3, Mirrored(Fill("#E4F4FA", "M6-5C22-2 32 8 26 14C20 18 10 8 6-5Z"),
                Fill(kWhite, "M6-8C20-20 39-18 38-8C36 2 18 0 6-8Z"))),
            Dot(kBrown, 0, -6, 9.5), Oval(kBrown, 0, -19, 7.5, 6), Line("#FFB91F", 2.4, "M-6-10Q0-14 6-10"));
    }

    /// <summary>A peacock before its spread tail.</summary>
    private static string Peacock() => All(
        Ground("#073F45"),
        Motif("feather", Inked("#063338", 0.8, Fill("#159A78", "M0 26C-17 6-14-12 0-17C14-12 17 6 0 26Z")),
            Oval("#E9BE4C", 0, -2, 8, 10), Oval("#27C4D4", 0, -1, 5.6, 7), Oval("#1B2A85", 0, 0.4, 3.4, 4.2)),
        Times(5, ring => Times(13 - ring, i =>
        {
            // Each ring inwards has one feather fewer, a reach 25 shorter and a wider step: ring 0
            // spans -63 to 63 degrees in steps of 10.5, ring 4 about -151 to 151 in steps of 37.7.
            // Dividing by 2.0 keeps the half for rings with an even number of feathers, which
            // would otherwise sit askew.
            var (reach, angle) = (136 - ring * 25, (i - (12 - ring) / 2.0) * (10.5 + ring * ring * 1.3 + ring * 1.6));
            // Angles run clockwise from straight up about the point (0, 50), and y grows
            // downwards, hence the minus. The middle feather of ring 0 lands at (0, -86). Outer
            // rings come first, so inner ones overlap them.
            return Stamp("feather", reach * Math.Sin(angle * Math.PI / 180), 50 - reach * Math.Cos(angle * Math.PI / 180),
                1.1 - ring * 0.07, angle);
        })),
        Falling("blue", "#2C7BF0", "#17278A"),
        Inked("#0B1550", 1.2, Fill("url(#blue)",
            "M-9 8C-8-2 8-3 9 10C9 24 4 30 8 42C24 54 26 80 16 98H-18C-28 76-22 56-8 44C-3 34-1 24-4 17Z")),
        Fill(kGold, "M-8 7L-19 13L-6 14Z"), Oval(kWhite, -1, 8, 4, 2.6), Dot("#0B1550", -1.6, 8, 1.8),
        At(1, 1, Times(3, i => Placed(0, 0, 1, i * 24 - 16, Line(kWhite, 1, "M0 0V-11"), Inked(kWhite, 0.8, Dot("#2C7BF0", 0, -13, 2.8))))),
        Line("#4FC9E8", 1, "M-10 60q4 6 8 0q4 6 8 0M-14 70q4 6 8 0q4 6 8 0q4 6 8 0M-10 80q4 6 8 0q4 6 8 0"), Frame("#E9BE4C", 4, 1, 8));

    /// <summary>Covers the field with a motif, row by row from the top, every other row shifted by half a step.</summary>
    private static string Bricks(string motif, double across, double down)
    {
        // Counts the steps to each side of the centre, from the field's half sizes 65 and 96, with
        // spares for shifted rows and motifs cut by the edge. Steps of 23 and 20 give 3 and 6, so
        // 13 rows of 7.
        var (columns, rows) = ((int)(65 / across) + 1, (int)(96 / down) + 2);
        // Adding rows keeps the middle row unshifted whether rows is odd or even, so a motif
        // always sits on the centre.
        return Times(2 * rows + 1, row => Times(2 * columns + 1, column =>
            Stamp(motif, (column - columns + (row + rows) % 2 * 0.5) * across, (row - rows) * down)));
    }
}
