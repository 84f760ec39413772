/*
 * Builds one day's cell as layers: the card and today's mark at the back, then the reward, the
 * tick, and the paper cover in front. The constructor makes all of them, SetData chooses which
 * show, and CoinTodayAnim plays the unwrapping by enabling the cover's animator.
 */
namespace Solitaire.Game;

partial class UIDailySignCell
{
    private const string kUnwrap = "Unwrap";
    /// <summary>
    /// CoinTodayAnim waits 1300 ms before it disables the animator, 50 ms past the end of this
    /// clip.
    /// </summary>
    private const float kUnwrapTime = 1.25f;
    private const float kTearTime = 0.7f;
    private const float kRewardScale = 0.8f;

    private readonly Text m_textCoin = Kit.Value(TypeStyle.Prize with { Size = 84, Wraps = false }).Named("Coins");
    private readonly DailySignCheckerCtrl m_animDuiGou = new();
    private readonly Node m_todayMark = Kit.Highlight();
    private readonly Node m_goBottomPanel;
    private readonly Node m_goDayTitlePanel;
    private readonly Animator m_animPaper;

    public UIDailySignCell(int day, Icon reward, string paper)
    {
        var wrapping = new Image($"Assets/UI/DailySign/{paper}");
        var shake = wrapping.Node.Add(new DailySignPaperAnimation());
        wrapping.Named("Paper").Stretched().Holding(DayName(day, TypeStyle.Heading));
        // The shake moves the paper and the clip moves this cover around it. On one node, the two
        // would overwrite each other's position.
        m_goDayTitlePanel = new Node("Cover", wrapping).Stretched();
        // Starts disabled, so that the paper stays still until CoinTodayAnim enables it.
        m_animPaper = m_goDayTitlePanel.Add(new Animator(Unwrapping(shake)) { DefaultState = kUnwrap, Enabled = false });

        CoinAndNumTextTransform = new Node("Reward", Kit.Icon(reward, 192).At(0, 28), m_textCoin.At(0, -88));
        m_goBottomPanel = new Node("Contents", Kit.Glow(260, Palette.Gold).At(0, 32), CoinAndNumTextTransform).Stretched();
        // The cell takes its size from the paper's sprite, which therefore has to exist.
        Node.Named($"Day{day + 1}").Sized(wrapping.Sprite!.Size.X, wrapping.Sprite.Size.Y).Holding(
            Kit.CardFace(),
            m_todayMark,
            Kit.WellFace().Across(Anchor.Bottom, 52, 16, Space.kLarge),
            DayName(day, TypeStyle.Heading with { Color = Palette.QuietInk }),
            m_goBottomPanel,
            m_animDuiGou.Sized(96).Anchored(Anchor.TopRight, -40, -36),
            m_goDayTitlePanel);
    }

    /// <summary>The coins and their number, which the form borrows to present them.</summary>
    public Node CoinAndNumTextTransform { get; }

    /// <summary>
    /// Used on both the paper and the card at the same spot, so the name stays in place when the
    /// paper leaves.
    /// </summary>
    private static Text DayName(int day, TypeStyle style) =>
        Kit.Value(style with { Size = 34, Wraps = false }).SetTerm("DailySignDay", day + 1).Across(Anchor.Bottom, 52, 16, Space.kMargin);

    /// <summary>
    /// The trembling lasts 1 s while the paper swells until 0.7 s. It then drifts right and tilts,
    /// rises until 0.92 s, and drops while it fades out from 1 s to 1.25 s.
    /// </summary>
    private static Clip Unwrapping(DailySignPaperAnimation shake) => new Clip(kUnwrap, kUnwrapTime)
        .Call(0, () => shake.StartShake().Forget())
        .Track("", Channel.Scale, (0.2f, 1), (kTearTime, 1.12f), (kUnwrapTime, 0.9f))
        .Track("", Channel.X, (kTearTime, 0), (kUnwrapTime, 150, Ease.Linear))
        .Track("", Channel.Y, (kTearTime, 0), (0.92f, 150, Ease.OutQuad), (kUnwrapTime, -160, Ease.InQuad))
        .Track("", Channel.Angle, (kTearTime, 0), (kUnwrapTime, -40, Ease.Linear))
        .Track("", Channel.Alpha, (1, 1), (kUnwrapTime, 0));
}
