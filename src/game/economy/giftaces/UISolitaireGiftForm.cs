/*
 * Shows the day's wins and lets the player switch the gift aces off. OnOpen takes the numbers from
 * its argument, and FlushForm spreads them over the cells, the milestones and the bar;
 * TaskSolitaireGift calls FlushForm again when a tester changes the count, and OnTimeUpdate as the
 * clock runs. The switch is stored in the shared game data, where the task reads it at the next
 * deal.
 */
namespace Solitaire.Game;

/// <summary>Shows how far the day's wins have brought the gift aces, and lets the player do without them.</summary>
public sealed partial class UISolitaireGiftForm : UGuiPopupForm, UITimeUpdater, IBackable
{
    /// <summary>By the day's wins. The fill jumps at each milestone, whose picture covers a stretch of the bar.</summary>
    private static readonly float[] kFills =
    [
        0, 0.015f, 0.03f, 0.045f, 0.06f,
        0.15f, 0.2f, 0.245f, 0.293f, 0.34f,
        0.43f, 0.478f, 0.53f, 0.57f, 0.62f,
        0.71f, 0.758f, 0.81f, 0.853f, 0.9f,
    ];

    private static TaskSolitaireGift? Gift => GameEntry.Task.GetTask<TaskSolitaireGift>();

    /// <summary>
    /// The table covers 0 to 19 wins. The cap of 20 falls just past its end and so gives a full
    /// bar.
    /// </summary>
    public static float GetSliderFillAmount(int winCount) => winCount >= 0 && winCount < kFills.Length ? kFills[winCount] : 1;

    public void FlushForm(int todayWinCount, int autoAceCount)
    {
        Switch(GameEntry.Data.SolitaireGift.IsSwitchOn);
        foreach (var (i, cell) in m_boxCells.Index()) cell.SetData(i + 1, autoAceCount == i + 1);
        foreach (var (i, node) in m_progressNodes.Index())
        {
            // The next milestone to reach is the one that also shows the current wins. With 7 wins
            // there is 1 ace, so the node at index 1 reads "7/10" and the others show just their
            // goal. With all 4 aces no index matches.
            node.SetData((i + 1) * TaskSolitaireGift.kWinsPerAce, i + 1, todayWinCount, nearestNode: autoAceCount == i);
        }
        m_progressSlider.Value = GetSliderFillAmount(todayWinCount);
    }

    public void OnTimeUpdate(string timeText) => m_textTime.Value = timeText;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonOK.Clicked += Close;
        m_buttonClose.Clicked += Close;
        // Crossed on purpose: the visible button shows the present state, and a tap leaves it.
        m_buttonSwitchOn.Clicked += ClickSwitchOff;
        m_buttonSwitchOff.Clicked += ClickSwitchOn;
        m_btnAdd5.Clicked += () => Gift?.Add5();
        m_btnMinus5.Clicked += () => Gift?.Minus5();
        m_testButtons.SetActive(KQJni.IsTestOn("") || SceneVariables.IsWhiteList());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenSolitaireGiftFormParam progress) return;
        FlushForm(progress.TodayWinCount, progress.AutoAceCount);
        OnTimeUpdate(progress.remainTime);
        // Released last, because its values are read above and the pool may hand the object out
        // again.
        ReferencePool.Release(progress);
    }

    private void ClickSwitchOn()
    {
        TAData.Event.Send(new TAData.Event.solitaire_gift("open"));
        Switch(on: true);
    }

    private void ClickSwitchOff()
    {
        TAData.Event.Send(new TAData.Event.solitaire_gift("close"));
        Switch(on: false);
    }

    /// <summary>
    /// FlushForm comes through here as well, so the analytics events are sent by the click
    /// handlers: a mere refresh must not count as the player's choice.
    /// </summary>
    private void Switch(bool on)
    {
        GameEntry.Data.SolitaireGift.IsSwitchOn = on;
        foreach (var part in (Node[])[m_buttonSwitchOn, m_goContextOn]) part.SetActive(on);
        foreach (var part in (Node[])[m_buttonSwitchOff, m_goContextOff, m_offBlocker]) part.SetActive(!on);
        if (on) return;
        // A bubble that was open would otherwise stay up over parts that are now covered.
        foreach (var tip in (UISolitaireGiftTip[])[.. m_boxCells, .. m_progressNodes]) tip.HideBubble();
    }
}
