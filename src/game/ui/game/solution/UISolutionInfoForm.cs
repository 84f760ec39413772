/*
 * Offers a guided solution through one of three buttons, chosen in OnOpen. Each way of paying ends
 * in TryStartSolution, which runs the opener's callback; only if that was there is the price
 * taken, the round's counter for that way raised and the game saved.
 */
namespace Solitaire.Game;

/// <summary>Offers the guided solution: free the first time, then for a video or, when there is none, for coins.</summary>
public sealed partial class UISolutionInfoForm : UGuiPopupForm, IBackable
{
    private const int kVideo = 47;

    /// <summary>
    /// Stays true until a free solution has been started, so closing the form does not use up the
    /// free offer.
    /// </summary>
    private static readonly StoredBool kIsFirstOffer = new("SolutionFirstTriggered", Default: true, IsBackup: false);

    private Button m_buttonClose = null!;
    private Button m_buttonFree = null!;
    private Button m_buttonCoin = null!;
    private Button m_buttonVideo = null!;
    private Action? m_finishedCallback;

    private static int Price => GameEntry.Define.MAGIC_COST;
    private static Round? CurrentRound => GameEntry.CardGameMgr.CurrentRound;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        m_buttonFree.Clicked += OnClickFree;
        m_buttonCoin.Clicked += OnClickCoin;
        m_buttonVideo.Clicked += () => RewardedVideo.Show(kVideo, OnSolutionVideoDismiss);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_finishedCallback = (userData as OpenSolutionHintParam)?.finishedCallback;
        if (userData is not OpenSolutionHintParam param) return;
        ReferencePool.Release(param);

        // The first offer wins over the others, and a video is asked for only once it is spent.
        // With no video to be had, coins remain.
        var offered = kIsFirstOffer.Get() ? m_buttonFree : ADMgr.S.AskForAVideo(kVideo) ? m_buttonVideo : m_buttonCoin;
        foreach (var button in (Button[])[m_buttonFree, m_buttonVideo, m_buttonCoin]) button.SetActive(button == offered);
    }

    private void OnClickFree()
    {
        if (TryStartSolution())
        {
            kIsFirstOffer.Set(false);
            // Counted before the save, so that the saved round includes it.
            CurrentRound?.solver_Free += 1;
            KeepTheGame();
        }
        Close();
    }

    private void OnClickCoin()
    {
        var currency = GameEntry.Data.Currency;
        // Too few coins open the coin form and leave this one open, so the player can come back
        // and pay.
        if (currency.CurrentCoin < Price)
        {
            GameEntry.UI.OpenUIForm(EnumUIForm.UIMoreCoinsForm);
            return;
        }
        if (TryStartSolution())
        {
            // Charged only after the start, so a form without a callback costs nothing.
            currency.CurrentCoin -= Price;
            currency.RefreshDisplayingCoin();
            CurrentRound?.solver_Coin += 1;
            KeepTheGame();
        }
        Close();
    }

    private void OnSolutionVideoDismiss(bool isWatched)
    {
        // A video not watched to its reward leaves the form open for another try.
        if (!isWatched || !TryStartSolution()) return;
        CurrentRound?.solver_Ad += 1;
        KeepTheGame();
        Close();
    }

    /// <summary>The solution is paid for, so the game is saved with it: a deal with no move yet is saved only at its first.</summary>
    private static void KeepTheGame() => GameEntry.CardGameMgr.SaveGame();

    /// <summary>
    /// True means that there was a callback to run; what the callback did is not checked.
    /// </summary>
    private bool TryStartSolution()
    {
        m_finishedCallback?.Invoke();
        return m_finishedCallback != null;
    }
}
