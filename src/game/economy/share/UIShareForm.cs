/*
 * Starts a Messenger share and waits for its result through a static event. Share subscribes
 * OnShareDidFinished, which unsubscribes itself; success invokes the callback that OnOpen took
 * from the parameter and closes the form, while failure leaves it open for another try.
 */
namespace Solitaire.Game;

/// <summary>Offers coins for sharing the game. It stays open until a share goes through or the player closes it.</summary>
public sealed partial class UIShareForm : UGuiPopupForm, IBackable
{
    public Action<bool>? shareCallback { get; private set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        m_buttonShare.Clicked += Share;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenShareFormParam offer) return;
        shareCallback = offer.ShareCallback;
        var reward = Terms.Number(GameEntry.Define.kMessengerShareReward);
        m_textCon.SetTerm("ShareThisGame", $"<color=#ff0000>{reward}</color>");
        m_textCoins.Value = $"+{reward}";
        ReferencePool.Release(offer);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event is static, so with a share still pending it would keep a destroyed form alive
        // and call it back.
        MvShare.eventMessengerShare -= OnShareDidFinished;
    }

    private static Rect RectTransToScreenPos(Node rt) =>
        Rect.Between(Screen.WorldToPixel(new Vector3(rt.WorldRect.Min, 0)), Screen.WorldToPixel(new Vector3(rt.WorldRect.Max, 0)));

    private void Share()
    {
        // Removing first keeps a single subscription however often the button is tapped before a
        // result comes, so one result invokes the callback once.
        MvShare.eventMessengerShare -= OnShareDidFinished;
        MvShare.eventMessengerShare += OnShareDidFinished;
        MvShare.Share2Messenger(RectTransToScreenPos(m_buttonShare));
        KQJni.sIsPausedByApp = true;
    }

    private void OnShareDidFinished(bool succeed)
    {
        MvShare.eventMessengerShare -= OnShareDidFinished;
        if (!succeed) return;
        shareCallback?.Invoke(true);
        Close();
    }
}
