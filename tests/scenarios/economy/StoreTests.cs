/*
 * Buys from the store, the bundle offer and a lone store cell, and checks what each purchase does
 * to the balance, the forms and the banner. Buy goes through a whole purchase, while the scenarios
 * that stop halfway tap the product themselves. The balance and the amount shown on the bar are
 * compared separately, because coins are paid before their flight has counted them up.
 */
namespace Solitaire.Scenarios;

/// <summary>Buying coins and the removal of ads.</summary>
public sealed class StoreTests
{
    [Fact]
    public void A_pack_is_paid_only_when_the_host_agrees_and_is_counted_up_after_its_flight()
    {
        using var app = App.Install().StartAtBareHome().OpenStore();
        // Escape declines the host's dialog only: the store under it stays open and the 300 coins
        // are untouched.
        app.Tap("BuySmallPack").WaitFor("HostCancel").Press(Key.Escape).Wait(0.6);
        Assert.Equal(300, app.Coins);
        Assert.Contains(nameof(EnumUIForm.UIIAPForm), app.Forms);

        app.Buy("BuySmallPack");
        // The pack's 1,200 coins are in the balance at once, while the bar still shows 300 until
        // the flight lands.
        Assert.Equal((1500, 300), (app.Coins, app.ShownCoins));
        Assert.Equal(1500, app.Wait(1.5).ShownCoins);

        // The store is closed during the flight, and the full 1,500 + 7,500 must then be on show
        // without waiting for the coins.
        app.Buy("BuyLargePack").Press(Key.Escape).Wait(0.2);
        Assert.DoesNotContain(nameof(EnumUIForm.UIIAPForm), app.Forms);
        Assert.Contains("9,000", app.State.Texts);
        Assert.Equal(["open", "close"], app.Events("iap_store_page").Select(page => page.GetProperty("function_state").GetString()));
        // The declined purchase counts as a click too, which makes three for two packs bought.
        Assert.Equal(["store", "store", "store"], app.Events("recharge_click").Select(click => click.GetProperty("pay_enter").GetString()));
    }

    [Fact]
    public void The_store_cannot_be_left_while_a_purchase_is_pending()
    {
        using var app = App.Install().StartAtBareHome().OpenStore();
        // The click and the back call share one delegate, so that Back is asked while the purchase
        // has only just begun.
        Assert.False(app.Get(() =>
        {
            Scene.Find("BuyNoAds")!.Get<Button>()!.Click();
            return Scene.Find<UIIAPForm>()!.Back();
        }));
        Assert.Contains(nameof(EnumUIForm.UIIAPForm), app.Forms);
    }

    [Fact]
    public void The_stores_coin_bar_stays_over_the_home_screens_when_the_window_turns_wide()
    {
        using var app = App.Install().StartAtBareHome().OpenStore().Resize(1600, 900).Wait(0.1);
        var (own, home) = app.Get(() =>
            (Scene.Find<UIIAPForm>()!.Node.GetInChildren<UICoinPart>()!.Node.Position, SceneVariables.CoinPart!.Node.Position));
        Assert.Equal(0, Vector3.Distance(own, home), 0.01);
    }

    [Fact]
    public void No_ads_removes_the_banner_and_its_gap_at_once_and_for_good()
    {
        using var app = App.Launch();
        Assert.Equal((false, 0, 0), Banner(app));
        app.DealAlmostWon().Tap("C_2_Q").WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Wait(1).Tap("Home").Wait(4).DismissPopups();
        Assert.Equal((true, 168, 168), Banner(app));

        app.OpenStore().Buy("BuyNoAds");
        Assert.Equal((false, 0, 0), Banner(app));
        Assert.Equal(["BuyLargePack", "BuySmallPack", "Close"], app.Wait(3).State.Buttons.Order());
        Assert.Equal(325, app.Coins);

        Assert.Equal((false, 0, 0), Banner(app.Relaunch().DismissPopups()));
        Assert.Equal(2, app.OpenStore().State.Texts.Count(text => text == "Owned"));

        // Reads the bottom offsets of both the home and the game form, so a gap left on the form
        // that is not in front is noticed as well.
        static (bool Shows, float HomeGap, float GameGap) Banner(App app) => (
            app.Get(() => Reach.Shown().Any(node => node.Name == "HostBanner")),
            app.Get(() => SceneVariables.HomeForm!.Node.OffsetMin.Y),
            app.Get(() => SceneVariables.GameForm!.Node.OffsetMin.Y));
    }

    [Fact]
    public void The_offer_at_the_table_counts_down_and_leaves_or_sells_the_bundle()
    {
        using var app = App.Install().StartAtTable(wins: 3);
        Assert.False(app.CanTap("NoAdsOffer"));
        // The times add up to the 20 seconds: "20s" after 0.5, "1s" after 19.8, and gone after
        // 20.4.
        Assert.Contains("20s", app.Run(() => SceneVariables.GameForm!.PopNoAdsButton(20)).Wait(0.5).State.Texts);
        Assert.Contains("1s", app.Wait(19.3).State.Texts);
        Assert.False(app.Wait(0.6).CanTap("NoAdsOffer"));

        app.Run(() => SceneVariables.GameForm!.PopNoAdsButton(20)).Wait(0.5);
        app.Tap("NoAdsOffer").WaitFor(EnumUIForm.UIIAPBundleForm).Buy("BuyBundle");
        Assert.DoesNotContain(nameof(EnumUIForm.UIIAPBundleForm), app.Forms);
        Assert.False(app.CanTap("NoAdsOffer"));
        Assert.Equal((2300, 2300), (app.Coins, app.ShownCoins));
    }

    [Fact]
    public void The_offer_pops_after_an_interstitial_from_the_second_day_weekly_and_five_times_in_all()
    {
        using var app = App.Install().Set("NoAdsButtonPopCount", 3).StartAtTable(wins: 11).WaitFor("AdClose").Tap("AdClose").Wait(4);
        var today = app.Get(() => Clock.Now);
        (double Day, int Wins, bool Interstitial, int Pops)[] starts =
        [
            (0, 11, true, 3), (1, 10, true, 3), (1, 11, false, 3), (1, 11, true, 4),
            (7.99, 11, true, 4), (8.01, 11, true, 5), (30, 11, true, 5),
        ];
        // The rows run in order on one app, each starting from the count left by the last. On day
        // 1, ten wins or a start without an interstitial add nothing, and the fourth pop comes
        // only with both conditions met. Day 7.99 is 6.99 days after that pop and too early, while
        // 8.01 is late enough. On day 30 the total of five holds it back.
        foreach (var (day, wins, interstitial, pops) in starts)
        {
            app.SetClock(today.AddDays(day)).Run(() =>
            {
                GameEntry.Data.Player.TotalWinCount = wins;
                GameEntry.Task.RunMainGameTaskSync(EnumTaskType.GameStartAutoUI, new GameStartInfo { hasInterstitial = interstitial });
            });
            // The day stands on both sides so that a failure names its row.
            Assert.Equal((day, pops), (day, app.Wait(3.2).Preference("NoAdsButtonPopCount")));
        }
    }

    [Fact]
    public void A_store_cell_sells_its_product_until_it_is_sold_out()
    {
        using var app = App.Install().Start(static () =>
        {
            // The handler sells the cell out only if it is handed index 2, so the vanished button
            // also proves that the cell passes on its own index.
            var cell = new UIStoreCell(iapIndex: 2).Under(Scene.Root);
            cell.SetData(new UIStoreCellInfo { priceText = "$2.99", clickPurcahseDelegate = index => cell.Flush(soldOut: index == 2) });
        });
        Assert.Equal(["$2.99"], app.Wait(0.1).State.Texts);
        Assert.Empty(app.Tap("Purchase").State.Buttons);
    }
}
