using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>Turns the host's store billing into purchases that the game can apply, and caches the store's prices.</summary>
public sealed class IAPMgr : TSingleton<IAPMgr>
{
    private const string kPricesKey = "IAPPrices";
    private const string kThanks = "Thanks for your purchase";
    private const string kNoAdsThanks = "Thanks for your purchase You can play with No Ads Now";
    private const int kCoinsPayId = 20;
    private const int kNoAdsPayId = 21;
    private const string kUnpayable = "unpayable";
    private const string kPaidBefore = "paid before";

    /// <summary>
    /// The error of a confirmation whose coins the balance cannot hold, and the term of the words that tell the player. The purchase
    /// stays pending, for a confirmation that comes when there is room.
    /// </summary>
    public const string kNoRoom = "No room for coins";

    private Dictionary<string, string?>? m_allIapPrices;

    /// <summary>Pending entries whose coins were granted and are not yet on the disk. They leave the pending file when they are.</summary>
    private readonly List<IAPData> m_paidUnsaved = [];

    /// <summary>The orders of those coins, which the store hears finished when the coins are on the disk.</summary>
    private readonly List<string> m_ordersUnsaved = [];

    /// <summary>
    /// The products whose purchase the player started in this run and the store has not answered. A confirmation of another is one
    /// that the store sends again, of which the player hears only if it pays.
    /// </summary>
    private readonly HashSet<string> m_awaited = [];

    /// <summary>Raised for a product that was bought, and for a no-ads bundle that the store restored.</summary>
    public event Action<IAPData>? eventPurchaseSuccessed;

    public CommonIAPMgrDelegate? Delegate { get; set; }

    /// <summary>Read from its file when first needed, against the delegate's products.</summary>
    public AllIAPDatas purchasingIAPs => field ??= new AllIAPDatas(GetAllIapDatas());

    public bool iapIsValidating { get; private set; }

    /// <summary>
    /// The preferences in which this device keeps the orders that it paid. They belong to the device, as the pending file does, and
    /// outlast every wipe of the player's data: the store confirms an order again whoever plays, and a known one must pay nothing.
    /// </summary>
    public static IReadOnlyList<string> PaidOrderKeys => PaidOrders.Keys;

    public bool isIapSupported => Delegate?.IsIAPSupported() ?? KQJni.IsIAPSupported();

    internal bool AreAdsRemoved => isIapSupported && KQJni.IsIAPNoAD();

    public void Init()
    {
        foreach (var bundle in GetAllNoADBundleDatas()) OVIAP.SetNoAd(bundle.iapId, true);
        Release(); // A second subscription would grant a purchase twice.
        PXVelderMessenger.eventIabPurchaseFinished += OnIabPurchaseFinished;
        PXVelderMessenger.eventIabValidateFinished += OnIabValidateFinished;
        PXVelderMessenger.eventIabRestoreFinished += OnIabRestoreFinished;
        _ = purchasingIAPs; // Read before the store can answer, so that what the file claims is checked first.
        ValidateIAPIds();
    }

    public void Release()
    {
        PXVelderMessenger.eventIabPurchaseFinished -= OnIabPurchaseFinished;
        PXVelderMessenger.eventIabValidateFinished -= OnIabValidateFinished;
        PXVelderMessenger.eventIabRestoreFinished -= OnIabRestoreFinished;
        iapIsValidating = false; // Nobody is left to hear the answer.
    }

    public IAPDataNormal[] GetAllNormalIapDatas() => Delegate?.GetAllNormalIapDatas() ?? [];

    public IAPNoADBundle[] GetAllNoADBundleDatas() => Delegate?.GetAllNoADBundleDatas() ?? [];

    /// <summary>The coin packs, then the no-ads bundles.</summary>
    public List<IAPData> GetAllIapDatas() => [.. GetAllNormalIapDatas(), .. GetAllNoADBundleDatas()];

    public List<string> GetAllProductIDs() => GetAllIapDatas().ConvertAll(data => data.iapId);

    public string GetIAPPriceOfProductId(string pid, string defaultPrice) => GetAllIapPrices()?.GetValueOrDefault(pid) ?? defaultPrice;

    /// <summary>The store's price texts by product id, or null until it has named any.</summary>
    public IReadOnlyDictionary<string, string?>? GetAllIapPrices() =>
        m_allIapPrices ??= JsonHelper.ToObject(Preferences.GetString(kPricesKey)) is JsonObject { Count: > 0 } prices
            ? prices.ToDictionary(price => price.Key, price => JsonHelper.GetString(prices, price.Key))
            : null;

    public void ValidateIAPIds()
    {
        if (!isIapSupported || iapIsValidating) return;
        KQJni.ValidateIAPIds(GetAllProductIDs());
        iapIsValidating = true;
    }

    /// <summary>
    /// Asks the store for the purchases that the game has not finished, such as one whose coins the balance could not hold or one
    /// confirmed while the game was not running; each comes as a confirmation, which pays it if it can be paid now. The game asks once
    /// it can pay, with its data loaded.
    /// </summary>
    public void ConfirmUnfinished()
    {
        if (isIapSupported) KQJni.QueryPurchases();
    }

    public void StartPurchase(IAPData data)
    {
        purchasingIAPs.Add(data);
        // A pack's new entry may take the place of one that was paid; unlike a bundle, which is bought once, it is a purchase of its own.
        int paid = m_paidUnsaved.FindIndex(entry => entry.iapId == data.iapId && entry.isConsumedIAP);
        if (paid >= 0 && PaidCount(data.iapId) >= PendingCount(data.iapId)) m_paidUnsaved.RemoveAt(paid);
        m_awaited.Add(data.iapId);
        KQJni.Startpurchase(data.iapId);
    }

    /// <summary>
    /// Grants a purchase that is pending, as its product has it, once for each order, and tells the store when it is paid. A failed
    /// one stays pending, and so does one confirmed for a quantity that cannot be paid or whose coins the balance cannot hold: the
    /// store confirms it again at the next start. The player hears it as failed when it answers a purchase of this run.
    /// </summary>
    public void OnIabPurchaseFinished(OVPurchase purchase, string? error)
    {
        bool isAwaited = m_awaited.Remove(purchase.productId);
        if (error != null)
        {
            Delegate?.OnIabPurchaseFinishedError(error);
            return;
        }

        Delegate?.OnIabPurchaseFinishedSetTime();
        if (PaidOrders.Contains(purchase.orderId))
        {
            // Paid before the store heard so, as when a kill came in between: it hears it once the coins are on the disk.
            if (!m_ordersUnsaved.Contains(purchase.orderId)) KQJni.FinishPurchase(purchase.orderId);
            // The store confirms a bundle's waiting order when it is bought again: the player's purchase ends, paying nothing more.
            if (isAwaited) Delegate?.OnIabPurchaseFinishedError(kPaidBefore);
            return;
        }
        if (FindUnpaid(purchase.productId) is not { } entry)
        {
            if (isAwaited) Delegate?.OnIabPurchaseFinishedError(kPaidBefore);
            return;
        }
        if (purchase.quantity <= 0 || (long)purchase.quantity * entry.coinNum > int.MaxValue)
        {
            // Its coins would be none, or fewer than nothing, or wrap around; the entry waits for a confirmation that can be paid.
            Log.Warning($"The store confirmed {purchase.quantity} of '{entry.iapId}', which cannot be paid; the purchase stays pending");
            if (isAwaited) Delegate?.OnIabPurchaseFinishedError(kUnpayable);
            return;
        }
        if (Delegate?.CanApply(entry, purchase.quantity) == false)
        {
            Log.Warning(
                $"The store confirmed {purchase.quantity} of '{entry.iapId}', whose coins the balance cannot hold; the purchase stays pending");
            if (!isAwaited) return;
            CommonUIMgr.Notify("", kNoRoom);
            Delegate.OnIabPurchaseFinishedError(kNoRoom);
            return;
        }

        if (purchase.orderId.Length > 0) PaidOrders.Add(purchase.orderId); // Before the coins, so that no write holds them without it.
        if (entry is IAPDataNormal) Grant(entry, purchase.quantity, kCoinsPayId, kThanks);
        if (entry is IAPNoADBundle) Grant(entry, purchase.quantity, kNoAdsPayId, kNoAdsThanks);

        // The coins must be on the disk before the last other trace of the purchase leaves it, before the store hears it paid, and
        // before they are backed up: a failed save is tried again.
        Preferences.Flush();
        if (Preferences.Failure == null) OnPaidSaved(entry, purchase.orderId);
        else
        {
            if (m_paidUnsaved.Count == 0 && m_ordersUnsaved.Count == 0) Preferences.Saved += OnPreferencesSaved;
            m_paidUnsaved.Add(entry);
            if (purchase.orderId.Length > 0) m_ordersUnsaved.Add(purchase.orderId);
        }
        // After the store has heard, if the coins are saved, so that ads that it removes are gone for those who listen.
        eventPurchaseSuccessed?.Invoke(entry);
    }

    public void OnIabValidateFinished(string iapPrices)
    {
        iapIsValidating = false;
        if (iapPrices.Length <= 2) return;
        m_allIapPrices = null;
        Preferences.SetString(kPricesKey, iapPrices);
        Preferences.Save();
    }

    /// <summary>Announces a restored no-ads bundle. Its coins were granted when it was bought.</summary>
    public void OnIabRestoreFinished(OVPurchase? purchase)
    {
        if (purchase is not { productId: { Length: > 0 } productId }) return;
        if (GetAllNoADBundleDatas().FirstOrDefault(data => data.iapId == productId) is not { } bundle) return;
        eventPurchaseSuccessed?.Invoke(bundle);
        CommonUIMgr.Notify("", kNoAdsThanks);
    }

    /// <summary>
    /// A pending entry of the product that has not been paid, or null. It tells a confirmation that comes again only by the count of
    /// those paid, for a store that names no order.
    /// </summary>
    private IAPData? FindUnpaid(string productId) => PendingCount(productId) > PaidCount(productId) ? purchasingIAPs.Find(productId) : null;

    private int PendingCount(string productId) => purchasingIAPs.datas.Count(pending => pending.iapId == productId);

    private int PaidCount(string productId) => m_paidUnsaved.Count(paid => paid.iapId == productId);

    // The flush that failed left no write under way, so every save after it holds the coins that it could not.
    private void OnPreferencesSaved()
    {
        Preferences.Saved -= OnPreferencesSaved;
        foreach (var paid in m_paidUnsaved) purchasingIAPs.Remove(paid);
        m_paidUnsaved.Clear();
        foreach (var order in m_ordersUnsaved) KQJni.FinishPurchase(order);
        m_ordersUnsaved.Clear();
        CommonDataMgr.S.BackupWithDeviceID();
    }

    private void OnPaidSaved(IAPData entry, string orderId)
    {
        purchasingIAPs.Remove(entry);
        if (orderId.Length > 0) KQJni.FinishPurchase(orderId);
        CommonDataMgr.S.BackupWithDeviceID();
    }

    private void Grant(IAPData entry, int quantity, int payId, string thanksKey)
    {
        Delegate?.OnIabPurchaseFinishedApply(entry, quantity);
        MvStaRecord.OnPay(entry.price, payId, OVSta.IapType.Dollars, entry.pageId, CommonDataMgr.S.totalWinCount + 1);
        CommonUIMgr.Notify("", thanksKey);
    }
}
