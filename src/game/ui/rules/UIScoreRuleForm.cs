/*
 * Builds the scoring page from one engine rule set. Each Entry asks that rule for the points of a
 * move and sets them beside a small before-and-after CardDiagram. The entry points are read once,
 * while Build runs, whereas the notes and time bonuses hand over delegates that compute their
 * figures when the words are made.
 */
using System.Globalization;
using static Solitaire.Engine.ScoreRule.OperationType;

namespace Solitaire.Game;

/// <summary>Shows what each kind of move scores. The figures are the engine's own, so the page cannot fall out of step.</summary>
public sealed class UIScoreRuleForm : UIRulePageForm
{
    /// <summary>
    /// Card units from the arrow in the middle to either side of a move.
    /// </summary>
    private const float kSide = 124;

    private static readonly int[] kSampleMinutes = [2, 5, 10];

    /// <summary>
    /// The page reads this one rule set without looking at the player's draw setting.
    /// </summary>
    private static ScoreRule Rule => ScoreRule.Standard1Card;

    /// <summary>
    /// Offsets bring the top card of a spread to its side: the waste starts at -178 so that 7♥
    /// lands on -124, and Stock takes 12 off its x, which the added 12 cancels. In the closing
    /// note, the two flags joined with | are scored together as one move.
    /// </summary>
    protected override Node Build() =>
        Page("ScoringTitle",
            Entry("ScoringFoundation", TableauToFoundation, Move().Fan(-kSide, 0, "2♥").Fan(kSide, 0, "A♥")),
            Entry("ScoringWaste", WasteToTableau, Move().Fan(-kSide - 54, 0, "J♠ 7♥", step: 54).Column(kSide, 12, "# 8♣")),
            Entry("ScoringUncover", TableauUncover, Move().Column(-kSide, 12, "# #").Column(kSide, 12, "# Q♠")),
            Entry("ScoringBack", FoundationToTableau, Move().Fan(-kSide - 12, 0, "3♦ 4♦ 5♦", step: 6).Column(kSide, 12, "# 6♠")),
            Entry("ScoringStock", WasteToHand, Move().Slot(-kSide, 0, Icon.Replay).Stock(kSide + 12, 0)),
            Kit.Gap(),
            new Row(Kit.Icon(Icon.Stopwatch, 80), Kit.Heading("ScoringTime")) { Spacing = Space.kSmall },
            Note("ScoringTimeText", () => [Terms.Number(Rule.GetTimeBonus(100) * 100), Terms.Number(Rule.GetTimeBonus(0))]),
            Kit.EvenRow([.. kSampleMinutes.Select(TimeBonus)]).Sized(Space.kContentWidth, 0),
            Kit.Gap(),
            new Row(Kit.Icon(Icon.Bulb, 80), Kit.Heading("ScoringMore")) { Spacing = Space.kSmall },
            Note("ScoringMoreText",
                () => [Rule.GetMultipleOperationsScore(TableauToFoundation | TableauUncover), Rule.GetOperationScore(AutoComplete)]));

    private static CardDiagram Move() => new CardDiagram(304, 168, scale: 0.55f).Arrow(0, 0);

    private static Row Entry(string term, ScoreRule.OperationType move, CardDiagram picture)
    {
        int points = Rule.GetOperationScore(move);
        var tone = points switch { > 0 => Palette.Green, < 0 => Palette.Red, _ => Palette.Stone };
        // The three format parts serve positive, negative and zero values: 10 gives "+10", -15
        // gives "−15" with a true minus sign, and 0 stays "0".
        var figure = Kit.Value(TypeStyle.FeltFigure with { Size = 46 }, points.ToString("+0;−0;0", CultureInfo.InvariantCulture));
        var chip = new Shape(tone.Face, 28) { Shadow = new(tone.Lip, 5) }.Sized(120, 84).Holding(figure);
        var words = Kit.Text(term, TypeStyle.Label with { Size = 34, Align = Anchor.Left }).Sized(0, 160);
        return new Row(Kit.WellFace(), picture, words.Flexible(), chip) { Spacing = Space.kMedium, Padding = new Insets(0, 0, 20, 0) }
            .Sized(Space.kContentWidth, 0);
    }

    /// <summary>
    /// The rule is asked in seconds, so 5 minutes looks up the bonus for 300.
    /// </summary>
    private static Node TimeBonus(int minutes) =>
        Kit.Well(
            Kit.Value(TypeStyle.Caption with { Wraps = false }).SetTerm("ScoringMinutes", minutes),
            Kit.Value(TypeStyle.Figure with { Size = 50, Color = Palette.Green.Lip })
                .SetWords(() => $"+{Terms.Number(Rule.GetTimeBonus(minutes * 60))}"));

    /// <summary>A paragraph whose figures are put together again in a new language, as each groups its digits its own way.</summary>
    private static Text Note(string term, Func<object[]> figures) =>
        Kit.Value(TypeStyle.Body with { Size = 36 }).SetWords(() => Terms.Format(term, figures())).Sized(Space.kContentWidth, 0);
}
