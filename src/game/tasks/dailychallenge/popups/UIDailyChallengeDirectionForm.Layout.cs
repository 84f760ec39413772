/*
 * Lays out the challenge's help popup: three steps down the screen with an arrow between
 * neighbours, a title ribbon above and the OK button below. Build fills the arrays and the button
 * field that the other half of the class animates, updates and listens to, so it has to run before
 * they are used. Step, Captioned and Day assemble the panels, the pictures with their captions and
 * the sample calendar days.
 */
namespace Solitaire.Game;

partial class UIDailyChallengeDirectionForm
{
    protected override Node Build()
    {
        m_challengeTrophyImages =
            [new(0.66f, EnumTrophyLevel.Bronze), new(0.66f, EnumTrophyLevel.Silver), new(0.66f, EnumTrophyLevel.Gold)];
        // The order here is the pop-in order, and OnOpen counts on it: the arrows must stay at
        // indexes 1 and 3, or a step would be mirrored.
        m_goAniTargets =
        [
            Step("ChallengeHelpPick", 264, Kit.Row(Day(11), Day(12), Day(13, isChosen: true), Day(14), Day(15))).At(0, 548),
            Kit.Picture(ChallengeArt.kArrow, 96, 96).At(424, 384),
            Step("ChallengeHelpWin", 384, Kit.EvenRow(
                Captioned(ChallengeArt.Crown(140), Kit.Caption("ChallengeHelpCrown")),
                Captioned(ChallengeArt.Medal(140), Kit.Caption("ChallengeHelpMedal")))).At(0, 168),
            Kit.Picture(ChallengeArt.kArrow, 96, 96).At(424, -56),
            Step("ChallengeHelpTrophies", 464, Kit.EvenRow(
                Captioned(m_challengeTrophyImages[0], Kit.Caption("").SetTerm("ChallengeHelpMedals", MonthlyMedal.kBronzeMedals)),
                Captioned(m_challengeTrophyImages[1], Kit.Caption("").SetTerm("ChallengeHelpMedals", MonthlyMedal.kSilverMedals)),
                Captioned(m_challengeTrophyImages[2], Kit.Caption("ChallengeHelpEveryDay")))).At(0, -312),
        ];
        // Even indexes are steps and odd ones arrows, so the steps enter the stage before the
        // arrows.
        var (steps, arrows) = (m_goAniTargets.Where((_, i) => i % 2 == 0), m_goAniTargets.Where((_, i) => i % 2 == 1));
        var stage = Kit.Stage(Ground.Dim,
        [
            Kit.Ribbon(Kit.Text("Daily Challenge", TypeStyle.Title), 760).At(0, 816),
            .. steps,
            .. arrows,
            m_buttonClose = Kit.Button("OK", ButtonStyle.GoOn).At(0, -680),
        ]);
        stage.Backdrop.Get<Image>()!.Alpha = ChallengeArt.kBackdropAlpha;
        return stage;
    }

    private static Node Step(string term, float height, Node pictures) => Kit.Box(Space.kDialogWidth, height,
        Kit.PanelFace(Space.kMargin),
        Kit.Column(Kit.Text(term, TypeStyle.Label with { Wraps = false }), pictures).Sized(Space.kContentWidth, 0));

    private static Column Captioned(Node picture, Text caption) => new(picture, caption.Sized(0, 72)) { Spacing = Space.kTiny };

    private static Node Day(int day, bool isChosen = false)
    {
        var cell = new UIDailyChallengeCell();
        var type = isChosen ? EnumDayType.Selected : EnumDayType.Opened;
        // Day 13 becomes 13 January 1970, since AddDays gets 12. The empty callback leaves a tap
        // nothing to do.
        cell.SetData(0, new DailyRecord(DateTime.UnixEpoch.AddDays(day - 1), type, null), _ => { });
        cell.Node.IgnoresHits = true;
        return cell;
    }
}
