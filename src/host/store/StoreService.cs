using System.Globalization;
using System.Text.Json;

namespace Solitaire.Host;

/// <summary>A test store that sells the game's products for nothing, and remembers those that remove ads.</summary>
internal sealed class StoreService(HostState state, OrderBook book, HostLayer layer, Action adsRemoved)
{
    /// <summary>The most orders that wait for the game at once; far more than can be pending in it.</summary>
    private const int kMostUnfinished = 16;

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

    /// <summary>Confirms again every order sold that the game has not finished.</summary>
    public void queryPurchases()
    {
        foreach (var order in book.Orders) Bridge.Send("productPurchaseSucceeded", order.ToMessage());
    }

    /// <summary>
    /// The game has paid the order, which is no longer confirmed again. Only now does a product that removes ads remove them: a
    /// purchase that the game refused takes nothing away. The order leaves the book only once the removal is on the disk, so that a
    /// kill or a failed write between the two confirms it again at the next start rather than lose it.
    /// </summary>
    public void finish(string orderId)
    {
        if (book.Orders.Find(order => order.OrderId == orderId) is not { } order) return;
        bool isRemovingAds = m_removingAds.Contains(order.ProductId);
        bool isRemovalSaved = true;
        if (isRemovingAds)
        {
            state.NoAdProducts.Add(order.ProductId);
            isRemovalSaved = state.Save();
        }
        if (isRemovalSaved)
        {
            book.Orders.Remove(order);
            book.Save();
        }
        if (isRemovingAds) adsRemoved();
    }

    public void purchase(string pid)
    {
        // A product that removes ads is bought once: while an order of it waits for the game, buying it again confirms that order,
        // behind the panel of any purchase, which the game has paused for.
        var waiting = m_removingAds.Contains(pid) ? book.Orders.Find(order => order.ProductId == pid) : null;
        var product = Products.All.FirstOrDefault(it => it.iapId == pid && (waiting != null || !state.NoAdProducts.Contains(pid)));
        layer.Show(product == null ? QuestionPanel.NotOnSale() : QuestionPanel.Purchase(product, PriceOf(product)), accepted =>
        {
            if (!accepted || product == null) Bridge.Send("productPurchaseFailed", pid);
            else if (waiting != null) Bridge.Send("productPurchaseSucceeded", waiting.ToMessage());
            else Sell(pid);
        });
    }

    private static string PriceOf(IAPData product) => string.Create(CultureInfo.InvariantCulture, $"${product.price:0.00}");

    private void Sell(string productId)
    {
        // The game pays an order once, so no two may share an id: the clock alone repeats when it is set back, or when a script
        // drives the game again from the same start.
        state.OrdersSold++;
        long purchaseTime = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        var order = new Receipt(productId, Quantity: 1, purchaseTime, OrderId: $"TEST.{purchaseTime}.{state.OrdersSold}");
        // A store forgets an order long left unfinished, as it refunds it.
        if (book.Orders.Count >= kMostUnfinished) book.Orders.RemoveAt(0);
        book.Orders.Add(order);
        // The book before the count: a count saved alone would only skip a number.
        book.Save();
        state.Save();
        Bridge.Send("productPurchaseSucceeded", order.ToMessage());
    }
}
