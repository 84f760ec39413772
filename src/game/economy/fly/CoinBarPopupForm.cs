namespace Solitaire.Game;

/// <summary>A dialog that gives coins. It has a coin bar of its own, to which they fly while it stays open.</summary>
public abstract class CoinBarPopupForm : UGuiPopupForm, ILayout
{
    /// <summary>The host's switch that shows the controls for cheating coins.</summary>
    protected const string kTestSwitch = "TestCoins";

    protected readonly UIFlyEffect m_flyEffect = new();

    private readonly UICoinPart m_coinPart = new();

    /// <summary>Flies the coins that are not yet on display, in place of any flight under way.</summary>
    public Task PlayCoinFlyEffect(int rewardCoin) =>
        m_flyEffect.PlayCoinFlyEffect(rewardCoin, m_flyEffect.Node.Position, m_coinPart.GetCoinIconTransform.Position, m_coinPart);

    /// <summary>Keeps the bar exactly over the home screen's, which would otherwise show through the backdrop beside it.</summary>
    void ILayout.Arrange()
    {
        var bar = m_coinPart.Anchored(Anchor.TopRight, UIHomeForm.kCoinBarX, UIHomeForm.kBarY).Scaled(1).Node;
        if (SceneVariables.CoinPart is not { IsRunning: true, Node: var homeBar }) return;
        (bar.Position, bar.Scale) = (homeBar.Position, homeBar.WorldScale.X / bar.WorldScale.X);
    }

    protected Dialog WithCoinBar(Dialog dialog, bool canPlus)
    {
        m_coinPart.canPlus = canPlus;
        var plate = new Shape(Palette.Bar.WithAlpha(1), Shape.kRound).Named("Plate").Stretched(-Space.kTiny); // Hides the bar beneath.
        plate.Under(m_coinPart).Node.SetAsFirstSibling();
        return dialog.Over(m_coinPart, m_flyEffect);
    }

    protected void AddTestCoins(int coins)
    {
        GameEntry.Data.Currency.CurrentCoin += coins;
        PlayCoinFlyEffect(coins).Forget();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        m_flyEffect.StopFlyEffect(UIFlyEffect.FlyType.COIN);
        base.OnClose(isShutdown, userData);
    }
}
