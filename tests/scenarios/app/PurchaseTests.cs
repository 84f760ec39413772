namespace Solitaire.Scenarios;

public sealed class PurchaseTests
{
    [Theory]
    [InlineData(false, 15300)]
    [InlineData(true, 300)]
    public void Coins_are_credited_by_quantity_and_shown_at_once_unless_the_store_will_fly_them(bool inStore, int shown)
    {
        using var app = App.Install().StartAtBareHome();
        if (inStore) app.OpenStore();

        app.Run(static () => GameEntry.IAP.OnIabPurchaseFinishedApply(GameEntry.IAP.GetIAPDataByIapIndex(1), quantity: 2));

        Assert.Equal((15300, shown), (app.Coins, app.ShownCoins));
    }

    [Theory]
    [InlineData("HostAccept", "bought", "2 3")]
    [InlineData("HostCancel", "failed", "")]
    public void A_purchase_answers_once_and_no_ads_sells_out_only_the_bundles(string button, string answer, string soldOut)
    {
        using var app = App.Launch().Run(static () => GameEntry.IAP.StartPurchase(2, (_, _) => Note("bought"), () => Note("failed")));

        app.WaitFor(button).Tap(button).Wait(1);

        Assert.Equal(answer, app.Preference("Answers"));
        Assert.Equal(soldOut, app.Get(static () => string.Join(' ', Enumerable.Range(-1, 6).Where(GameEntry.IAP.IsSoldOut))));
        Assert.Equal(300, app.Coins);

        static void Note(string what) => Preferences.SetString("Answers", Preferences.GetString("Answers") + what);
    }
}
