using System.Text.Json;

namespace Solitaire.Host;

/// <summary>What the host remembers. It has a file of its own, because the game may wipe the preferences.</summary>
internal sealed class HostState
{
    /// <summary>The most that the file may hold: it holds a few ids and counts, some 300 bytes.</summary>
    private const int kMaxBytes = 64 << 10;

    private const string kFileName = "host-state.json";

    private string m_path = "";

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

    /// <summary>The profile whose cloud account this install is bound to.</summary>
    public string? BoundProfile { get; set; }

    internal bool AreAdsRemoved => NoAdProducts.Count > 0;

    public static HostState Load(string folder)
    {
        var state = new HostState { m_path = Path.Combine(folder, kFileName) };
        try
        {
            JsonFile.ReadEntries(state.m_path, kMaxBytes, state.Read);
        }
        catch (IOException exception)
        {
            Log.Warning($"{exception.Message} It is set aside.");
            WholeFile.TrySetAside(state.m_path);
        }
        // Each id is made only if it is missing, so that one damaged id does not take the other with it.
        bool isMade = false;
        if (state.DeviceId == "") (state.DeviceId, isMade) = (Rng.NewGuid().ToString(), true);
        if (state.AttributionId == "") (state.AttributionId, isMade) = (Rng.NewGuid().ToString("N"), true);
        if (isMade) state.Save();
        return state;
    }

    public void Save() => JsonFile.TryWrite(m_path, this);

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
                    JsonFile.TryReadEntry(kFileName, $"{field}[{index}]", () => NoAdProducts.Add(JsonFile.Text(product)));
                }
                break;
            case "lastOpenDay": LastOpenDay = value.Deserialize<DateOnly>(); break;
            case "openDays": OpenDays = value.GetInt32(); break;
            case "openDaysInARow": OpenDaysInARow = value.GetInt32(); break;
            case "notificationsAllowed": NotificationsAllowed = value.GetBoolean(); break;
            case "hasGuestAccount": HasGuestAccount = value.GetBoolean(); break;
            case "ordersSold": OrdersSold = value.GetInt64(); break;
            case "boundProfile": BoundProfile = value.ValueKind == JsonValueKind.Null ? null : JsonFile.Text(value); break;
            default: JsonFile.ReportIgnored(kFileName, field, "There is no such field."); break;
        }
    }
}
