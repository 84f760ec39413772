/*
 * Shows the side tile's count, countdown and card-turning clip. Build makes the tile and its
 * animator; TaskFlipCard then passes in ad fill and games left through RefreshAdFillState, and
 * refreshes the countdown between times. PlayIdeaAnim and ReplayIdeaAnimAsync call each other in a
 * loop, which ends when no game can be played or the button is disabled. Both paths cancel the
 * pending wait through m_cancellationTokenSource, so two loops don't run side by side.
 */
namespace Solitaire.Game;

/// <summary>The way to the flip-card game. While one can be played, its front card turns over now and then to show a coin.</summary>
public sealed class HomeSideFlipCardButton : HomeSideButtonBase
{
    private const string kFlipCard = "FlipCard";
    private const float kReplayDelay = 7;

    private readonly Text m_textLastFlipCount = Kit.Value(TypeStyle.FeltFigure with { Size = 30, Shadow = null });
    private readonly LatestRun m_cancellationTokenSource = new();
    private Animator m_animator = null!;
    private Node m_goRedPoint = null!;
    private Text m_textWord = null!;
    private bool m_bAdFilled;
    private int m_iLastFlipCardCount;

    public void RefreshAdFillState(bool filled, int lastFlipCardCount)
    {
        (m_bAdFilled, m_iLastFlipCardCount) = (filled, lastFlipCardCount);
        m_textLastFlipCount.Value = InvariantText.Of(lastFlipCardCount);
        RefreshLastTime();
        PlayIdeaAnim();
    }

    /// <summary>
    /// While games are left this shows the time until the day ends. TaskFlipCard stops its ticks at
    /// zero games, so "Finished" gets written by the refresh that brings the zero.
    /// </summary>
    public void RefreshLastTime()
    {
        if (m_iLastFlipCardCount > 0) m_textWord.SetTerm("").Value = Utilities.FormatTime(Utilities.GetCountdownToTodayEnd());
        else m_textWord.SetTerm("Finished");
    }

    protected override KitButton Build()
    {
        var tile = Kit.SideTile("FlipTile", Icon.Cards, Palette.Green).ShowIcon(null);
        var face = Prize().Hidden();
        var turning = new Node("Turning", Card("Back"), face).At(16, 2).Rotated(-11);
        tile.Picture.Node.Parent!.Holding(Prize().At(-22, 8).Rotated(14), turning);

        m_goRedPoint = tile.Dot.Sized(52).Holding(m_textLastFlipCount.Stretched());
        m_textWord = TimerUnder(tile);
        // The face is switched on at 0.2 s and off at 1.5 s, just when ScaleX is 0 and the card is
        // edge-on, so the swap isn't seen. Keep those times equal. The last keys return to the
        // first pose, and -11 matches the node's own rotation.
        m_animator = tile.Node.Add(new Animator(new Clip(kFlipCard, 1.8f)
            .Track(turning, Channel.ScaleX, (0, 1), (0.2f, 0, Ease.InSine), (0.45f, 1.15f), (1.3f, 1.15f), (1.5f, 0), (1.8f, 1))
            .Track(turning, Channel.ScaleY, (0, 1), (0.45f, 1.15f), (1.3f, 1.15f), (1.8f, 1))
            .Track(turning, Channel.Angle, (0, -11), (0.45f, 3), (1.3f, -3), (1.8f, -11))
            .Track(face, Channel.Active, (0, 0), (0.2f, 1, Ease.Hold), (1.5f, 0, Ease.Hold)))
        { IsIdle = true });
        return tile;

        static Image Card(string side) => Kit.Picture($"{UIAdRewardCard.kArt}/{side}", 76, 106);

        static Image Prize() => Card("Front").Holding(Kit.Icon(Icon.Coin, 52).At(0, 12));
    }

    /// <summary>
    /// Stays still until a refresh finds a game to play. Build must have run, as it sets
    /// m_animator.
    /// </summary>
    protected override void OnCreated() => m_animator.Enabled = false;

    protected override void OnDisabled() => CancelTokenSource();

    private void PlayIdeaAnim()
    {
        CancelTokenSource();
        bool canPlay = m_bAdFilled && m_iLastFlipCardCount > 0;
        m_goRedPoint.SetActive(canPlay);
        m_animator.Enabled = canPlay;
        m_animator.Play(kFlipCard); // Disabled, it stays on the first pose.
        // The wait counts from the clip's start: with a 1.8 s clip and a 7 s delay, the card rests
        // about 5.2 s between turns.
        if (canPlay) ReplayIdeaAnimAsync().Forget();
    }

    private async Task ReplayIdeaAnimAsync()
    {
        await Wait.Seconds(kReplayDelay, m_cancellationTokenSource.Restart());
        PlayIdeaAnim();
    }

    private void CancelTokenSource() => m_cancellationTokenSource.Cancel();
}
