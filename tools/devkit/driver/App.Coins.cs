namespace Solitaire.Devkit;

// Short ways to the store, the free coins and the wheel.
partial class App
{
    /// <summary>The stored balance.</summary>
    public int Coins => Get(static () => GameEntry.Data.Currency.CurrentCoin);

    /// <summary>The balance that the coin bars show.</summary>
    public int ShownCoins => Get(static () => GameEntry.Data.Currency.DisplayingCoin);

    /// <summary>The gains of coins that have been reported.</summary>
    public (string? Type, int Coins)[] Gains =>
        [.. Events("coin_gain").Select(gain => (gain.GetProperty("gain_type").GetString(), gain.GetProperty("gain_num").GetInt32()))];

    /// <summary>Presets a player who has used the wheel's free pass and today's first spin.</summary>
    public App HavingSpunToday() => Set("LuckSpin_IsFirstOpenLuckySpin", 0).Set("LuckSpin_todayFirstInGameSpin", 0);

    public App OpenStore() => Tap("MoreCoins").WaitFor(EnumUIForm.UIIAPForm);

    /// <summary>Taps a price and accepts the host's question.</summary>
    public App Buy(string button) => Tap(button).WaitFor("HostAccept").Tap("HostAccept").Wait(0.4);

    /// <summary>Opens a form that has no id in the catalogue.</summary>
    public App OpenPopup(string className) => Run(() =>
        GameEntry.UI.OpenUIForm(UIExtension.GetUIFormAsset(className), nameof(EnumUIGroup.Popup), 0, false, null)).Wait(0.6);
}
