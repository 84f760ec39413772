using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>The host's store billing, and the record of the player's active subscriptions.</summary>
public sealed class OVIAP
{
    private static readonly HostClass OVIAP_Android = new(HostClass.kBilling);

    private readonly Dictionary<string, OVPurchase> m_subs = [];
    private bool m_inited;

    public delegate bool NoAdDelegate();

    public static OVIAP Instance { get; } = new();

    /// <summary>A second opinion, asked when the host says that ads have not been removed.</summary>
    public static NoAdDelegate? delegateCheckNoAd { get; set; }

    internal IReadOnlyDictionary<string, OVPurchase> mSubs => m_subs;

    public static bool IsIAPNoAD() => OVIAP_Android.Call<bool>("isIAPNoAD") || delegateCheckNoAd?.Invoke() == true;

    public static bool IsIAPSupported() => OVIAP_Android.Call<bool>("isIAPSupported");

    public static void StartPurchase(string pid) => OVIAP_Android.CallAway("purchase", pid);

    /// <summary>Tells the store that the game has paid the order, which the store then stops confirming again.</summary>
    public static void FinishPurchase(string orderId) => OVIAP_Android.Call("finish", orderId);

    /// <summary>Asks the store to confirm again every purchase that the game has not finished.</summary>
    public static void QueryPurchases() => OVIAP_Android.Call("queryPurchases");

    /// <summary>Asks for the store's prices of these products.</summary>
    public static void ValidateIAPIds(IEnumerable<string> ids) => OVIAP_Android.Call("validate", string.Join('|', ids));

    public static string? GetSubscriptions() => OVIAP_Android.Call<string?>("getSubscriptions");

    /// <summary>Tells the host whether buying this product removes ads.</summary>
    public static void SetNoAd(string pid, bool noad) => OVIAP_Android.Call("setNoAd", pid, noad);

    public static void TestClearNoAd() => OVIAP_Android.Call("testClearNoAd");

    public void Init()
    {
        if (m_inited) return;
        m_inited = true;
        _GetSubscriptions();
        PXVelderMessenger.eventIabSubscriptions += OnIabSubscriptions;
        PXVelderMessenger.eventIabPurchaseFinished += OnIabPurchaseFinished;
    }

    private void _GetSubscriptions()
    {
        if (PXVelderMessenger.ParsePayload(GetSubscriptions()) is JsonArray data) OnSubsData(data);
    }

    private void OnSubsData(JsonArray data)
    {
        foreach (var element in data)
        {
            if (OVPurchase.From(element) is { productId.Length: > 0 } purchase) m_subs[purchase.productId] = purchase;
            else Log.Error($"A subscription from the store names no product and is skipped: {element?.ToJsonString() ?? "null"}");
        }
    }

    private void OnIabSubscriptions(OVPurchase[]? subs)
    {
        m_subs.Clear();
        foreach (var purchase in subs ?? []) m_subs[purchase.productId] = purchase;
    }

    private void OnIabPurchaseFinished(OVPurchase purchase, string? error)
    {
        if (error == null && purchase.isSubscription) m_subs[purchase.productId] = purchase;
    }
}
