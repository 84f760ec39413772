/*
 * Lays out the rules page as seven numbered sections. Build hands them to the inherited Page,
 * which puts them in one scrolling dialog. Rule pairs a CardDiagram with its explanatory text and
 * passes both to Section, which adds the numbered heading; the last section calls Section directly
 * with a well of tools. Picture makes each diagram, whose calls return the diagram itself and so
 * can be chained.
 */
namespace Solitaire.Game;

/// <summary>Teaches the game, one picture to a rule.</summary>
public sealed class UIGameRuleForm : UIRulePageForm
{
    /// <summary>
    /// Positions are card units from the middle of each picture. Thirteen cards at a step of 65
    /// from -390 end at +390, so the suit is centred. A column drops 62 after an open card and 20
    /// after a hidden one: "8♣ 7♥ 6♠" from 105 lies at 105, 43 and -19, which leaves room for the
    /// verdict at -110.
    /// </summary>
    protected override Node Build() =>
        Page("RulesTitle",
            Rule(1, "RulesGoal", Picture(232)
                .Fan(-390, 0, "A♥ 2♥ 3♥ 4♥ 5♥ 6♥ 7♥ 8♥ 9♥ 10♥ J♥ Q♥ K♥", step: 65)),
            Rule(2, "RulesTable", Table()),
            Rule(3, "RulesBuild", Picture(376)
                .Column(-320, 105, "8♣ 7♥ 6♠").Verdict(-250, -110, isAllowed: true).Label(-320, -190, "RulesBuildRight")
                .Column(0, 105, "8♣ 7♠").Verdict(70, -48, isAllowed: false).Label(0, -190, "RulesBuildColour")
                .Column(320, 105, "8♣ 5♦").Verdict(390, -48, isAllowed: false).Label(320, -190, "RulesBuildRank")),
            Rule(4, "RulesRun", Picture(336)
                .Column(-370, 72, "# # 9♥ 8♠", lit: 2).Column(-200, 72, "10♣")
                .Arrow(0, 20)
                .Column(200, 72, "# 4♦").Column(370, 72, "10♣ 9♥ 8♠", lit: 2)),
            Rule(5, "RulesKing", Picture(288)
                .Column(-370, 42, "# K♠ Q♦", lit: 2).Slot(-200, 42, Icon.Crown)
                .Arrow(0, 20)
                .Column(200, 42, "5♣").Column(370, 42, "K♠ Q♦", lit: 2)),
            Rule(6, "RulesStock", Picture(288)
                .Fan(-400, 30, "5♣").Stock(-230, 30).Label(-320, -126, "SwitchModeOne")
                .Fan(110, 30, "J♦ 2♠ 9♥").Stock(404, 30).Label(256, -126, "SwitchModeThree")),
            Section(7, "RulesStuck", Kit.Well(
                Tool(Icon.Bulb, "RulesStuckHint"), Tool(Icon.Undo, "RulesStuckUndo"), Tool(Icon.Wand, "RulesStuckMagic"))));

    /// <summary>
    /// The height is measured outside the scaled stage, so 232 at a scale of 0.78 leaves about 297
    /// card units from top to bottom.
    /// </summary>
    private static CardDiagram Picture(float height, float scale = 0.78f) => new(Space.kContentWidth, height, scale);

    private static CardDiagram Table()
    {
        // Seven columns at this step, with the middle one at 0, run from -480 to 480.
        const float kStep = 160;
        string[] tops = ["K♣", "7♥", "Q♠", "4♦", "9♣", "J♥", "3♠"];
        var table = Picture(520, scale: 0.66f)
            .Label(-1.5f * kStep, 340, "RulesFoundations", width: 600).Label(1.8f * kStep, 340, "RulesWaste", width: 200)
            .Label(3 * kStep, 340, "RulesStockName", width: 170).Label(-2 * kStep, -300, "RulesColumns", width: 440)
            .Fan(-3 * kStep, 200, "A♦").Fan(1.8f * kStep, 200, "6♠").Stock(3 * kStep, 200);
        // The ace at -480 fills the first foundation, so only three slots are drawn, at -320, -160
        // and 0.
        for (int i = -2; i <= 0; i++) table.Slot(i * kStep, 200, Icon.StarShape);
        // The index is also the number of hidden cards: column 0 is "K♣" alone, and column 3
        // becomes "# # # 4♦" at x = 0.
        foreach (var (i, top) in tops.Index()) table.Column((i - 3) * kStep, -80, string.Join(' ', [.. Enumerable.Repeat("#", i), top]));
        return table;
    }

    /// <summary>
    /// Each rule needs two terms: "RulesGoal" for the heading and "RulesGoalText" for the
    /// paragraph.
    /// </summary>
    private static Column Rule(int number, string term, Node picture) =>
        Section(number, term, picture, Kit.Text($"{term}Text", TypeStyle.Body with { Size = 36, Align = Anchor.Left }));

    private static Column Section(int number, string term, params ReadOnlySpan<Node> content)
    {
        var disc = new Shape(Palette.Orange.Face, Shape.kRound) { Shadow = new(Palette.Orange.Lip, 4) }.Sized(64)
            .Holding(Kit.Value(TypeStyle.FeltFigure with { Size = 40 }, InvariantText.Of(number)));
        var heading = new Row(disc, Kit.Text(term, TypeStyle.Heading with { Align = Anchor.Left }).Flexible()) { Spacing = Space.kSmall };
        return new Column([heading, .. content, Kit.Gap()]) { Spacing = Space.kSmall, FillsAcross = true }.Sized(Space.kContentWidth, 0);
    }

    /// <summary>
    /// Only an icon marked as white is given the blue tint; others are passed no colour.
    /// </summary>
    private static Row Tool(Icon icon, string term) =>
        new(Kit.Icon(icon, 72, icon.IsWhite ? Palette.Blue.Dark : null),
            Kit.Text(term, TypeStyle.Body with { Size = 36, Align = Anchor.Left }).Flexible())
        {
            Spacing = Space.kMedium,
            Padding = Space.kTiny,
        };
}
