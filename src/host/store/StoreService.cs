using System.Globalization;
using System.Text.Json;

namespace Solitaire.Host;

/// <summary>A test store that sells the game's products for nothing, and remembers those that remove ads.</summary>
internal sealed class StoreService(HostState state, HostLayer layer, Action adsRemoved)
{
    private readonly HashSet<string> m_removingAds = [];

    public bool isIAPSupported() => true;

    public bool isIAPNoAD() => state.AreAdsRemoved;

    public string getSubscriptions() => "[]";

    public void setNoAd(string pid, bool noad)
    {
        if (noad) m_removingAds.Add(pid);
        else m_removingAds.Remove(pid);
    }

    public void testClearNoAd()
    {
        state.NoAdProducts.Clear();
        state.Save();
    }

    public void validate(string ids) => Bridge.Send(
        "productValidateSucceeded",
        JsonSerializer.Serialize(Products.All.IntersectBy(ids.Split('|'), product => product.iapId).ToDictionary(it => it.iapId, PriceOf)));

    public void purchase(string pid)
    {
        var product = Products.All.FirstOrDefault(it => it.iapId == pid && !state.NoAdProducts.Contains(pid));
        layer.Show(product == null ? QuestionPanel.NotOnSale() : QuestionPanel.Purchase(product, PriceOf(product)), accepted =>
        {
            if (accepted && product != null) Sell(pid);
            else Bridge.Send("productPurchaseFailed", pid);
        });
    }

    private static string PriceOf(IAPData product) => string.Create(CultureInfo.InvariantCulture, $"${product.price:0.00}");

    private void Sell(string productId)
    {
        // The game pays an order once, so no two may share an id: the clock alone repeats when it is set back, or when a script
        // drives the game again from the same start.
        state.OrdersSold++;
        bool isRemovingAds = m_removingAds.Contains(productId);
        if (isRemovingAds) state.NoAdProducts.Add(productId);
        state.Save();
        if (isRemovingAds) adsRemoved();

        long purchaseTime = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        var receipt = new { productId, quantity = 1, purchaseTime, orderId = $"TEST.{purchaseTime}.{state.OrdersSold}" };
        Bridge.Send("productPurchaseSucceeded", JsonSerializer.Serialize(receipt));
    }
}
