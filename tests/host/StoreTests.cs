using System.Text.Json.Nodes;

namespace Solitaire.Host.Tests;

public sealed class StoreTests : HostTest
{
    /// <summary>
    /// A script that drives the game twice from the same start, or a clock set back, makes two sales at the same moment: each is still
    /// an order of its own, and is paid.
    /// </summary>
    [Fact]
    public void Sales_made_as_the_clock_reads_the_same_are_each_paid_also_after_a_relaunch()
    {
        var store = new IAPMgr { Delegate = App };
        store.Init();
        var moment = World.WallClock.Now;
        for (int sale = 0; sale < 3; sale++)
        {
            World.WallClock.Now = moment;
            if (sale == 2) Relaunch();
            store.StartPurchase(Products.Coins[0]);
            Tap("HostAccept");
        }
        store.Release();
        Assert.Equal((3 * Products.Coins[0].coinNum, 0), (App.Coins, store.purchasingIAPs.datas.Count));
    }

    /// <summary>
    /// A purchase that the game refuses, as for want of room, is confirmed again at each start: while it still cannot be paid it
    /// pays nothing and tells nothing, and once it can it is paid once, however often it comes in that start. A product that removes
    /// ads removes them only then, and is not sold again meanwhile.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_refused_purchase_is_confirmed_again_at_each_start_and_paid_once_when_it_can_be(int index)
    {
        var product = Products.All.ElementAt(index);
        App.MostCoins = product.coinNum - 1;
        var store = Start();
        store.StartPurchase(product);
        Tap("HostAccept");
        Assert.Equal((0, false, 1), (App.Coins, KQJni.IsIAPNoAD(), store.purchasingIAPs.datas.Count));

        // A pack is bought again; the bundle, bought once, has its waiting order confirmed again.
        store = Start();
        store.StartPurchase(product);
        Tap("HostAccept");
        Assert.Equal((0, false, index == 3 ? 1 : 2), (App.Coins, KQJni.IsIAPNoAD(), store.purchasingIAPs.datas.Count));

        App.MostCoins = int.MaxValue;
        store = Start();
        store.ConfirmUnfinished();
        World.Run(0.5);
        int bought = index == 3 ? 1 : 2;
        Assert.Equal((bought * product.coinNum, index == 3, 0), (App.Coins, KQJni.IsIAPNoAD(), store.purchasingIAPs.datas.Count));
        string[] told = index == 3 ? [kNoRoom, kNoRoom, kNoAdsThanks] : [kNoRoom, kNoRoom, kThanks, kThanks];
        Assert.Equal(told, App.Alerts);

        store = Start();
        Assert.Equal(bought * product.coinNum, App.Coins);
        store.Release();
    }

    /// <summary>Sold while the game heard nothing, as when it was killed, and the pending file lost: buying it again pays it once.</summary>
    [Fact]
    public void A_bundle_sold_without_a_pending_entry_is_paid_once_when_it_is_bought_again()
    {
        var bundle = Products.NoAds[1];
        var store = Start();
        store.StartPurchase(bundle);
        store.Release();
        Tap("HostAccept");
        File.Delete(PathOf("iap.dat"));

        store = Start();
        Assert.Equal((0, false), (App.Coins, KQJni.IsIAPNoAD()));
        store.StartPurchase(bundle);
        Tap("HostAccept");
        Assert.Equal((bundle.coinNum, true, 0), (App.Coins, KQJni.IsIAPNoAD(), store.purchasingIAPs.datas.Count));

        Start().Release();
        Assert.Equal(bundle.coinNum, App.Coins);
        Assert.Equal([kNoAdsThanks], App.Alerts);
    }

    /// <summary>
    /// The release before writes the host's state without the members that it does not know. An order that waits for room is still
    /// confirmed after it has, and paid once.
    /// </summary>
    [Fact]
    public void An_order_that_waits_for_room_is_paid_once_after_the_release_before_has_written_the_hosts_state()
    {
        var pack = Products.Coins[0];
        App.MostCoins = pack.coinNum - 1;
        Start().StartPurchase(pack);
        Tap("HostAccept");
        WriteStateAsTheReleaseBefore();

        App.MostCoins = int.MaxValue;
        var store = Start();
        Assert.Equal((pack.coinNum, 0), (App.Coins, store.purchasingIAPs.datas.Count));
        WriteStateAsTheReleaseBefore();
        Start().Release();
        Assert.Equal([kNoRoom, kThanks], App.Alerts);
    }

    /// <summary>
    /// The store hears the bundle paid while the host's state cannot be written, as when a kill comes between its two writes: the
    /// removal of ads is not lost with the order, which is confirmed again at the next start until both are on the disk.
    /// </summary>
    [Fact]
    public void A_bundle_paid_while_the_hosts_state_cannot_be_written_removes_ads_at_the_next_start()
    {
        var bundle = Products.NoAds[1];
        var store = Start();
        store.StartPurchase(bundle);
        var obstacle = Directory.CreateDirectory(PathOf("host-state.json.tmp"));
        Tap("HostAccept");
        obstacle.Delete();

        Start().Release();
        Assert.Equal((bundle.coinNum, true), (App.Coins, KQJni.IsIAPNoAD()));
    }

    private const string kNoRoom = IAPMgr.kNoRoom, kThanks = "Thanks for your purchase";
    private const string kNoAdsThanks = "Thanks for your purchase You can play with No Ads Now";

    private IAPMgr? m_store;

    /// <summary>Starts the host and the purchases again, as the next launch does once the game's data is loaded.</summary>
    private IAPMgr Start()
    {
        m_store?.Release();
        Relaunch();
        m_store = new IAPMgr { Delegate = App };
        m_store.Init();
        m_store.ConfirmUnfinished();
        World.Run(0.5);
        return m_store;
    }

    private void WriteStateAsTheReleaseBefore()
    {
        string[] known = ["deviceId", "attributionId", "noAdProducts", "lastOpenDay", "openDays", "openDaysInARow", "notificationsAllowed",
            "hasGuestAccount", "ordersSold", "boundProfile"];
        string path = PathOf("host-state.json");
        var state = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        foreach (string member in state.Select(it => it.Key).Except(known).ToList()) state.Remove(member);
        File.WriteAllText(path, state.ToJsonString());
    }
}
