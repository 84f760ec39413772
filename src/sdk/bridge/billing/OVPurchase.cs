/*
 * Holds a store purchase and fills it from the host's JSON. Parse and From make a new record and
 * ParseJson refills an existing one; the three end in ParseAndroid, which overwrites all the
 * properties.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>One store purchase as the host reports it.</summary>
public sealed record OVPurchase
{
    public string productId { get; set; } = "";
    public int quantity { get; set; } = 1;
    public long purchaseTimeMs { get; set; }
    public bool isSubscription { get; set; }
    public bool isAutoRenewing { get; set; }
    public string orderId { get; set; } = "";
    public string playload { get; set; } = "";
    public string transId { get; set; } = "";

    public static OVPurchase Parse(string json) => From(JsonHelper.Parse(json));

    public void ParseJson(JsonNode? data) => ParseAndroid(data);

    public void ParseAndroid(JsonNode? data)
    {
        productId = JsonHelper.GetString(data, "productId", "");
        quantity = JsonHelper.GetInt(data, "quantity", 1);
        purchaseTimeMs = JsonHelper.GetLong(data, "purchaseTime");
        // The presence of the key marks a subscription, whatever its value: "autoRenewing": false
        // gives isSubscription true and isAutoRenewing false.
        isSubscription = JsonHelper.ContainsKey(data, "autoRenewing");
        isAutoRenewing = JsonHelper.GetBool(data, "autoRenewing");
        orderId = JsonHelper.GetString(data, "orderId", "");
        playload = JsonHelper.GetString(data, "obfuscatedAccountId", "");
        transId = JsonHelper.GetString(data, "obfuscatedProfileId", "");
    }

    /// <summary>
    /// An entry without a product id comes back as a record with an empty productId, not as null;
    /// OVIAP relies on that to skip it.
    /// </summary>
    internal static OVPurchase From(JsonNode? data)
    {
        var purchase = new OVPurchase();
        purchase.ParseAndroid(data);
        return purchase;
    }
}
