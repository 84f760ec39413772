using System.Text;
using System.Text.Json;

namespace Solitaire.Sdk.Tests;

public sealed class PurchaseTests : SdkTest
{
    private static readonly IAPData kPack = Products.Coins[0];
    private static readonly IAPData kBundle = Products.NoAds[1];

    private IAPMgr m_store = new();

    public PurchaseTests() => Relaunch();

    private string PendingFile => Path.Combine(World.Folder, "iap.dat");

    [Fact]
    public void Four_cancelled_purchases_of_a_pack_leave_three_pending_and_two_of_a_bundle_one()
    {
        foreach (var product in new[] { kPack, kPack, kPack, kPack, kBundle, kBundle })
        {
            m_store.StartPurchase(product);
            Hear("productPurchaseFailed", product.iapId);
        }
        Relaunch();
        Assert.Equal([kBundle, kPack, kPack, kPack], m_store.purchasingIAPs.datas);
        Assert.Equal((6, 6, 0), (Calls("purchase").Length, App.PurchaseErrors.Count, App.Coins));
    }

    [Fact]
    public void A_purchase_begun_before_a_relaunch_is_granted_once()
    {
        m_store.StartPurchase(kPack);
        Relaunch();
        m_store.Init();
        Succeed(kPack, quantity: 2);
        Succeed(kPack, quantity: 2);
        Assert.Equal(2 * kPack.coinNum, App.Coins);
        Assert.Equal(["Thanks for your purchase"], App.Alerts);
        Assert.Equal(["""1.99 20 21 0 {"page_id":2}"""], Calls("onPay"));
    }

    [Fact]
    public void The_coins_are_on_the_disk_as_soon_as_the_pending_entry_has_left_it()
    {
        Answers["getCountryCode"] = "CN"; // An untracked payment saves nothing by the way.
        Preferences.Open(World.Folder);
        m_store.StartPurchase(kPack);
        App.OnBackup = Preferences.Close;
        Succeed(kPack);

        Preferences.Open(World.Folder);
        Assert.Equal(("[]", kPack.coinNum), (File.ReadAllText(PendingFile), App.Coins));
    }

    /// <summary>
    /// Purchases started (s) and confirmed by the store (c) while the coins cannot be saved: each pending entry is paid once however
    /// often a confirmation comes, and those paid leave the file at the first save that succeeds, and only they.
    /// </summary>
    [Theory]
    [InlineData(0, "sccc", 1, 1, 0)]
    [InlineData(0, "ssccc", 2, 2, 0)]
    [InlineData(0, "sssc", 1, 3, 2)]
    [InlineData(0, "scscscscc", 4, 3, 0)] // The fourth takes the place of a paid one, and is still paid.
    [InlineData(3, "scscc", 1, 1, 0)]
    public void A_purchase_paid_while_its_coins_cannot_be_saved_is_paid_once_and_stays_pending_until_they_are(
        int productIndex, string steps, int paid, int pendingUnsaved, int pendingSaved)
    {
        var product = Products.All.ElementAt(productIndex);
        Preferences.Open(World.Folder);
        var obstacle = Directory.CreateDirectory(Path.Combine(World.Folder, "preferences.tmp"));
        foreach (char step in steps)
        {
            if (step == 's') m_store.StartPurchase(product);
            else Succeed(product);
        }
        Assert.Equal((paid * product.coinNum, paid), (App.Coins, Calls("onPay").Length));
        Assert.Equal(pendingUnsaved, PendingOf(product));

        obstacle.Delete();
        World.Run(1);
        Preferences.FinishWrites();
        Assert.Equal(pendingSaved, PendingOf(product));
        Preferences.Open(World.Folder);
        Assert.Equal(paid * product.coinNum, App.Coins);
    }

    /// <summary>
    /// Purchases of the pack started (s), cancelled (f) and confirmed by the store as order a or b, or with no order id (c): an order
    /// is paid once however often it is confirmed, and a confirmation of a paid order leaves the pending entries as they are.
    /// </summary>
    [Theory]
    [InlineData("sfsaa", 1, 1)]
    [InlineData("sasa", 1, 1)]
    [InlineData("ssab", 2, 0)]
    [InlineData("sfscc", 2, 0)]
    public void An_order_that_the_store_confirms_again_is_paid_once(string steps, int paid, int pending)
    {
        foreach (char step in steps)
        {
            if (step == 's') m_store.StartPurchase(kPack);
            else if (step == 'f') Hear("productPurchaseFailed", kPack.iapId);
            else Succeed(kPack, orderId: step == 'c' ? "" : $"GPA.{step}");
        }
        Assert.Equal((paid * kPack.coinNum, paid, pending), (App.Coins, Calls("onPay").Length, PendingOf(kPack)));
    }

    /// <summary>Killed after the coins of an order are on the disk and before its entry leaves the pending file.</summary>
    [Fact]
    public void An_order_paid_before_a_kill_that_left_its_entry_pending_is_not_paid_again()
    {
        Preferences.Open(World.Folder);
        m_store.StartPurchase(kPack);
        var obstacle = Directory.CreateDirectory(PendingFile + ".tmp");
        Succeed(kPack, orderId: "GPA.a");
        Preferences.Close();
        obstacle.Delete();

        Preferences.Open(World.Folder);
        Relaunch();
        Assert.Equal((kPack.coinNum, 1), (App.Coins, PendingOf(kPack)));
        Succeed(kPack, orderId: "GPA.a");
        Assert.Equal((kPack.coinNum, 1), (App.Coins, PendingOf(kPack)));
    }

    [Fact]
    public void Only_the_latest_paid_orders_are_remembered()
    {
        Preferences.Open(World.Folder);
        for (int order = 0; order <= PaidOrders.kMostKept; order++)
        {
            m_store.StartPurchase(kPack);
            Succeed(kPack, orderId: $"GPA.{order}");
        }
        Preferences.Close();
        Preferences.Open(World.Folder);
        Relaunch();

        m_store.StartPurchase(kPack);
        Succeed(kPack, orderId: $"GPA.{PaidOrders.kMostKept}");
        Assert.Equal(((PaidOrders.kMostKept + 1) * kPack.coinNum, 1), (App.Coins, PendingOf(kPack)));
        Succeed(kPack, orderId: "GPA.0"); // The oldest, whose place the latest took.
        Assert.Equal(((PaidOrders.kMostKept + 2) * kPack.coinNum, 0), (App.Coins, PendingOf(kPack)));
        Assert.Equal(PaidOrders.kMostKept, Preferences.Keys.Count(key => Preferences.Find(key) is string id && id.StartsWith("GPA.")));
    }

    /// <summary>
    /// A confirmation of no units, or of so many that their coins pass the most that a count holds, or that wrap around to a few:
    /// nothing is paid, the purchase is reported failed, and its entry stays for a confirmation that can be paid.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(1_789_570)]
    [InlineData(3_579_140)]
    [InlineData(int.MaxValue)]
    public void A_confirmation_that_cannot_be_paid_leaves_its_purchase_pending(int quantity)
    {
        m_store.StartPurchase(kPack);
        Succeed(kPack, quantity, orderId: "GPA.a");
        Assert.Equal((0, 1, 1), (App.Coins, App.PurchaseErrors.Count, PendingOf(kPack)));
        Assert.Empty(Calls("onPay"));

        Succeed(kPack, orderId: "GPA.a");
        Assert.Equal((kPack.coinNum, 0), (App.Coins, PendingOf(kPack)));
    }

    /// <summary>A confirmation whose coins the balance cannot hold: nothing is paid, the player hears why, and the purchase waits for room.</summary>
    [Fact]
    public void A_confirmation_whose_coins_the_balance_cannot_hold_leaves_its_purchase_pending()
    {
        App.MostCoins = kPack.coinNum - 1;
        m_store.StartPurchase(kPack);
        Succeed(kPack, orderId: "GPA.a");
        Assert.Equal((0, 1), (App.Coins, PendingOf(kPack)));
        Assert.Equal([IAPMgr.kNoRoom], App.PurchaseErrors);
        Assert.Equal([IAPMgr.kNoRoom], App.Alerts);
        Assert.Empty(Calls("onPay"));

        App.MostCoins = kPack.coinNum;
        Succeed(kPack, orderId: "GPA.a");
        Assert.Equal((kPack.coinNum, 0), (App.Coins, PendingOf(kPack)));
    }

    /// <summary>A purchase is backed up once its coins are on the disk, and not before: a save that fails holds the backup back.</summary>
    [Fact]
    public void A_purchase_is_backed_up_once_its_coins_are_on_the_disk()
    {
        Preferences.Open(World.Folder);
        List<bool> backups = [];
        App.OnBackup = () => backups.Add(Preferences.Failure == null);
        m_store.StartPurchase(kPack);
        Succeed(kPack);
        Assert.Equal([true], backups);

        var obstacle = Directory.CreateDirectory(Path.Combine(World.Folder, "preferences.tmp"));
        m_store.StartPurchase(kPack);
        Succeed(kPack);
        Assert.Equal([true], backups);
        obstacle.Delete();
        World.Run(1);
        Preferences.FinishWrites();
        Assert.Equal([true, true], backups);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[{\"kind\":\"other\"}]")]
    [InlineData("[null]")]
    [InlineData("""[{"\ud800\ud800\ud800":1}]""")]
    [InlineData("[{\"googlePlayIapId\":\"solitaire.noads.bundle\"}]")]
    public void A_damaged_pending_file_does_not_stand_in_the_way_of_a_purchase(string content)
    {
        File.WriteAllText(PendingFile, content);
        Relaunch();
        m_store.StartPurchase(kBundle);
        Succeed(kBundle);
        Assert.Equal(kBundle.coinNum, App.Coins);
        // What it holds is read, if only to be dropped; and what is dropped is kept as it was, once.
        Relaunch();
        string[] copies = content is "" or "[{\"googlePlayIapId\":\"solitaire.noads.bundle\"}]" ? [] : [content];
        Assert.Equal(copies, Directory.GetFiles(World.Folder, "iap.dat.damaged-*").Select(File.ReadAllText));
    }

    /// <summary>
    /// Entries as another version may have written them, or a hand that changed the file: each one that names a product stands for
    /// it as the table has it, whatever else it holds, and is paid and reported as that product; only the others are dropped, each
    /// named in a warning.
    /// </summary>
    [Theory]
    [InlineData("""[{"googlePlayIapId":"solitaire.coins.small","kind":"coins"}]""", 0)]
    [InlineData("""[{"kind":"pack","googlePlayIapId":"solitaire.coins.small","coinNum":1000}]""", 0)]
    [InlineData("""[{"kind":"coins","googlePlayIapId":"solitaire.coins.small","price":"0.99","coinNum":1000.5,"no":null}]""", 0)]
    [InlineData("""[7,{"googlePlayIapId":"solitaire.coins.small"},{"googlePlayIapId":3}]""", 0, "entry 1 of", "entry 3 of")]
    [InlineData("""[{"kind":"coins","googlePlayIapId":"solitaire.noads.bundle","isConsumedIAP":true,"coinNum":1,"price":0.5},"""
        + """{"googlePlayIapId":"solitaire.noads.bundle"}]""", 3, "entry 2 (solitaire.noads.bundle) of")]
    [InlineData("""[{"googlePlayIapId":"solitaire.coins.small","\ud800\ud800\ud800":1}]""", 0)]
    [InlineData("""[{"googlePlayIapId":"\ud800"},{"googlePlayIapId":"solitaire.coins.small","kind":"\udc00"}]""", 0,
        "entry 1 (\uFFFD) of")]
    public void A_pending_entry_that_names_a_product_is_paid_as_that_product_whatever_else_it_holds(
        string content, int productIndex, params string[] dropped)
    {
        var product = Products.All.ElementAt(productIndex);
        File.WriteAllText(PendingFile, content);
        Relaunch();
        Assert.Equal([product], m_store.purchasingIAPs.datas);
        string[] warnings = [.. World.Notices.Where(notice => notice.Type == LogType.Warning).Select(notice => notice.Message)];
        Assert.Equal(dropped.Length, warnings.Length);
        Assert.All(dropped.Zip(warnings), pair => Assert.Contains($"Dropped the pending purchase {pair.First}", pair.Second));

        // What was dropped, or read only in part, leaves the file at once: a second start finds nothing more to say of it.
        Assert.Equal(JsonSerializer.Serialize(m_store.purchasingIAPs.datas), File.ReadAllText(PendingFile));
        Relaunch();
        Assert.Equal(warnings.Length, World.Notices.Count(notice => notice.Type == LogType.Warning));

        Succeed(product);
        Assert.Equal((product.coinNum, "[]"), (App.Coins, File.ReadAllText(PendingFile)));
        string payId = product is IAPNoADBundle ? "21" : "20";
        Assert.StartsWith($"{product.price} {payId} ", Assert.Single(Calls("onPay")));
    }

    /// <summary>Files that hold a pending pack and cannot be read as a list: cut off, or nested deeper than a reader goes.</summary>
    public static TheoryData<string> UnreadableFiles =>
    [
        $"[{JsonSerializer.Serialize(kPack)},{{\"googlePlayIapId\":",
        $"[{JsonSerializer.Serialize(kPack)},{new string('[', 64)}{new string(']', 64)}]",
    ];

    /// <summary>
    /// The pack in such a file may yet be confirmed by the store, and a later version may read it: the file is refused whole, the
    /// store still sells, and the file is kept under a name that the next purchase does not write.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void A_pending_file_that_cannot_be_read_is_set_aside_and_the_store_still_sells(string content)
    {
        File.WriteAllText(PendingFile, content);
        Relaunch();
        Assert.Empty(m_store.purchasingIAPs.datas);
        Assert.Single(World.Notices, notice => notice.Type == LogType.Warning
            && notice.Message.StartsWith($"The pending purchases cannot be read, and '{PendingFile}' is set aside: "));

        m_store.StartPurchase(kBundle);
        Succeed(kBundle);
        Assert.Equal((kBundle.coinNum, "[]"), (App.Coins, File.ReadAllText(PendingFile)));
        Assert.Equal(content, File.ReadAllText(PendingFile + ".damaged-1"));
    }

    /// <summary>
    /// A file that drops an entry, where no copy of it can be kept: nothing writes over it in this run, the log says so, and the
    /// store still sells.
    /// </summary>
    [Fact]
    public void A_pending_file_that_cannot_be_kept_as_it_was_is_not_written_over_in_that_run()
    {
        const string kContent = """[7,{"googlePlayIapId":"solitaire.coins.small"}]""";
        File.WriteAllText(PendingFile, kContent);
        Directory.CreateDirectory(PendingFile + ".damaged-1"); // In the way of the copy.
        Relaunch();
        Assert.Equal([kPack], m_store.purchasingIAPs.datas);
        Assert.Contains(World.TakeErrors(), error => error == $"Nothing writes over '{PendingFile}' until the next start: it cannot be set aside");

        m_store.StartPurchase(kBundle);
        Succeed(kPack);
        Assert.Equal((kPack.coinNum, kContent), (App.Coins, File.ReadAllText(PendingFile)));
    }

    /// <summary>
    /// A file past its most by a byte, which would parse as a pack, or by a sparse rest that would cost some hundreds of megabytes
    /// to read: refused as a damaged one is, and read no further than its most.
    /// </summary>
    [Theory]
    [InlineData(AllIAPDatas.kMostBytes + 1)]
    [InlineData(256 << 20)]
    public void A_pending_file_past_the_most_that_it_may_hold_is_refused_unread(long length)
    {
        var pack = Encoding.UTF8.GetBytes($"[{JsonSerializer.Serialize(kPack)}");
        using (var file = File.Create(PendingFile))
        {
            file.Write(pack);
            file.Write(Enumerable.Repeat((byte)' ', AllIAPDatas.kMostBytes - pack.Length).ToArray());
            file.Write("]"u8);
            file.SetLength(length);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        Relaunch();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, 0, 2 * AllIAPDatas.kMostBytes); // The most is read, and nothing past it.
        Assert.Empty(m_store.purchasingIAPs.datas);
        string refusal = $"The pending purchases cannot be read, and '{PendingFile}' is set aside: '{PendingFile}' holds more than";
        Assert.Contains(World.Notices, notice => notice.Type == LogType.Warning && notice.Message.StartsWith(refusal));
        m_store.StartPurchase(kPack);
        Assert.Equal(length, new FileInfo(PendingFile + ".damaged-1").Length);
    }

    /// <summary>The game writes each member once, so an entry that names a product twice is damage: which was bought is unknown.</summary>
    [Fact]
    public void A_pending_entry_that_names_two_products_is_kept_as_it_was_before_the_file_is_written_over()
    {
        const string kTwice = """[{"googlePlayIapId":"solitaire.noads.bundle","googlePlayIapId":"solitaire.coins.small"}]""";
        File.WriteAllText(PendingFile, kTwice);

        Relaunch();
        m_store.StartPurchase(kPack);

        Assert.Equal(kTwice, File.ReadAllText(Assert.Single(Directory.GetFiles(World.Folder, "iap.dat.damaged-*"))));
    }

    /// <summary>
    /// Whatever damage the pending file takes, the store starts and sells; an entry that the damage spoils costs only itself; a file
    /// refused whole is kept as it was.
    /// </summary>
    [Fact]
    public void Damage_to_the_pending_file_costs_at_most_what_it_spoiled_and_never_the_store()
    {
        string sample = $$"""[{{JsonSerializer.Serialize(kPack)}},{"googlePlayIapId":"solitaire.coins.small","kind":"coins"},"""
            + $$"""{{JsonSerializer.Serialize(kBundle)}}]""";
        JsonDamage.Of(sample).Check(damaged =>
        {
            var (kept, isDropped) = PendingAfterAStart(damaged.Bytes);
            var setAside = Directory.GetFiles(World.Folder, "iap.dat.damaged-*");
            Assert.All(setAside, file => Assert.Equal(damaged.Bytes, File.ReadAllBytes(file)));
            Assert.True(!isDropped || setAside.Length == 1, "An entry was dropped, and no copy of the file as it was is kept.");
            bool isRefused = setAside.Length > 0 && kept.Count == 0;
            if (damaged.Without is { } without && !(isRefused && damaged.MayBeRefused))
            {
                Assert.Equal(PendingAfterAStart(Encoding.UTF8.GetBytes(without)).Pending, kept);
            }
        });
    }

    [Fact]
    public void Only_a_bundle_is_restored_and_without_its_coins()
    {
        List<IAPData> announced = [];
        m_store.eventPurchaseSuccessed += announced.Add;
        foreach (var product in Products.Coins.Append(kBundle)) Hear("productRestoreSucceeded", $$"""{"productId":"{{product.iapId}}"}""");
        Assert.Equal([kBundle], announced);
        Assert.Equal(0, App.Coins);
    }

    [Fact]
    public void Prices_are_cached_and_an_empty_answer_keeps_them()
    {
        Assert.Equal("?", m_store.GetIAPPriceOfProductId("a", "?"));
        Hear("productValidateSucceeded", """{"a":"2 €"}""");
        Hear("productValidateSucceeded", "{}");
        Relaunch();
        Assert.Equal(("2 €", "?"), (m_store.GetIAPPriceOfProductId("a", "?"), m_store.GetIAPPriceOfProductId("b", "?")));
    }

    public override void Dispose()
    {
        m_store.Release();
        base.Dispose();
    }

    private int PendingOf(IAPData product) =>
        System.Text.RegularExpressions.Regex.Count(File.ReadAllText(PendingFile), $"\"{product.iapId}\"");

    /// <summary>
    /// The purchases pending after a start on a data folder whose pending file holds these bytes, and whether an entry was dropped;
    /// a pack still sells.
    /// </summary>
    private (List<IAPData> Pending, bool IsDropped) PendingAfterAStart(byte[] file)
    {
        foreach (var left in Directory.GetFiles(World.Folder, "iap.dat*")) File.Delete(left);
        File.WriteAllBytes(PendingFile, file);
        Relaunch();
        List<IAPData> pending = [.. m_store.purchasingIAPs.datas];
        int purchases = Calls("purchase").Length;
        m_store.StartPurchase(kPack);
        Assert.Equal(purchases + 1, Calls("purchase").Length);
        bool isDropped = World.Notices.Exists(notice => notice.Message.StartsWith("Dropped the pending purchase"));
        World.Notices.RemoveAll(notice => notice.Type < LogType.Exception);
        return (pending, isDropped);
    }

    private void Relaunch()
    {
        m_store.Release();
        m_store = new IAPMgr { Delegate = App };
        m_store.Init();
    }

    private void Succeed(IAPData product, int quantity = 1, string orderId = "") =>
        Hear("productPurchaseSucceeded", $$"""{"productId":"{{product.iapId}}","quantity":{{quantity}},"orderId":"{{orderId}}"}""");
}
