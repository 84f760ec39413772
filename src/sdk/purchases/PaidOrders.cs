namespace Solitaire.Sdk;

/// <summary>
/// The latest orders that the game paid, by the store's order id. They are kept in the preferences beside the coins, so that every
/// write that holds the coins of an order holds its id too: a store confirms an order again until it hears it acknowledged, after a
/// kill as much as twice in a row, and an order that is known pays nothing. They stay on this device as long as the pending purchases
/// do: no wipe of the player's data and no backup from elsewhere changes them, as the store confirms an order whoever plays.
/// </summary>
internal static class PaidOrders
{
    /// <summary>Far more than can be pending at once: the store has long stopped confirming an order when it is forgotten.</summary>
    internal const int kMostKept = 16;

    private const string kSlotKey = "IAPPaidOrder_";
    private const string kNextSlotKey = "IAPPaidOrderNext";

    /// <summary>The preferences that hold the orders.</summary>
    public static IReadOnlyList<string> Keys { get; } = [.. Enumerable.Range(0, kMostKept).Select(slot => kSlotKey + slot), kNextSlotKey];

    /// <param name="orderId">An empty one is of no order, and is never known.</param>
    public static bool Contains(string orderId) =>
        orderId.Length > 0 && Enumerable.Range(0, kMostKept).Any(slot => Preferences.GetString(kSlotKey + slot) == orderId);

    /// <summary>Remembers the order in the place of the oldest.</summary>
    public static void Add(string orderId)
    {
        int slot = Math.Clamp(Preferences.GetInt(kNextSlotKey), 0, kMostKept - 1);
        Preferences.SetString(kSlotKey + slot, orderId);
        Preferences.SetInt(kNextSlotKey, (slot + 1) % kMostKept);
    }
}
