using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solitaire.Host;

/// <summary>What the host remembers. It has a file of its own, because the game may wipe the preferences.</summary>
internal sealed class HostState
{
    /// <summary>The most that the file may hold: it holds a few ids and counts, some 300 bytes.</summary>
    private const int kMaxBytes = 64 << 10;

    private const string kFileName = "host-state.json";

    private RecordFile m_file = null!;

    public string DeviceId { get; set; } = "";
    public string AttributionId { get; set; } = "";

    /// <summary>The products bought that remove ads.</summary>
    public HashSet<string> NoAdProducts { get; init; } = [];

    public DateOnly LastOpenDay { get; set; }
    public int OpenDays { get; set; }
    public int OpenDaysInARow { get; set; }
    public bool NotificationsAllowed { get; set; }
    public bool HasGuestAccount { get; set; }

    /// <summary>The orders that the store has sold, which number the next one.</summary>
    public long OrdersSold { get; set; }

    /// <summary>
    /// The orders sold that the game has not finished, as builds before the store's own book of them kept them here, which the book
    /// takes over (see <see cref="OrderBook"/>).
    /// </summary>
    [JsonIgnore]
    internal List<Receipt> EarlierUnfinishedOrders { get; } = [];

    /// <summary>Those orders as the file holds them, until the book holds them too: not at all once it does.</summary>
    [JsonPropertyName("unfinishedOrders")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<Receipt>? StoredEarlierUnfinishedOrders => EarlierUnfinishedOrders.Count == 0 ? null : EarlierUnfinishedOrders;

    /// <summary>The profile whose cloud account this install is bound to.</summary>
    public string? BoundProfile { get; set; }

    /// <summary>The serial of the account bound to, which another account made later under its name does not have.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Guid? BoundSerial { get; set; }

    /// <summary>Whether the file held a serial of the account bound to that could not be read.</summary>
    internal bool IsBoundSerialDamaged { get; private set; }

    /// <summary>
    /// The accounts in the cloud that this install has seen being deleted, by id, with when it first saw each deletion, by its own
    /// clock. It counts a whole grace from there before it purges an account, so that a clock set ahead cannot end one early.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, SeenDeletion> DeletionsSeen { get; } = [];

    /// <summary>The deletions seen as the file holds them: not at all while there are none, as in the files of earlier versions.</summary>
    [JsonPropertyName("deletionsSeen")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Dictionary<string, SeenDeletion>? StoredDeletionsSeen => DeletionsSeen.Count == 0 ? null : DeletionsSeen;

    internal bool AreAdsRemoved => NoAdProducts.Count > 0;

    public static HostState Load(string folder)
    {
        var state = new HostState { m_file = new RecordFile(Path.Combine(folder, kFileName), kMaxBytes) };
        state.m_file.Read(state.Read);
        // Each id is made only if it is missing, so that one damaged id does not take the other with it.
        bool isMade = false;
        if (state.DeviceId == "") (state.DeviceId, isMade) = (Rng.NewGuid().ToString(), true);
        if (state.AttributionId == "") (state.AttributionId, isMade) = (Rng.NewGuid().ToString("N"), true);
        if (isMade) state.Save();
        return state;
    }

    /// <summary>Writes the state, and tells whether it is on the disk.</summary>
    public bool Save() => m_file.TryWrite(this);

    /// <summary>
    /// Whether a copy kept of the file names the serial as that of the account bound to. An earlier release, which keeps no member
    /// that it does not know, writes the file without the serial, and keeps a copy of it as it was.
    /// </summary>
    internal bool WasBoundTo(Guid serial)
    {
        string[] copies;
        try
        {
            copies = Directory.GetFiles(Path.GetDirectoryName(m_file.Path)!, kFileName + ".damaged-*");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
            return false;
        }
        return copies.Any(copy => SerialIn(copy) == serial);
    }

    private static Guid? SerialIn(string copy)
    {
        Guid? serial = null;
        try
        {
            JsonFile.ReadEntries(copy, kMaxBytes, (field, value) =>
            {
                if (field == "boundSerial") serial = Guid.Parse(JsonFile.Text(value));
            });
        }
        catch (IOException exception)
        {
            Log.Warning(exception.Message);
        }
        return serial;
    }

    /// <summary>Reads one field as it is written. One that is damaged keeps its default, and is saved as that.</summary>
    private void Read(string field, JsonElement value)
    {
        switch (field)
        {
            case "deviceId": DeviceId = JsonFile.Text(value); break;
            case "attributionId": AttributionId = JsonFile.Text(value); break;
            case "noAdProducts":
                // The purchases are kept one by one: a damaged one must not cost the others.
                foreach (var (index, product) in value.EnumerateArray().Index())
                {
                    m_file.IsPartlyRead |= !JsonFile.TryReadEntry(kFileName, $"{field}[{index}]", () => NoAdProducts.Add(JsonFile.Text(product)));
                }
                break;
            case "lastOpenDay": LastOpenDay = OutsideJson.Deserialize<DateOnly>(value); break;
            case "openDays": OpenDays = value.GetInt32(); break;
            case "openDaysInARow": OpenDaysInARow = value.GetInt32(); break;
            case "notificationsAllowed": NotificationsAllowed = value.GetBoolean(); break;
            case "hasGuestAccount": HasGuestAccount = value.GetBoolean(); break;
            case "ordersSold": OrdersSold = value.GetInt64(); break;
            case "unfinishedOrders":
                foreach (var (index, order) in value.EnumerateArray().Index())
                {
                    m_file.IsPartlyRead |= !JsonFile.TryReadEntry(kFileName, $"{field}[{index}]", () => EarlierUnfinishedOrders.Add(Receipt.Of(order)));
                }
                break;
            case "boundProfile": BoundProfile = value.ValueKind == JsonValueKind.Null ? null : JsonFile.Text(value); break;
            case "boundSerial":
                IsBoundSerialDamaged = true;
                BoundSerial = value.ValueKind == JsonValueKind.Null ? null : Guid.Parse(JsonFile.Text(value));
                IsBoundSerialDamaged = false;
                break;
            case "deletionsSeen":
                // One damaged entry costs only its own account, which is then watched afresh from the next look.
                foreach (var entry in value.EnumerateObject())
                {
                    m_file.IsPartlyRead |= !JsonFile.TryReadEntry(kFileName, $"{field}.{entry.Name}", () =>
                        DeletionsSeen[entry.Name.Contains('\uFFFD') ? throw new ArgumentException("Its id is not a text.") : entry.Name] =
                            SeenDeletion.Of(entry.Value));
                }
                break;
            default:
                JsonFile.ReportIgnored(kFileName, field, "There is no such field.");
                m_file.IsPartlyRead = true;
                break;
        }
    }
}

/// <summary>A deletion of an account in the cloud, and when this install first saw it pending.</summary>
internal sealed record SeenDeletion(DateTime DeleteAt, DateTime SeenAt)
{
    /// <exception cref="FormatException">The entry is not a deletion seen.</exception>
    internal static SeenDeletion Of(JsonElement entry) => new(At(entry, "deleteAt"), At(entry, "seenAt"));

    private static DateTime At(JsonElement entry, string name) => entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(name, out var at)
        ? OutsideJson.Deserialize<DateTime>(at)
        : throw new FormatException($"It has no \"{name}\".");
}

/// <summary>An order that the store sold, as it confirms it to the game.</summary>
internal sealed record Receipt(string ProductId, int Quantity, long PurchaseTime, string OrderId)
{
    public static Receipt Of(JsonElement order) =>
        new(JsonFile.Text(Member(order, "productId")), Member(order, "quantity").GetInt32(), Member(order, "purchaseTime").GetInt64(),
            JsonFile.Text(Member(order, "orderId")));

    /// <summary>The message that confirms it.</summary>
    public string ToMessage() => JsonSerializer.Serialize(new { productId = ProductId, quantity = Quantity, purchaseTime = PurchaseTime, orderId = OrderId });

    private static JsonElement Member(JsonElement order, string name) =>
        order.TryGetProperty(name, out var member) ? member : throw new FormatException($"It has no {name}.");
}
