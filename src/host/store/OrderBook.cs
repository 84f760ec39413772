using System.Text.Json;

namespace Solitaire.Host;

/// <summary>
/// The orders that the store has sold and the game has not finished, oldest first, which the store confirms again at each start. As a
/// real store keeps them apart from the device, they have a file of their own: an earlier release writes the host's state without
/// the members that it does not know, and would lose orders paid for with it.
/// </summary>
internal sealed class OrderBook
{
    /// <summary>The most that the file may hold: the store keeps 16 orders of some 150 bytes each.</summary>
    private const int kMaxBytes = 64 << 10;

    private const string kFileName = "unfinished-orders.json";

    private readonly RecordFile m_file;

    private OrderBook(string path) => m_file = new RecordFile(path, kMaxBytes);

    public List<Receipt> Orders { get; } = [];

    /// <summary>Reads the book, and takes over the orders that builds before it kept in the host's state.</summary>
    public static OrderBook Load(string folder, HostState state)
    {
        var book = new OrderBook(Path.Combine(folder, kFileName));
        book.m_file.Read(book.Read);
        if (state.EarlierUnfinishedOrders is [_, ..] earlier)
        {
            book.Orders.AddRange(earlier.ExceptBy(book.Orders.Select(order => order.OrderId), order => order.OrderId));
            // The state forgets them only once the book holds them.
            if (book.Save())
            {
                earlier.Clear();
                state.Save();
            }
        }
        return book;
    }

    /// <summary>Writes the book, and tells whether it is on the disk.</summary>
    public bool Save() => m_file.TryWrite(new { unfinishedOrders = Orders });

    /// <summary>Reads one field as it is written. One order that is damaged costs only itself.</summary>
    private void Read(string field, JsonElement value)
    {
        if (field != "unfinishedOrders")
        {
            JsonFile.ReportIgnored(kFileName, field, "There is no such field.");
            m_file.IsPartlyRead = true;
            return;
        }
        foreach (var (index, order) in value.EnumerateArray().Index())
        {
            m_file.IsPartlyRead |= !JsonFile.TryReadEntry(kFileName, $"{field}[{index}]", () => Orders.Add(Receipt.Of(order)));
        }
    }
}
