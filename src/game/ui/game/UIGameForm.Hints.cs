/*
 * Offers a hint to an idle player by a timed loop that ResetAutoHint starts afresh after each
 * move, successful hint or invalid operation in a playing round. Opening another form, dragging a
 * card or ending the round cancels the loop through CancelAutoHint, and it stays off until the
 * next reset.
 */
namespace Solitaire.Game;

// The hint that comes by itself to a player who has stopped, and what follows a hint that was asked for.
partial class UIGameForm
{
    private const int kFirstAutoHintMilliseconds = 20000;
    private const int kNextAutoHintMilliseconds = 12000;

    private readonly LatestRun m_taskAutoHintToken = new();

    private void ResetAutoHint()
    {
        CancelAutoHint();
        AutoHint(m_taskAutoHintToken.Restart(Lifetime)).Forget();
    }

    private void CancelAutoHint()
    {
        if (!m_taskAutoHintToken.IsStarted) return;
        m_tableUI.HideAutoHint();
        m_taskAutoHintToken.Cancel();
    }

    private async Task AutoHint(CancellationToken token)
    {
        // Left alone after a reset at 0 s, the player gets tries at 20 s, 32 s, 44 s and so on.
        await Wait.Milliseconds(kFirstAutoHintMilliseconds, token);
        while (!token.IsCancellationRequested)
        {
            TryAutoHint();
            await Wait.Milliseconds(kNextAutoHintMilliseconds, token);
        }
    }

    private void TryAutoHint()
    {
        // Checked at each try and not when the loop starts, so a changed setting counts from the
        // next try.
        bool isWanted = TotalWins != 0 && GameEntry.CardGameSetting.AutoHint; // The first game has its own guide.
        if (isWanted && CardGame.CurrentRound is { status: not Round.Status.Failed }) m_tableUI.Hint(autoHint: true);
    }

    private void OnHintClick(bool success)
    {
        // A failed hint leads to the magic form, except when the round can complete itself or is
        // won.
        bool isDecided = m_tableUI.gameRound?.status is Round.Status.Autocompletable or Round.Status.Win;
        if (success) ResetAutoHint();
        else if (!isDecided) CardGame.OpenMagicForm(bFail: true).Forget();
    }

    private void OnInvalidOperationCallback(CardUI card, SolitaireTableCanvas.OperationType operation, object? target)
    {
        if (CardGame.CurrentRound is not { } round) return;
        if (round.status == Round.Status.Playing) ResetAutoHint();
        else CancelAutoHint();
    }
}
