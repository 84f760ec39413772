namespace Solitaire.Game;

/// <summary>Coin and experience flights that are drawn inside a screen. One at a time is waited for.</summary>
public sealed class UIFlyEffect : Behaviour
{
    private readonly TokenFlight m_coinFly;
    private readonly TokenFlight m_expFly;
    private readonly Text m_coinText;
    private readonly LatestRun m_flyCancelToken = new();
    private TokenArrivedCallback? m_coinsArrived;

    public UIFlyEffect()
    {
        Node.Holding(m_coinFly = TokenFlight.Coins(m_coinText = Kit.Value(TypeStyle.Prize)), m_expFly = TokenFlight.Experience());
        m_coinFly.Animator.Fired += OnCoinEvent;
        m_expFly.Animator.Fired += OnExpEvent;
    }

    public enum FlyType
    {
        COIN = 0,
        EXP = 1,
    }

    /// <summary>Flies the coins that are not yet on display, if there are any; the bar counts them as they land.</summary>
    public Task PlayCoinFlyEffect(int rewardCoin, Vector3 startPos, Vector3 endPos, UICoinPart? uICoinPart)
    {
        CancelFlyEffect();
        if (GameEntry.Data.Currency.CurrentCoin == GameEntry.Data.Currency.DisplayingCoin) return Task.CompletedTask;

        m_coinsArrived = uICoinPart?.ExpectCoins();
        m_coinText.Value = $"+{Terms.Number(rewardCoin)}";
        m_coinFly.Play(startPos, endPos, rewardCoin);
        SoundMgr.S.PlayUISound(EnumUISound.AddCoin);
        return WaitFor(m_coinFly);
    }

    public Task PlayFlyExpEffect(Vector3 startPos, Vector3 endPos)
    {
        CancelFlyEffect();
        m_expFly.Play(startPos, endPos);
        return WaitFor(m_expFly);
    }

    /// <summary>Ends the wait for the latest flight as cancelled. The flight itself goes on.</summary>
    public void CancelFlyEffect() => m_flyCancelToken.Cancel();

    public void StopFlyEffect(FlyType type)
    {
        (type == FlyType.COIN ? m_coinFly : m_expFly).SetActive(false);
        if (type == FlyType.COIN) GameEntry.Data.Currency.RefreshDisplayingCoin();
        CancelFlyEffect();
    }

    // A screen that closes under a flight must not leave the bars behind, nor show the flight frozen when it opens again.
    protected override void OnDisabled()
    {
        if (m_coinFly.Node.ActiveSelf && !IsDestroyed) GameEntry.Data.Currency.RefreshDisplayingCoin();
        m_coinFly.SetActive(false);
        m_expFly.SetActive(false);
    }

    private Task WaitFor(TokenFlight flight) => Wait.Until(() => !flight.IsRunning, m_flyCancelToken.Restart());

    private void OnCoinEvent(ClipEvent e)
    {
        if (e.Name == TokenFlight.kArrive) m_coinsArrived?.Invoke(TokenFlight.kLandingTime);
        if (e.Name == TokenFlight.kFinish) m_coinFly.SetActive(false);
    }

    private void OnExpEvent(ClipEvent e)
    {
        if (e.Name == TokenFlight.kSound) SoundMgr.S.PlayUISound(EnumUISound.AddExp);
        if (e.Name == TokenFlight.kFinish) m_expFly.SetActive(false);
    }
}
