/*
 * Runs the result screen of a won game. OnOpen copies the result into the view through Show and
 * then starts ShowAnim, which plays the opening and reveals the banner and the badges on a timer.
 * The home and continue buttons pass false or true to ClaimDelegate and leave the closing to its
 * owner. A rewarded video switches the offer to its receipt, counts the coins up and then calls
 * OnVideoDismiss.
 */
namespace Solitaire.Game;

/// <summary>The result of a won game. It reports the player's choice; whoever opened it closes it and pays.</summary>
public sealed partial class UIGameSettleForm : UGuiPopupForm
{
    private const string kFunction = "complete";
    /// <summary>
    /// Each wait begins where the last one ended: the banner comes at 216 ms, and the badges follow
    /// at about 1565, 1648 and 1731 ms if all three are earned.
    /// </summary>
    private const int kBannerMilliseconds = 216;
    private const int kBestsMilliseconds = 1266;
    private const int kBestGapMilliseconds = 83;
    /// <summary>
    /// Shared by the count-up and the clip that swells the coin cell, so that the number stops as
    /// the cell is at its largest.
    /// </summary>
    private const float kCountUpSeconds = 0.8f;
    private const int kCoinRow = 1;

    private int m_adBonus = WinBonus.kNone;
    private bool m_hasClose;
    private int m_iSoundSerialId;

    public Action<bool>? ClaimDelegate { get; private set; }
    public Action? OnVideoDismiss { get; private set; }

    public override Task PlayCloseAnimAsync() => Task.CompletedTask;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Handlers are attached once but read the bonus and delegates when clicked, so they serve
        // whichever result was opened last.
        m_videoButton.Clicked += () => RewardedVideo.Show(WinBonus.VideoOf(m_adBonus), VideoDismiss);
        m_buttonBack.Clicked += () => ClaimDelegate?.Invoke(false);
        m_buttonContinue.Clicked += () => ClaimDelegate?.Invoke(true);
        m_buttonRecord.Clicked += () => GameEntry.UI.OpenUIForm(EnumUIForm.UIStatisticsForm);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_hasClose = false;
        if (userData is OpenGameSettleFormParam result)
        {
            Show(result);
            // ShowAnim goes on after its first wait, when the pooled result has already been
            // released, so it gets a copy of the three flags instead of the object.
            ShowAnim([result.timeBest, result.scoreBest, result.moveBest]).Forget();
            ReferencePool.Release(result);
        }
        TAData.Event.SendFunction(kFunction, isIn: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // A second close before the next opening does nothing; OnOpen clears the flag.
        if (m_hasClose) return;
        m_hasClose = true;
        m_vfx.SetActive(false);
        GameEntry.SoundMgr.StopSound(m_iSoundSerialId);
        // Stops a coin count still running, which VideoDismiss tagged with this same array.
        Tween.KillAll(m_cells);
        base.OnClose(isShutdown, userData);
        TAData.Event.SendFunction(kFunction, isIn: false);
    }

    private void Show(OpenGameSettleFormParam result)
    {
        (ClaimDelegate, OnVideoDismiss, m_adBonus) = (result.ClaimDelegate, result.OnVideoDismiss, result.VideoBonus);
        (m_timeText.Value, m_scoreText.Value, m_moveText.Value) =
            (result.timeElapsed.ToTimeString(), Terms.Number(result.score), Terms.Number(result.moves));

        // Without settle info the list is empty and both cells are hidden; with a single reward
        // only the first cell is shown.
        var rewards = result.settleInfo?.SettleInfos ?? [];
        foreach (var (row, cell) in m_cells.Index())
        {
            cell.SetActive(row < rewards.Count);
            if (row < rewards.Count) cell.SetData(rewards[row].Icon, rewards[row].Text);
        }

        m_offer.SetActive(m_adBonus > WinBonus.kNone);
        // An earlier opening may have ended on the receipt, so the offer is put back to its
        // untaken state.
        m_videoButton.SetActive(true);
        m_earned.SetActive(false);
        m_adBonusText.Value = m_earnedText.Value = $"x{m_adBonus}";
        // Continue is hidden only if settle info is present and forces the way home.
        m_buttonContinue.SetActive(result.settleInfo is not { ForceBackHomePage: true });
        m_resultWinAnimator.SetActive(false);
    }

    private async Task ShowAnim(bool[] bests)
    {
        m_vfx.SetActive(true);
        m_animator!.Play(m_adBonus == WinBonus.kNone ? kOpenPlain : kOpenWithOffer);
        m_iSoundSerialId = GameEntry.SoundMgr.PlayUISound(EnumUISound.GameResult);
        foreach (var badge in m_bests) badge.SetActive(false);

        await Wait.Milliseconds(kBannerMilliseconds, Lifetime);
        Reveal(m_resultWinAnimator, kBannerStart);
        await Wait.Milliseconds(kBestsMilliseconds, Lifetime);
        // The gap is waited only before badges that are shown, so a lone record for moves appears
        // as early as one for time would.
        foreach (var badge in m_bests.Where((_, place) => bests[place]))
        {
            await Wait.Milliseconds(kBestGapMilliseconds, Lifetime);
            Reveal(badge, kBest);
        }

        static void Reveal(Animator animator, string state)
        {
            animator.SetActive(true);
            animator.Play(state);
        }
    }

    private void VideoDismiss(bool isRewarded)
    {
        // A video that brings no reward leaves the offer as it was, to be tried again.
        if (!isRewarded) return;
        m_animator!.Play(kSwitch);
        int coins = GameEntry.Define.WIN_COIN;
        // With a base of 100 and a bonus of 3, the text runs from +100 to +300, cut to whole coins
        // on the way. OnVideoDismiss is called at once, without waiting for the count to finish.
        Tween.Value(coins, coins * m_adBonus, kCountUpSeconds, shown => m_cells[kCoinRow].SetText($"+{Terms.Number((int)shown)}")).WithId(m_cells);
        OnVideoDismiss?.Invoke();
    }
}
