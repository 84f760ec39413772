/*
 * Turns the offer's two flags into one visible button and replays the trick at each opening. The
 * back key acts as a click on the close button, so whoever listens to that button hears of both.
 */
namespace Solitaire.Game;

/// <summary>The offer of the magic wand, at exactly one price. It only shows the choice: the magic flow answers it.</summary>
public sealed partial class UIGamePauseForm : UGuiPopupForm, IBackable
{
    private const float kPopInGap = 0.1f;

    public bool Back()
    {
        buttonClose.Click();
        return true;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenGamePauseFormParam offer) return;

        // Free comes before the video, and the video before coins: with magicFree false and
        // adIsReady true, only the video button shows.
        bool costsCoins = offer is { magicFree: false, adIsReady: false };
        buttonMagicFree.SetActive(offer.magicFree);
        buttonMagicAD.SetActive(offer is { magicFree: false, adIsReady: true });
        buttonMagicCoin.SetActive(costsCoins);
        m_coinPart.SetActive(costsCoins);
        PopIn();
        ReferencePool.Release(offer);
    }

    private void PopIn()
    {
        // Drops what an earlier opening still had waiting, which would show parts too soon.
        CancelInvokes();
        foreach (var (place, part) in m_goAnims.Index())
        {
            part.SetActive(false);
            // The first card comes without delay, the wand at place 3 after 0.3 s.
            Invoke(() => part.SetActive(true), place * kPopInGap);
        }
    }
}
