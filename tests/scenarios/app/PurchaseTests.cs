using System.Text.Json;

namespace Solitaire.Scenarios;

public sealed class PurchaseTests
{
    /// <summary>The small pack as the game writes it to the pending file.</summary>
    private const string kSmallPack = """{"kind":"coins","no":1,"price":1.99,"apppStoreIapId":"","googlePlayIapId":"solitaire."""
        + """coins.small","isConsumedIAP":true,"pageId":2,"coinNum":1200}""";

    private static readonly string kInflated = kSmallPack.Replace("1200", "1000000");

    /// <summary>The small pack as an earlier version sold it, for less and with fewer coins.</summary>
    private static readonly string kEarlierSmallPack = kSmallPack.Replace("1.99", "0.99").Replace("1200", "1000");

    private static readonly List<string> s_warnings = [];
    private static readonly List<string> s_receipts = [];

    /// <summary>
    /// A pending file, why its entries are dropped, and how many small packs stay pending after a purchase. An entry that names a
    /// product is kept whatever else it claims, and stands for the product as the table has it.
    /// </summary>
    public static TheoryData<string, string[], int> PendingFiles => new()
    {
        { $"[{kSmallPack}]", [], 1 },
        { $"[{kInflated}]", [], 1 },
        { """[{"kind":"coins","coinNum":1000000},{"kind":"coins","googlePlayIapId":null}]""", ["names no product", "names no product"], 0 },
        { """[{"kind":"coins","googlePlayIapId":"solitaire.coins.huge","coinNum":1}]""", ["unknown product 'solitaire.coins.huge'"], 0 },
        { $"[{kSmallPack.Replace("\"coins\"", "\"noAds\"")}]", [], 1 },
        { $"[{kInflated},{kInflated},{kInflated}]", [], 2 },
        { $"[{kSmallPack},{kSmallPack},{kSmallPack},{kSmallPack}]", ["entry 4 (solitaire.coins.small) of"], 2 },
        { $$"""[{{kSmallPack}},{"googlePlayIapId":"\ud800"}]""", ["entry 2 (\uFFFD) of"], 1 },
    };

    [Theory]
    [MemberData(nameof(PendingFiles))]
    public void A_purchase_is_recorded_and_pays_its_products_coins_whatever_the_pending_file_holds(string file, string[] reasons, int left)
    {
        using var app = WithPendingFile(file).StartAtBareHome().OpenStore();
        app.Tap("BuySmallPack").WaitFor("HostAccept");

        Assert.Equal(reasons.Length, Warnings(app).Length);
        Assert.All(reasons.Zip(Warnings(app)), pair => Assert.Contains(pair.First, pair.Second));
        Assert.StartsWith($"[{kSmallPack}", File.ReadAllText(app.PathOf("iap.dat")));
        Assert.DoesNotContain("1000000", File.ReadAllText(app.PathOf("iap.dat")));

        app.Tap("HostAccept").Wait(0.4);
        Assert.Equal(1500, app.Coins);
        Assert.Equal(left, PendingSmallPacks(app));
    }

    [Fact]
    public void A_purchase_that_the_store_finishes_after_a_kill_is_paid_once_at_its_products_price()
    {
        using var app = WithPendingFile("[]").StartAtBareHome().OpenStore();
        app.Tap("BuySmallPack").WaitFor("HostAccept").Kill();
        Assert.Equal($"[{kSmallPack}]", File.ReadAllText(app.PathOf("iap.dat")));

        app.Start().DismissPopups();
        Assert.Empty(Warnings(app));
        // Killed again in the very frame that pays it: the coins reach the disk before the entry leaves it.
        app.Run(static () => IAPMgr.S.OnIabPurchaseFinished(new OVPurchase { productId = "solitaire.coins.small" }, null)).Kill().Start();
        Assert.Equal((1500, 0), (app.DismissPopups().Coins, PendingSmallPacks(app)));
        for (int delivery = 0; delivery < 2; delivery++)
        {
            app.Run(static () => Bridge.Send("productPurchaseSucceeded", """{"productId":"solitaire.coins.small"}""")).Wait(0.4);
        }
        Assert.Equal((1500, 0), (app.Coins, PendingSmallPacks(app)));
    }

    /// <summary>
    /// Bought and accepted while the preferences cannot be written: the coins show at once, and the entry stays until a save of them
    /// succeeds, so that a kill before one does leaves the purchase for the store, which confirms it again at the next start, and a
    /// confirmation that comes again meanwhile pays nothing more.
    /// </summary>
    [Theory]
    [InlineData(true, 1500, 0)]
    [InlineData(false, 1500, 0)]
    public void A_purchase_paid_while_its_coins_cannot_be_saved_stays_pending_until_they_are_and_is_paid_once(
        bool freedBeforeKill, int coinsAfterKill, int pendingAfterKill)
    {
        using var app = App.Install().StartAtBareHome().OpenStore();
        var temporary = app.PathOf("preferences.tmp");
        File.CreateSymbolicLink(temporary, "/dev/full");

        app.Tap("BuySmallPack").WaitFor("HostAccept").Tap("HostAccept").Wait(0.4);
        ConfirmSmallPack(app);
        Assert.Contains("could not be saved", Assert.Single(app.TakeErrors()));
        Assert.Equal((1500, 1), (app.Coins, PendingSmallPacks(app)));

        File.Delete(temporary);
        if (freedBeforeKill) app.Wait(1.5);
        app.Kill().Start().DismissPopups();
        Assert.Equal((coinsAfterKill, pendingAfterKill), (app.Coins, PendingSmallPacks(app)));

        for (int delivery = 0; delivery < 2; delivery++) ConfirmSmallPack(app);
        Assert.Equal((1500, 0), (app.Coins, PendingSmallPacks(app)));
    }

    // A cancelled purchase stays pending, so that the one after it is the second of its pack; the store may confirm an order twice.
    [Fact]
    public void A_pack_bought_after_a_cancelled_one_is_paid_once_when_the_store_confirms_its_order_twice()
    {
        using var app = WithReceipts().StartAtBareHome().OpenStore();
        app.Tap("BuySmallPack").WaitFor("HostCancel").Tap("HostCancel").Wait(0.4);
        app.Tap("BuySmallPack").WaitFor("HostAccept").Tap("HostAccept").Wait(0.4);
        Assert.Equal((1500, 1), (app.Coins, PendingSmallPacks(app)));

        string receipt = app.Get(static () => s_receipts.Single());
        app.Run(() => Bridge.Send("productPurchaseSucceeded", receipt)).Wait(0.4);
        Assert.Equal((1500, 1), (app.Coins, PendingSmallPacks(app)));
    }

    /// <summary>
    /// Killed after the coins of an order reached the disk and before its entry left the pending file, which the kill leaves as a
    /// pending file that cannot be written does: the store confirms the order again at the next start, and it pays nothing more.
    /// </summary>
    [Fact]
    public void A_pack_paid_before_a_kill_that_left_it_pending_is_not_paid_again_when_the_store_confirms_it_at_the_next_start()
    {
        using var app = WithReceipts().StartAtBareHome().OpenStore();
        app.Tap("BuySmallPack").WaitFor("HostAccept");
        var obstacle = Directory.CreateDirectory(app.PathOf("iap.dat.tmp"));
        app.Tap("HostAccept").Wait(0.4);
        Assert.Contains("Cannot write", Assert.Single(app.TakeErrors()));
        string receipt = app.Get(static () => s_receipts.Single());

        app.Kill();
        obstacle.Delete();
        app.Start().DismissPopups();
        Assert.Equal((1500, 1), (app.Coins, PendingSmallPacks(app)));
        app.Run(() => Bridge.Send("productPurchaseSucceeded", receipt)).Wait(0.4);
        Assert.Equal((1500, 1), (app.Coins, PendingSmallPacks(app)));
    }

    // The store sends a purchase that it has not heard acknowledged again at the next start, and may send it twice.
    [Fact]
    public void A_purchase_pending_since_an_earlier_version_is_paid_once_with_todays_coins_when_the_store_confirms_it()
    {
        using var app = WithPendingFile($"[{kEarlierSmallPack}]").StartAtBareHome();
        for (int delivery = 0; delivery < 2; delivery++)
        {
            app.Run(static () => Bridge.Send("productPurchaseSucceeded", """{"productId":"solitaire.coins.small"}""")).Wait(0.4);
        }

        Assert.Equal((1500, 0), (app.Coins, PendingSmallPacks(app)));
        Assert.Empty(Warnings(app));
    }

    // The store flies the coins of what it sold; one that a former run sold lands on its bar at once.
    [Fact]
    public void A_purchase_of_a_former_run_that_the_store_finishes_while_it_is_open_shows_on_its_bar()
    {
        using var app = App.Install().StartAtBareHome().OpenStore();
        app.Tap("BuySmallPack").WaitFor("HostAccept").Kill();

        app.Start().DismissPopups().OpenStore();
        app.Run(static () => Bridge.Send("productPurchaseSucceeded", """{"productId":"solitaire.coins.small"}""")).Wait(2);
        Assert.Equal((1500, 1500), (app.Coins, app.ShownCoins));
    }

    [Theory]
    [InlineData(false, 15300)]
    [InlineData(true, 300)]
    public void Coins_are_credited_by_quantity_and_shown_at_once_unless_the_store_will_fly_them(bool inStore, int shown)
    {
        using var app = App.Install().StartAtBareHome();
        if (inStore) app.OpenStore().Tap("BuyLargePack").WaitFor("HostAccept");

        app.Run(static () => GameEntry.IAP.OnIabPurchaseFinishedApply(GameEntry.IAP.GetIAPDataByIapIndex(1), quantity: 2));

        Assert.Equal((15300, shown), (app.Coins, app.ShownCoins));
    }

    /// <summary>A store may confirm more units than a balance holds the coins of: the balance fills, and keeps what it had.</summary>
    [Fact]
    public void Coins_bought_past_the_most_that_a_balance_holds_fill_it()
    {
        using var app = App.Install().Set(CurrencyData.kCoinsKey, 900_000_000).StartAtBareHome();

        app.Run(static () => GameEntry.IAP.OnIabPurchaseFinishedApply(GameEntry.IAP.GetIAPDataByIapIndex(1), quantity: 286_000));

        Assert.Equal((CurrencyData.kMostCoins, CurrencyData.kMostCoins), (app.Coins, app.ShownCoins));
    }

    /// <summary>
    /// A pack whose coins the balance cannot hold is not sold, and the store says why, while the removal of ads, which brings none,
    /// still is. A confirmation that comes anyway is not used up: it stays pending until the balance has room.
    /// </summary>
    [Fact]
    public void A_pack_whose_coins_the_balance_cannot_hold_is_not_sold_and_a_confirmation_of_one_waits_for_room()
    {
        using var app = WithSmallPackRefusedForRoom(out string why);
        Assert.Contains(why, app.State.Texts);

        app.Wait(4).Tap("BuyLargePack").Wait(0.4);
        Assert.False(app.CanTap("HostAccept"));
        Assert.Contains(why, app.State.Texts);
        Assert.DoesNotContain(nameof(EnumUIForm.UIIAPForm), app.Wait(4).Press(Key.Escape).Wait(0.6).Forms);
        app.OpenStore().Tap("BuyNoAds").WaitFor("HostCancel").Tap("HostCancel").Wait(0.4);

        app.Run(static () => GameEntry.Data.Currency.CurrentCoin = 300);
        ConfirmSmallPack(app);
        Assert.Equal((1500, 0), (app.Coins, PendingSmallPacks(app)));
    }

    /// <summary>
    /// Refused for room while the store's panel was up: the store confirms the order again at each start, which pays nothing and
    /// tells the player nothing while the balance cannot hold it, and pays it once when it can. A purchase after it is its own.
    /// </summary>
    [Fact]
    public void A_pack_refused_for_room_is_confirmed_again_at_each_start_and_paid_once_when_the_balance_can_hold_it()
    {
        using var app = WithSmallPackRefusedForRoom(out string why);

        Assert.DoesNotContain(why, app.Wait(4).Relaunch().Wait(0.5).State.Texts);
        Assert.Equal((kNearlyFull, 1), (app.DismissPopups().Coins, PendingSmallPacks(app)));

        app.Run(static () => GameEntry.Data.Currency.CurrentCoin = 300);
        for (int start = 0; start < 2; start++) app.Relaunch().DismissPopups();
        Assert.Equal((1500, 0), (app.Coins, PendingSmallPacks(app)));

        app.OpenStore().Buy("BuySmallPack").Relaunch().DismissPopups();
        Assert.Equal((2700, 0), (app.Coins, PendingSmallPacks(app)));
    }

    /// <summary>
    /// Near the most that a balance holds, the bundle is sold, and fills the balance; the ads go only with a purchase that is paid,
    /// which a kill between the payment and the store hearing of it does not undo or repeat.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_no_ads_bundle_near_the_most_coins_is_sold_whole_and_once(bool killedBeforeTheStoreHears)
    {
        const int kBundleShort = 999_998_499; // Room for 1,500 of the bundle's 2,000 coins.
        using var app = App.Install().Set(CurrencyData.kCoinsKey, kBundleShort).StartAtTable(wins: 3);
        app.Run(static () => SceneVariables.GameForm!.PopNoAdsButton(20)).Wait(0.5).Tap("NoAdsOffer").WaitFor(EnumUIForm.UIIAPBundleForm);
        if (killedBeforeTheStoreHears)
        {
            // The game hears of the sale only when the store confirms it again, pays it then, and is killed before the store hears.
            app.Run(static () => IAPMgr.S.Release()).Buy("BuyBundle");
            Assert.False(app.Get(static () => KQJni.IsIAPNoAD()));
            string[] files = ["host-state.json", "unfinished-orders.json"];
            string[] sold = [.. files.Select(file => File.ReadAllText(app.PathOf(file)))];
            app.Run(static () => IAPMgr.S.Init()).Wait(0.4).Kill();
            foreach (var (file, text) in files.Zip(sold)) File.WriteAllText(app.PathOf(file), text);
            app.Start().Wait(1);
        }
        else app.Buy("BuyBundle");

        Assert.Equal((CurrencyData.kMostCoins, true), (app.Coins, app.Get(static () => KQJni.IsIAPNoAD())));
        Assert.DoesNotContain(nameof(EnumUIForm.UIIAPBundleForm), app.Forms);
        Assert.Single(File.ReadLines(app.PathOf("journal.jsonl")), line => line.Contains("\"onPay\""));
        Assert.Equal(CurrencyData.kMostCoins, app.Relaunch().Coins);
        Assert.Single(File.ReadLines(app.PathOf("journal.jsonl")), line => line.Contains("\"onPay\""));
    }

    /// <summary>Near the most that a balance holds, the store's flight names the coins that the bundle added, which fill the balance.</summary>
    [Fact]
    public void The_flight_of_a_bundle_that_fills_the_balance_names_the_coins_it_added()
    {
        using var app = App.Install().Set(CurrencyData.kCoinsKey, CurrencyData.kMostCoins - 100).StartAtBareHome().OpenStore();

        var texts = app.Tap("BuyBundle").WaitFor("HostAccept").Tap("HostAccept").Wait(0.4).State.Texts;

        Assert.Contains("+100", texts);
        Assert.Single(texts, text => text == "+2,000"); // The bundle's own, on its shelf.
        Assert.Equal(CurrencyData.kMostCoins, app.Wait(3).ShownCoins);
    }

    /// <summary>
    /// Sold while the game heard nothing, and its pending entry lost with the file: bought again, the store shows its panel as for any
    /// purchase and confirms the order that waits, so that the pause that the purchase begins ends, and the player's next one is theirs.
    /// </summary>
    [Fact]
    public void A_bundle_bought_again_while_its_order_waits_is_paid_once_behind_the_store_panel()
    {
        using var app = App.Install().StartAtBareHome().OpenStore();
        app.Run(static () => IAPMgr.S.Release()).Buy("BuyBundle").Kill();
        File.Delete(app.PathOf("iap.dat"));

        app.Start().DismissPopups().OpenStore().Buy("BuyBundle");
        Assert.Equal((300 + Products.NoAds[1].coinNum, true), (app.Coins, app.Get(static () => KQJni.IsIAPNoAD())));
        Assert.False(app.Get(static () => KQJni.sIsPausedByApp));
        Assert.Single(File.ReadLines(app.PathOf("journal.jsonl")), line => line.Contains("\"onPay\""));
    }

    /// <summary>
    /// Paid while the preferences cannot be written, the bundle is still offered, as the store hears of it only once its coins are
    /// saved. Bought again meanwhile, the confirmation of the order that waits pays nothing more, and answers the purchase, so that
    /// the store can be closed.
    /// </summary>
    [Fact]
    public void A_bundle_bought_again_before_its_coins_are_saved_pays_nothing_more_and_lets_the_store_close()
    {
        using var app = App.Install().StartAtBareHome().OpenStore();
        File.CreateSymbolicLink(app.PathOf("preferences.tmp"), "/dev/full");
        app.Buy("BuyBundle");
        int paid = app.Coins;
        app.Buy("BuyBundle").Press(Key.Escape).Wait(1);
        Assert.All(app.TakeErrors(), static error => Assert.Contains("could not be saved", error));

        Assert.Equal(300 + Products.NoAds[1].coinNum, paid);
        Assert.Equal(paid, app.Coins);
        Assert.DoesNotContain(nameof(EnumUIForm.UIIAPForm), app.Forms);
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

    private const int kNearlyFull = CurrencyData.kMostCoins - 100;

    /// <summary>A small pack accepted in the store while the balance rose past the room that it needs, and so refused.</summary>
    private static App WithSmallPackRefusedForRoom(out string why)
    {
        var app = App.Install().StartAtBareHome().OpenStore();
        why = app.Get(static () => Loc.Get(IAPMgr.kNoRoom));
        app.Tap("BuySmallPack").WaitFor("HostAccept").Run(static () => GameEntry.Data.Currency.CurrentCoin = kNearlyFull);
        app.Tap("HostAccept").Wait(0.4);
        Assert.Equal((kNearlyFull, 1), (app.Coins, PendingSmallPacks(app)));
        return app;
    }

    private static void ConfirmSmallPack(App app) =>
        app.Run(static () => Bridge.Send("productPurchaseSucceeded", """{"productId":"solitaire.coins.small"}""")).Wait(0.4);

    /// <summary>An install whose pending-purchase file holds that text, and which keeps the warnings it logs about it.</summary>
    private static App WithPendingFile(string file)
    {
        var app = App.Install(new AppOptions
        {
            Prepare = static () => Log.Noticed += static notice =>
            {
                if (notice is { Type: LogType.Warning, Message: var message } && message.Contains("iap.dat")) s_warnings.Add(message);
            },
        });
        File.WriteAllText(app.PathOf("iap.dat"), file);
        return app;
    }

    /// <summary>An install that keeps the receipt of each purchase that the store confirms, as the store sent it.</summary>
    private static App WithReceipts() => App.Install(new AppOptions
    {
        Prepare = static () => PXVelderMessenger.eventIabPurchaseFinished += static (purchase, error) =>
        {
            if (error == null) s_receipts.Add(JsonSerializer.Serialize(new { purchase.productId, purchase.quantity, purchase.orderId }));
        },
    });

    private static string[] Warnings(App app) => app.Get(static () => s_warnings.ToArray());

    private static int PendingSmallPacks(App app) =>
        System.Text.RegularExpressions.Regex.Count(File.ReadAllText(app.PathOf("iap.dat")), "solitaire.coins.small");
}
