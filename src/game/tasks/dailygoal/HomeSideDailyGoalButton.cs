/*
 * Draws the state of the day's goals on a tile of the home screen. Build creates the tile, its
 * badge, the bar beneath and the hop clip, and must come before the setters, which write to its
 * parts. TaskDailyGoal then drives it: SetClaimableCount reads the shared goal data, while the red
 * dot and the countdown are handed in.
 */
namespace Solitaire.Game;

/// <summary>The way to the goals. It shows how many are done, how many wait to be claimed, and how long the day still lasts.</summary>
public sealed class HomeSideDailyGoalButton() : HomeSideBeckoningButton(period: 5), UITimeUpdater
{
    private readonly Text m_textClaimableNum = new();
    private ProgressBar m_progress = null!;
    private Text m_textTime = null!;
    private Text m_textOpen = null!;
    private Node m_greenDot = null!;
    private Node m_redDot = null!;

    public bool IsRedShow => m_redDot.ActiveSelf;

    private static DailyGoalData Goals => GameEntry.Data.DailyGoal;
    private static bool CanClaim => Goals.unclaimedCount > 0;

    /// <summary>
    /// The plate shows either the status or the countdown, under opposite conditions: "Finished"
    /// when all are claimed, "Open" while one waits for its claim, otherwise the time left.
    /// </summary>
    public void SetClaimableCount()
    {
        bool isAllClaimed = Goals.finishedAndClaimedCount == DailyGoalData.kDailyGoalsCount;
        m_greenDot.SetActive(CanClaim);
        m_textClaimableNum.Value = InvariantText.Of(Goals.unclaimedCount);
        // The cast keeps the fraction: two of three goals fill about 0.67 of the bar, where whole
        // numbers would give 0.
        m_progress.Value = (float)Goals.finishedCount / DailyGoalData.kDailyGoalsCount;
        m_textOpen.SetTerm(isAllClaimed ? "Finished" : "Open").SetActive(isAllClaimed || CanClaim);
        m_textTime.SetActive(!isAllClaimed && !CanClaim);
    }

    public void ShowRedDot(bool show) => m_redDot.SetActive(show);

    public void OnTimeUpdate(string timeText) => m_textTime.Value = timeText;

    protected override KitButton Build()
    {
        // Hidden until ShowDailyGoalButton finds the goals unlocked.
        Node.Hidden();
        var tile = Kit.SideTile("DailyGoalTile", Icon.Goals, Palette.Orange).Named("DailyGoals");
        m_redDot = tile.Dot;
        m_greenDot = Kit.Badge(m_textClaimableNum, Palette.Green).Anchored(Anchor.TopRight, -14, -10).PoppingIn().Hidden();
        tile.Body.Holding(m_greenDot);
        m_progress = PlateUnder(tile);
        (m_textTime, m_textOpen) = (TextOn(m_progress, "Timer"), TextOn(m_progress, "Status"));
        m_skeletonGraphic = tile.Picture.Node.Add(new Animator(Hop(tile.Picture.Node.Y)));
        return tile;
    }

    /// <summary>
    /// The clip writes absolute heights, so it needs the picture's own Y to leave from and land on;
    /// the peak is 30 above it.
    /// </summary>
    private static Clip Hop(float rest) => new Clip(kAnimation, 1)
        .Track("", Channel.Y, (0.1f, rest), (0.35f, rest + 30, Ease.OutQuad), (1, rest, Ease.OutBounce))
        .Track("", Channel.Scale, (0, 1), (0.1f, 0.9f), (0.35f, 1.18f), (0.7f, 1))
        .Track("", Channel.Angle, (0.15f, 0), (0.3f, -10), (0.45f, 8), (0.6f, 0));
}
