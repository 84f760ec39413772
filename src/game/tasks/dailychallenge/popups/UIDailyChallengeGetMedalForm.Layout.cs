/*
 * Builds the trophy's presentation and the clips that move it. Three animators share two moments:
 * one raises and flies the trophy, one fades the backdrop and the setting, and one pops the hint
 * to tap in and out. The other half of the class plays them by state name and times its waits to
 * their lengths. The trophy's flight ends at m_medalButtonTransform, which must have its position
 * before that clip plays.
 */
namespace Solitaire.Game;

partial class UIDailyChallengeGetMedalForm
{
    private const string kButtonAppear = "ButtonAppear";
    private const string kButtonPress = "ButtonPress";
    private const float kAppearSeconds = 0.58f;
    private const float kFlightSeconds = 0.55f;
    private const float kTrophyY = 80;

    protected override Node Build()
    {
        // The popup's own animators do the opening and closing, so the form's are turned off.
        m_openAnimType = m_closeAnimType = AnimType.None;
        m_trophyImage = new UIDailyChallengeTrophyImage(2.2f);
        m_graphic = m_trophyImage.Node.Add(new Animator(Rise(m_trophyImage), Flight(m_trophyImage)));

        var hint = Kit.Text("ChallengeTapToContinue", TypeStyle.FeltBody with { Color = Palette.Mint, Size = 44 }).At(0, -660).Hidden();
        m_animatorTap2Continue = hint.Node.Add(new Animator(
            new Clip(kButtonAppear, 0.3f).Track(hint, Channel.Scale, (0, 0), (0.3f, 1, Ease.OutBack)),
            new Clip(kButtonPress, 0.2f).Track(hint, Channel.Scale, (0, 1), (0.2f, 0, Ease.InBack))));

        var mask = Kit.Backdrop();
        mask.Alpha = ChallengeArt.kBackdropAlpha;
        var setting = new Node("Setting",
            new Node("Light", Kit.Rays(1200), Kit.Glow(900), Kit.Sparkles(800, 9)).At(0, kTrophyY),
            Kit.Picture(ChallengeArt.kPodium, 660, 180).At(0, -280),
            Kit.Ribbon(m_textTrophy = Kit.Value(TypeStyle.Title).Named("Title"), 780).At(0, 620),
            m_textMonth = Kit.Value(TypeStyle.FeltFigure).Named("Month").Sized(Space.kDialogWidth, 80).At(0, -460),
            Kit.Confetti().At(0, kTrophyY));
        // The burst is a child of the flight's target, so it goes off where the trophy lands.
        m_medalButtonTransform = new Node("MedalButton", m_vfxArrive = Kit.SparkleBurst(160).Hidden());
        // Stretched over the form, so that a tap anywhere counts as a click.
        m_buttonDone = new Button().Named("Done").Stretched();
        m_animator = m_buttonDone.Node.Add(new Animator(Fade(Frame.kAppear, 0, 1), Fade(Frame.kDisappear, 1, 0)));
        // The trophy stays outside the setting, whose fade would otherwise take it away during its
        // flight.
        return m_buttonDone.Holding(mask, Kit.Stage(Ground.None, setting, m_trophyImage, hint), m_medalButtonTransform);

        Clip Fade(string state, float from, float to) => new Clip(state, 0.28f)
            .Track(mask, Channel.Alpha, (0, from), (0.28f, to))
            .Track(setting, Channel.Alpha, (0, from), (0.2f, to));
    }

    /// <summary>
    /// X and Alpha are set at the start because Flight leaves the trophy elsewhere and invisible. Y
    /// overshoots to 170 before it bounces down to 80.
    /// </summary>
    private static Clip Rise(Node trophy) => new Clip(Frame.kAppear, kAppearSeconds)
        .Track(trophy, Channel.X, (0, 0))
        .Track(trophy, Channel.Alpha, (0, 1))
        .Track(trophy, Channel.Y, (0, -200), (0.32f, kTrophyY + 90, Ease.OutQuad), (kAppearSeconds, kTrophyY, Ease.OutBounce))
        .Track(trophy, Channel.Scale, (0, 0), (0.36f, 1, Ease.OutBack))
        .Track(trophy, Channel.Angle, (0, -20), (0.32f, 6), (kAppearSeconds, 0));

    /// <summary>
    /// The trophy shrinks to 0.16 and stays opaque until 0.51 s, then vanishes in the last 0.04 s.
    /// </summary>
    private Clip Flight(Node trophy) => new Clip(Frame.kDisappear, kFlightSeconds)
        .Track(trophy, Channel.Scale, (0, 1), (0.12f, 1.08f), (kFlightSeconds, 0.16f, Ease.InQuad))
        .Track(trophy, Channel.Alpha, (kFlightSeconds - 0.04f, 1), (kFlightSeconds, 0))
        .Drive(_ =>
        {
            // The start is read once, outside the inner function: that one moves the trophy, and
            // would otherwise measure from a moving point.
            var start = trophy.Position;
            return time => trophy.Position = Vector3.Lerp(start, m_medalButtonTransform.Position, Ease.InBack.At(time / kFlightSeconds));
        });
}
