/*
 * Builds the victory dialog and the clips that bring it to life. The dialog's animator holds two
 * openings, with and without the video offer, and the switch to the receipt once the video has
 * paid out. The banner and each best badge carry an animator of their own, so the rest of the
 * class can start them later by state name. Clip times are in seconds from the start of their own
 * clip.
 */
namespace Solitaire.Game;

partial class UIGameSettleForm
{
    /// <summary>
    /// These names tie AddState and the clips here to the Play calls in the rest of the class.
    /// </summary>
    private const string kOpenWithOffer = "open_1";
    private const string kOpenPlain = "open_2";
    private const string kSwitch = "switch";
    private const string kBannerStart = "Start";
    private const string kBest = "best";

    private readonly Text m_timeText = Kit.Figure(), m_scoreText = Kit.Figure(), m_moveText = Kit.Figure();
    private readonly Text m_adBonusText = Kit.Value(TypeStyle.FeltFigure with { Size = 72 });
    private readonly Text m_earnedText = Kit.Value(TypeStyle.Prize with { Size = 88 });
    /// <summary>
    /// Ordered as time, score, moves; ShowAnim matches them by index with the flags it is given.
    /// </summary>
    private readonly Animator[] m_bests = [BestBadge(), BestBadge(), BestBadge()];
    /// <summary>
    /// The coin cell must stay at index kCoinRow, since the switch clip and the count-up both reach
    /// it that way.
    /// </summary>
    private readonly UITaskSettleCell[] m_cells = [new(Icon.ExpStar), new(Icon.Coin)];
    private readonly Animator m_resultWinAnimator = Banner();
    private Node m_vfx = null!;
    private Node m_offer = null!;
    private Node m_earned = null!;
    private KitButton m_videoButton = null!;
    private Button m_buttonBack = null!;
    private Button m_buttonContinue = null!;
    private Button m_buttonRecord = null!;

    /// <summary>
    /// The video button and the earned row share one box, so the receipt takes the place of the
    /// offer. The effects and the banner sit in a box above the dialog, and OnClose can turn the
    /// effects off on their own.
    /// </summary>
    protected override Node Build()
    {
        m_bannerPosition = BannerPosition.Bottom;
        Node[] figures =
        [
            Kit.Stat("ResultTime", m_timeText).Holding(m_bests[0]),
            Kit.Stat("ResultScore", m_scoreText).Holding(m_bests[1]),
            Kit.Stat("ResultMoves", m_moveText).Holding(m_bests[2]),
        ];
        m_vfx = new Node("Effects", Kit.Rays(1400), Kit.Glow(760).Faded(0.7f), Kit.Confetti(), Drizzle()).At(0, -80);
        var dialog = Kit.Dialog("YouWin",
                Kit.EvenRow(figures),
                Kit.Row(m_cells[0], Kit.Gap(Space.kMargin), m_cells[1]),
                m_offer = Kit.Box(Space.kContentWidth, ButtonSize.Large.Height,
                    m_videoButton = VideoButton(),
                    m_earned = Kit.Row(Kit.Icon(Icon.Done), Kit.Heading("ResultBonusEarned"), m_earnedText)),
                Kit.Row(
                    m_buttonBack = Kit.IconButton(Icon.Home),
                    m_buttonContinue = Kit.Button("Continue", ButtonStyle.GoOn, ButtonSize.Large with { Width = 412 }),
                    m_buttonRecord = Kit.IconButton(Icon.Statistics).Recolour(Palette.Purple),
                    Kit.IconButton(Icon.NoAds).Named("RemoveAds").Hidden()))
            .Topped(Kit.Box(800, 300, m_vfx, m_resultWinAnimator));

        // This is the order in which the parts pop in: three figures, two rewards and, if there is
        // one, the offer last.
        Node[] results = [.. figures, m_cells[0], m_cells[1]];
        dialog.Animator
            .AddState(Opening(kOpenWithOffer, dialog, [.. results, m_offer]))
            .AddState(Opening(kOpenPlain, dialog, results))
            .AddState(Switching());
        return dialog;
    }

    /// <summary>The dialog pops in, and then its parts one after another.</summary>
    private static Clip Opening(string state, Dialog dialog, Node[] parts)
    {
        // Takes in the dialog's own appear clip, since playing this state has to bring in the
        // dialog as well as its parts. The dialog's animator must already have that clip.
        var clip = new Clip(state, 1.1f).Including(dialog.Animator.ClipOf(Frame.kAppear)!);
        // Parts start 0.11 seconds apart: the first at 0.15, the fifth at 0.59 and the offer, as
        // sixth, at 0.70, which leaves it 0.4 seconds before the clip ends.
        foreach (var (place, part) in parts.Index()) clip.Pop(part, start: 0.15f + place * 0.11f);
        return clip;
    }

    /// <summary>A little paper that keeps falling behind the dialog once the burst has settled.</summary>
    private static Node Drizzle() => new Node("Drizzle", Kit.ConfettiRain()).Sized(Screen.kDesignSize.X, 0).At(0, 640);

    private static Animator BestBadge()
    {
        // Held by its right end on the well's corner, so that a longer word grows into the well rather than over the rim.
        var tag = Kit.Tag("TagBest").Pivoted(new Vector2(1, 0.5f)).Anchored(Anchor.TopRight, Space.kTiny, 0);
        // The tag lands like a stamp, shrinking from 2.6 times its size, and is opaque after the
        // first 0.1 seconds so that most of the fall is seen.
        var stamp = new Clip(kBest, 0.3f)
            .Track(tag, Channel.Scale, (0, 2.6f), (0.3f, 1, Ease.OutBack))
            .Track(tag, Channel.Alpha, (0, 0), (0.1f, 1));
        return tag.Node.Add(new Animator(stamp));
    }

    /// <summary>Three stars that spin up from behind the ribbon, between two sprays of laurel.</summary>
    private static Animator Banner()
    {
        // The clip has to exist first, because Laurels adds its own tracks to it while being
        // constructed. Those run from 0.5 to 1.0 and so fit within the 1.2 seconds.
        var start = new Clip(kBannerStart, 1.2f);
        var banner = new Node("Banner", new Laurels(start, from: 0.5f, spread: 190, height: 330).At(0, -170));
        (float X, float Y, float Size, float Angle)[] stars = [(-196, -52, 200, 16), (196, -52, 200, -16), (0, 8, 280, 0)];
        foreach (var (place, (x, y, size, angle)) in stars.Index())
        {
            // The side stars start at 0 and 0.2 and the large middle one at 0.4. Each takes 0.4
            // seconds, so the last has settled at 0.8.
            float from = place * 0.2f;
            var burst = Kit.SparkleBurst(size).At(x, y);
            var star = Kit.Icon(Icon.Star, size).At(x, y);
            // The clip fires each burst halfway through its star's entrance; playing on show would
            // set them all off with the banner.
            burst.PlaysWhenShown = false;
            banner.Holding(star, burst);
            start.Pop(star, from, 0.4f)
                .Track(star, Channel.Angle, (from, angle + 140), (from + 0.4f, angle, Ease.OutCubic))
                .Call(from + 0.2f, burst.Play);
        }
        return banner.Holding(Kit.Sparkles(520)).Add(new Animator(start));
    }

    private KitButton VideoButton()
    {
        var button = Kit.VideoButton("ResultVideo", ButtonSize.Large with { Width = Space.kContentWidth }).Named("Video");
        // The bonus figure belongs to the button's content, so it disappears with the button when
        // the receipt replaces it.
        button.Content.Holding(m_adBonusText);
        return button.Recolour(Palette.Orange).Pulsing(0.015f);
    }

    /// <summary>The offer gives way to its receipt at once, so that it cannot be taken twice.</summary>
    private Clip Switching() => new Clip(kSwitch, 1.1f)
        .Track(m_videoButton, Channel.Active, (0, 0))
        .Track(m_earned, Channel.Active, (0, 1))
        .Pop(m_earned, start: 0)
        .Track(m_cells[kCoinRow], Channel.Scale, (0, 1), (kCountUpSeconds, 1.3f, Ease.OutQuad), (1.1f, 1, Ease.OutBack))
        .Call(kCountUpSeconds, m_cells[kCoinRow].Sparkle);
}
