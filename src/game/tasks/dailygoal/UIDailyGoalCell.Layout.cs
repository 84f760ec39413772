/*
 * Lays out a goal's row: its icon on a coloured plate at the left, the task and its progress bar
 * in the middle, and the buttons, the tick and the star reward at the right. The parts are fields
 * filled on construction, and SetData and the claim animation in the other half of the class
 * switch and move them.
 */
namespace Solitaire.Game;

partial class UIDailyGoalCell
{
    private const string kStamp = "Stamp";
    /// <summary>
    /// The task's text and its bar share this left edge and the width below.
    /// </summary>
    private const float kTextLeft = 184;
    private const float kTextWidth = 360;
    private const float kButtonX = -128;

    private static readonly ButtonSize kButtonSize = ButtonSize.Small with { Width = 208 };

    private readonly Text m_textTaskContent = Kit.Value(TypeStyle.Label with { Size = 36, Align = Anchor.Left });
    private readonly Text m_textTaskReward = Kit.Value(TypeStyle.Figure with { Size = 38 }, "+1");
    private readonly ProgressBar m_imgTaskProgress = Kit.Progress(Palette.Green, kTextWidth, 46);
    /// <summary>
    /// Shares its place with the claim button and must never be shown together with it; SetData
    /// sees to that.
    /// </summary>
    private readonly Button m_buttonPlay = Kit.Button("DailyGoalPlay", ButtonStyle.Other, kButtonSize);
    private readonly Button m_buttonClaim = Kit.Button("Claim", ButtonStyle.Reward, kButtonSize);
    /// <summary>
    /// The tick falls from 2.6 times its size, is pressed to 0.85 at 0.2 s and settles at 1.
    /// </summary>
    private readonly Animator m_imageFinish = new(new Clip(kStamp, 0.35f)
        .Track("", Channel.Scale, (0, 2.6f), (0.2f, 0.85f, Ease.InQuad), (0.35f, 1, Ease.OutBack))
        .Track("", Channel.Alpha, (0, 0), (0.15f, 1)));

    private readonly Node m_goExpReward;

    public UIDailyGoalCell(int slot, Icon picture, Tone tone)
    {
        var plate = new Shape(tone.Face, Space.kWellRadius) { Shadow = new(tone.Lip, 6) };
        Node.Named($"Goal{slot}").Sized(Space.kContentWidth, 208).Holding(
            Kit.CardFace(),
            plate.Sized(136).Anchored(Anchor.Left, 92, 3).Holding(Kit.Icon(picture, 108)),
            m_textTaskContent.Sized(kTextWidth, 104).At(Anchor.Left, kTextLeft, 34),
            m_imgTaskProgress.At(Anchor.Left, kTextLeft, -52),
            m_buttonPlay.Named($"Play{slot}").Anchored(Anchor.Right, kButtonX, -34),
            m_buttonClaim.Named($"Claim{slot}").Anchored(Anchor.Right, kButtonX, -34).Pulsing(),
            m_imageFinish.Named("Claimed").Anchored(Anchor.Right, kButtonX).Holding(Kit.Picture(DailySignCheckerCtrl.kTick, 144, 144)),
            m_goExpReward = Kit.Amount(Icon.ExpStar, m_textTaskReward, 60).Anchored(Anchor.Right, kButtonX, 58));
    }
}
