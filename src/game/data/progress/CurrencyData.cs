namespace Solitaire.Game;

/// <summary>The coin balance and the one free use of the magic wand.</summary>
public sealed class CurrencyData : GameBehaviour
{
    public const string kCoinsKey = "Player_coins";
    public const int kStartingCoins = 300;
    public const int kMostCoins = 999_999_999;

    private static readonly StoredCount kCoins = new(kCoinsKey, kStartingCoins, Max: kMostCoins);
    private static readonly StoredFlag kMagicFree = new("GameData_MagicFree", true);

    /// <summary>The true balance. Spenders compare it with their price first.</summary>
    public int CurrentCoin { get => kCoins.Get(); set => kCoins.Set(value); }

    public bool MagicFree { get => kMagicFree.Get(); set => kMagicFree.Set(value); }

    /// <summary>The balance on show, which lags behind while a reward is flying in.</summary>
    public int DisplayingCoin { get; set; } = kCoins.Get();

    public void RefreshDisplayingCoin()
    {
        DisplayingCoin = CurrentCoin;
        GameEntry.Event.Fire(this, RefreshDisplayingCoinEventArgs.Create());
    }
}
