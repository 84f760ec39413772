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
}
