/*
 * Draws the court figures of the pixel face from letter maps, three figures side by side in a map
 * and each given as its left half. Figures passes a map to SideBySide, which sorts the rows by
 * figure and mirrors them. Figure then lays down one dark silhouette of the lit cells and covers
 * it with one layer of colour for each letter found in kPalette. A dot is an empty cell.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

partial class PixelFace
{
    /// <summary>
    /// Size of a cell in card units. A row of 13 letters mirrors to 25 cells, so a figure is 25 *
    /// 4.8 = 120 wide.
    /// </summary>
    private const double kFigureCell = 4.8;
    private const string kInk = "#1D1B3A";

    /// <summary>
    /// Keys are case-sensitive, so 'r' and 'R' are two paints. A letter without an entry raises no
    /// error: Figure skips its layer and the cells keep the ink of the silhouette. Keys go
    /// unescaped into a regular expression, so they must be characters that match themselves.
    /// </summary>
    private static readonly Dictionary<char, string> kPalette = new()
    {
        ['k'] = kInk,
        ['w'] = kWhite,
        ['l'] = "#C9D3E6",
        ['g'] = "#8A97B5",
        ['G'] = "#525C7E",
        ['s'] = "#FFD2A8",
        ['S'] = "#E39F74",
        ['t'] = "#C98B5E",
        ['T'] = "#9C6340",
        ['p'] = "#FF9A9A",
        ['r'] = "#E92B48",
        ['R'] = "#9E1234",
        ['y'] = "#FFD23F",
        ['Y'] = "#E0930F",
        ['e'] = "#1FA36A",
        ['o'] = "#F58A2E",
        ['O'] = "#BF5A1B",
        ['h'] = "#FFC46B",
        ['b'] = "#85502C",
        ['B'] = "#4A2F26",
        ['u'] = "#3E6FE0",
        ['U'] = "#27357F",
        ['c'] = "#7FE3FF",
        ['v'] = "#7C63C9",
        ['V'] = "#3D2F70",
    };

    /// <summary>
    /// Columns become array entries from left to right. The last letter of a row is the middle of
    /// the figure and is not doubled. Entries are dealt out in turn, so one missing or extra entry
    /// sends the rows after it to the wrong figure.
    /// </summary>
    protected override string[] RedCourt => Figures("""
        ............o   ............y   ............y
        ...........oo   ........y..yy   ....y...y..yy
        ..........Rrr   .....y..y..yr   ....y..yyy.yy
        .........Rrrr   .....yyyyyyyr   ....yy.yyyRyy
        .......Rrrrrr   ......YYYYYYY   ....yyyyyyyyy
        ......Rrrrrrr   .....oooooooo   ....yyeyyyyyr
        .....Rrrrrrrr   ....oohhooooo   ....yyeyyyyrr
        ...RRyyyyyyyy   ...oohooooooO   ....YYYYYYYYY
        ..RRRRRRRRRRR   ...oooooooOss   ....lwwssssss
        .....bbbbbbbb   ...ooooOOssss   ...lwwsssssss
        .....bbbsbbss   ...oooOssssss   ...lwswwwwsss
        .....bbssssss   ...ooOkkkssss   ...lwsswkssss
        ....sbsbbbsss   ...ooOswessss   ...lwsswkssss
        ....sbswkssss   ...ooOseessss   ...lwsppssssS
        ....Sbswkssss   ...ooOsssssss   ...lwwsssssSS
        .....bsssssss   ..oooOppssssS   ...lwwwllwwww
        ......sppsssS   ..ohoOsssssss   ....lwlwwwwll
        ......SssRsss   ..ohooSssssrr   ..wwlwwlllwRR
        .......SssRRR   .oooooOSssssr   .wwwwlwwwwwww
        ........SSsss   .ooooooOOSSss   wwkwwlwwwwwww
        .....RRRRRSSS   .oOoooOOOOsSS   wwwwwwlwwlwww
        ...rrrRRRRRww   ..Orrrrssyyss   wwwwkwwlwwlww
        ..rrrrrrRRRRw   ..rrprrwsssye   rrwwwwwwlwwww
        .rrrrrrrrrRRy   .rrprrrrwwsss   rrrrwwkwRllww
        .rrrRrbbrrrrR   .rrrrRrrrrwww   rrrRrrwwRyyll
        .rrrRrbbrrrry   ..wwwRrrrrrry   rrrRrrwwRyyyr
        .yyyRrbbrrrrR   ..sss.Rrrrrry   rrrRrrwkRyyyy
        """);

    /// <summary>
    /// Figure fixes the lower edge at 136.5 and works upwards, so these 27 rows begin at 136.5 - 27
    /// * 4.8 = 6.9, and each row added would raise the top by 4.8.
    /// </summary>
    protected override string[] BlackCourt => Figures("""
        ...........uu   ............l   ............y
        ..........uuc   .......l...ll   ...........yy
        ..........uuc   .......ll.llc   .......yyyy.y
        ...........Uu   .......lllllc   .....yyUUUUyy
        ........ggggy   ......ggggggg   ....yUUuuUUUy
        ......gglllly   .....VVVVVVVV   ....yUuUUUUUy
        .....gglwwlly   ....VVvvVVVVV   ....yyUyyUyyy
        .....glwlllly   ....VvVVVVVVV   .....yyyyyyyc
        .....glllllly   ...VVvVVVVVVt   .....YYcYYYYY
        ....yyyyyyyyy   ...VVVVVVVttt   ....BBBssssss
        ....gglkkkkky   ...VVVVtttttc   ....BBkksssss
        ....ggkkckkky   ...VVVkkktttt   ....BBsskksss
        ....ggkkckkky   c..VVVtwktttt   ....BBswkssss
        ....gglkkkkky   cc.VVVtkktttt   ....BBswkssss
        ....gglllllll   ccuVVVttttttt   ....BBssssssS
        ....gglkllkll   ccuVVVtttttTT   ....BBBssssSS
        .....glkllkll   .cuVVyttttttt   ....BBBsBBBBB
        .....gglllllw   .cuVVyTttttRR   ...yBBBBBBsss
        .......ggglll   .cuuVVVTttttR   .yyyyBBBBBBBB
        ..llll..GGGGG   ..cuVVVVVTTtt   yyYYyyBBbBBBB
        .lwwlllyUUUUU   ..cuuVVVVVtTT   yYUUYyUBBbBBB
        lwlllllyUuuuu   ..UUuuVVtlltt   UUUUUUUyBBBBB
        llllllgyUuuuy   .UUUUuutttllc   UUuUUUUUyBBBB
        gggggggUuuyyy   .UUuUUuuttttc   UUuUUUUUuyyBB
        .GGGGGUUuuyyy   .UUuUUUlllttt   UUuUUUUUuuuyy
        .llllGUUuuuuy   .UUuUUUUUUlll   UUuUUUUUuuuyc
        .ggggGUUuuuuy   .lllUUUUUUUuc   UUuUUUUUuuuuy
        """);

    private static string[] Figures(string map) => [.. SideBySide(3, map).Select(Figure)];

    // Each colour is outlined with itself, so that no seam shows between cells.
    private static string Figure(string[] rows) =>
        Placed(-rows[0].Length * kFigureCell / 2, 136.5 - rows.Length * kFigureCell, kFigureCell, 0,
        $"""<path fill="{kInk}" stroke="{kInk}" stroke-width="1.1" d="{Cells(rows, "[^.]", 1, 0, 0)}"/>""",
        All(rows.SelectMany(row => row).Distinct().Where(kPalette.ContainsKey).Select(letter =>
            Inked(kPalette[letter], 0.08, Fill(kPalette[letter], Cells(rows, $"{letter}", 1, 0, 0))))));
}
