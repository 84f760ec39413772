/*
 * Shows the round's score, moves and time, and clears them away for the solution's panel while a
 * solution is followed. Table events bring score and moves through SyncScore, and OnFrame
 * refreshes the time about once a second. OnOpen and OnClose must be paired, as one removes the
 * handlers that the other adds. A change of solution status slides the panel in or out, while
 * OpenGameSolutionResume and a hide of zero duration place everything at once through
 * ReLayoutRightHand.
 */
namespace Solitaire.Game;

/// <summary>The head of the game screen: score, time and moves between two buttons, or the progress of a guided solution.</summary>
public sealed partial class GameStatusBarPart : GameBarPart
{
    private const float kRowY = -79;
    private const float kCornerX = 85;
    private const float kPanelY = -70;

    /// <summary>
    /// Starts full, so the first frame with a round writes the time without a second's wait.
    /// </summary>
    private float m_timer = 1;

    /// <summary>How far the screen's upper edge is above the window's: 0, or less under a cut-out.</summary>
    public float offsetMaxY { get; set; }

    /// <summary>
    /// The offset is 0 or negative, so taking it off raises the resting place past a cut-out: -60
    /// gives 290.
    /// </summary>
    private float PanelAwayY => 230 - offsetMaxY;
    private float RowAwayY => 220 - offsetMaxY;
    private float ButtonsAwayY => 235 - offsetMaxY;
    private Node[] Corners => [m_buttonSetting, m_buttonTheme];

    public override void OnInit()
    {
        m_buttonSetting.Clicked += () => GameEntry.UI.OpenUIForm(EnumUIForm.UISettingForm);
        m_buttonTheme.Clicked += () => ButtonTheme.OpenThemes();
    }

    public override void OnOpen()
    {
        base.OnOpen();
        TableUI.moveCallback += SyncScore;
        TableUI.onMoveSync += SyncScore;
        SyncScore();
        m_goGameSolution.OnOpen();
        TableUI.onSolutionStatusChanged += OnSolutionStatusChanged;
    }

    public override void OnClose()
    {
        TableUI.moveCallback -= SyncScore;
        TableUI.onMoveSync -= SyncScore;
        TableUI.onSolutionStatusChanged -= OnSolutionStatusChanged;
        m_goGameSolution.OnClose();
    }

    public override void Show()
    {
        base.Show();
        m_buttonTheme.SetActive(Player.TotalWinCount > 0);
        m_textMoves.Value = m_textScore.Value = "0";
        m_timer = 1; // Or the time of the game before would stand over the new deal.
    }

    public void SyncScore()
    {
        if (CurrentRound is not { } round) return;
        // The time bonus is left out of the score during play, and the result stops at zero: a
        // score of 120 with a bonus of 150 shows 0.
        var (moves, score) = (round.moves, Math.Max(0, round.score - round.timeBonusScore));
        // The lambdas hold the locals, so whenever they are evaluated they give the numbers of
        // this sync.
        m_textMoves.SetWords(() => Terms.Number(moves));
        m_textScore.SetWords(() => Terms.Number(score));
    }

    public void ReLayoutRightHand(bool rightHand)
    {
        var (first, last) = rightHand ? (m_goScore, m_goMoves) : (m_goMoves, m_goScore);
        first.SetAsFirstSibling();
        last.SetAsLastSibling();

        // The solution's panel has their place for as long as it shows.
        bool isAway = CurrentRound?.solutionStatus is SolutionStatus.ActiveOn or SolutionStatus.ActiveOff;
        var (left, right) = rightHand ? (m_buttonSetting, m_buttonTheme) : (m_buttonTheme, m_buttonSetting);
        // Put ends any slide under way, so a change of hand in the middle of one lands at the
        // place that the current status calls for.
        Put(left.Anchored(Anchor.TopLeft, kCornerX), isAway ? ButtonsAwayY : kRowY);
        Put(right.Anchored(Anchor.TopRight, -kCornerX), isAway ? ButtonsAwayY : kRowY);
        Put(m_goRoundStatus, isAway ? RowAwayY : kRowY);
    }

    public void OpenGameSolution(float duration)
    {
        m_goGameSolution.SetActive(true);
        Shift(m_goGameSolution, kPanelY, duration);
        Shift(m_goRoundStatus, RowAwayY, duration);
        foreach (var button in Corners) Shift(button, ButtonsAwayY, duration);
    }

    public void OpenGameSolutionResume()
    {
        m_goGameSolution.SetActive(true);
        Put(m_goGameSolution, kPanelY);
        m_goGameSolution.OnSolutionStatusChanged();
        // Reads the round's status to move the figures and buttons away, so the status must be
        // active before this method is called.
        ReLayoutRightHand(GameEntry.CardGameSetting.RightHand);
    }

    public void HideGameSolution(float duration)
    {
        if (duration == 0)
        {
            Put(m_goGameSolution.Hidden(), PanelAwayY);
            // The figures and buttons return only if the round's status is no longer active by
            // now.
            ReLayoutRightHand(GameEntry.CardGameSetting.RightHand);
        }
        else
        {
            Shift(m_goGameSolution, PanelAwayY, duration, Ease.OutQuad).OnComplete(() => m_goGameSolution.SetActive(false));
            Shift(m_goRoundStatus, -80, duration, Ease.OutQuad);
            foreach (var button in Corners) Shift(button, -65, duration, Ease.OutQuad);
        }
        m_goGameSolution.Reset();
    }

    protected override void OnFrame()
    {
        // Without a round the timer stands still, because the second test is not reached.
        if (CurrentRound is not { } round || (m_timer += Time.Delta) < 1) return;
        m_timer = 0;
        m_textTime.Value = round.timePassed.ToTimeString();
    }

    private void OnSolutionStatusChanged()
    {
        var status = CurrentRound?.solutionStatus;
        bool isActive = status is SolutionStatus.ActiveOn or SolutionStatus.ActiveOff;
        // A missing round or NotAvailable changes nothing here. The IsRunning test keeps a switch
        // between paused and followed from sliding in a panel that is already running.
        if (status == SolutionStatus.Inactive) HideGameSolution(kSolutionSwap);
        else if (isActive && !m_goGameSolution.IsRunning) OpenGameSolution(kSolutionSwap);
    }
}
