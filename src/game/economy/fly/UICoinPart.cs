namespace Solitaire.Game;

/// <summary>The coin bar. It shows the balance on display, takes in flying coins and, with its plus, leads to the store.</summary>
public sealed partial class UICoinPart : Behaviour
{
    private readonly Image m_imageCoin;
    private readonly Text m_textCoin;
    private readonly Button m_plusButton;

    /// <summary>Whether this bar offers the store. A change shows after <see cref="RefreshPlusBtn"/>.</summary>
    public bool canPlus { get; set; } = true;

    /// <summary>Where flying coins land.</summary>
    public Node GetCoinIconTransform => m_imageCoin;

    private static CurrencyData Wallet => GameEntry.Data.Currency;

    /// <summary>
    /// Flies the coins that are stored but not yet on display, if there are any, from the middle of the window to the home screen's bar.
    /// </summary>
    /// <param name="coinNum">The amount to announce, if not the whole difference.</param>
    public static async Task FlyToHomeBar(int? coinNum = null, int mul = 1, CancellationToken token = default)
    {
        int pending = Wallet.CurrentCoin - Wallet.DisplayingCoin;
        if (pending == 0) return;
        if (SceneVariables.CoinPart is not { } bar)
        {
            Wallet.RefreshDisplayingCoin(); // With no home screen yet, no flight comes, and the other bars show the balance at once.
            return;
        }
        await bar.FlyCoinEffect(coinNum ?? pending, Vector3.Zero, mul, token);
        Wallet.RefreshDisplayingCoin();
    }

    /// <summary>
    /// Flies coins to this bar, which then counts up to the stored balance. The zero point is the middle of the window. A flight that
    /// ends before it lands (closed under it, cancelled, or never shown) leaves every bar on the balance.
    /// </summary>
    public async Task FlyCoinEffect(int coinNum, Vector3 startPt = default, int mul = 1, CancellationToken token = default)
    {
        bool hasLanded = false;
        var landing = ExpectCoins();
        var flight = OpenTokenFlyEffectParam.Create(
            OpenTokenFlyEffectParam.TextType.COIN, coinNum, startPt, GetCoinIconTransform.Position, null, Land, mul);
        try
        {
            await UITokensFlyEffectForm.Fly(flight, token);
        }
        finally
        {
            if (!hasLanded) Wallet.RefreshDisplayingCoin();
        }

        void Land(float remainDuration)
        {
            hasLanded = true;
            landing(remainDuration);
        }
    }

    /// <summary>Notes the balances as a flight sets out, and gives back the bump and the count for its arrival.</summary>
    public TokenArrivedCallback ExpectCoins()
    {
        var (start, target) = (Wallet.DisplayingCoin, Wallet.CurrentCoin);
        return remainDuration =>
        {
            TryPlayAnimation();
            IncreaseCoinAnimate(start, target, remainDuration, Wallet.RefreshDisplayingCoin).Forget();
        };
    }

    public async Task IncreaseCoinAnimate(int startCoin, int targetCoin, float duration, Action? callback = null)
    {
        await Tween.Progress(duration, t => Show((int)double.Lerp(startCoin, targetCoin, t))).WithTarget(this);
        callback?.Invoke();
    }

    public void TryPlayAnimation() => Node.Get<LandingBump>()?.Play();

    public void ClickPlusButton() => GameEntry.UI.OpenUIForm(EnumUIForm.UIIAPForm);

    public void RefreshPlusBtn()
    {
        m_plusButton.Interactable = canPlus;
        m_plusButton.SetActive(canPlus);
    }

    protected override void OnCreated()
    {
        RefreshPlusBtn();
        m_plusButton.Clicked += ClickPlusButton;
    }

    protected override void OnEnabled()
    {
        GameEntry.Event.Subscribe(RefreshDisplayingCoinEventArgs.EventId, OnRefreshDisplayingCoinEvent);
        Show(Wallet.DisplayingCoin);
    }

    protected override void OnDisabled() =>
        GameEntry.Event.Unsubscribe(RefreshDisplayingCoinEventArgs.EventId, OnRefreshDisplayingCoinEvent);

    private void OnRefreshDisplayingCoinEvent(object? sender, GameEventArgs e) => Show(Wallet.DisplayingCoin);

    private void Show(int coins) => m_textCoin.SetWords(() => Terms.Number(coins));
}
