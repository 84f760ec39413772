using System.Text.Json;

namespace Solitaire.Host;

/// <summary>What the host remembers. It has a file of its own, because the game may wipe the preferences.</summary>
internal sealed class HostState
{
    /// <summary>The most that the file may hold: it holds a few ids and counts, some 300 bytes.</summary>
    private const int kMaxBytes = 64 << 10;

    private const string kFileName = "host-state.json";

    private string m_path = "";

    /// <summary>Whether the file holds what the state lacks, and is copied before it is first written over.</summary>
    private bool m_isPartlyRead;

    /// <summary>Whether the file could not be set aside or copied, and so is not written over in this run.</summary>
    private bool m_isHeld;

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

    /// <summary>When the account of the bound profile was opened, which tells it from one opened later under the same name.</summary>
    public DateTime? BoundOpened { get; set; }

    internal bool AreAdsRemoved => NoAdProducts.Count > 0;

    public static HostState Load(string folder)
    {
        var state = new HostState { m_path = Path.Combine(folder, kFileName) };
        try
        {
            // Read sets the flag too, for the parts of a field; so it is set here only, never cleared.
            if (!JsonFile.ReadEntries(state.m_path, kMaxBytes, state.Read)) state.m_isPartlyRead = true;
        }
        catch (IOException exception)
        {
            Log.Warning($"{exception.Message} It is set aside.");
            state.m_isHeld = !WholeFile.TrySetAside(state.m_path);
            if (state.m_isHeld) Log.Error($"Nothing writes over '{state.m_path}' until the next start: it cannot be set aside");
        }
        // Each id is made only if it is missing, so that one damaged id does not take the other with it.
        bool isMade = false;
        if (state.DeviceId == "") (state.DeviceId, isMade) = (Rng.NewGuid().ToString(), true);
        if (state.AttributionId == "") (state.AttributionId, isMade) = (Rng.NewGuid().ToString("N"), true);
        if (isMade) state.Save();
        return state;
    }

    public void Save()
    {
        if (m_isPartlyRead && !m_isHeld)
        {
            m_isHeld = !WholeFile.TryKeepCopy(m_path);
            if (m_isHeld) Log.Error($"Nothing writes over '{m_path}' until the next start: no copy of what it holds could be kept");
            m_isPartlyRead = false;
        }
        if (!m_isHeld) JsonFile.TryWrite(m_path, this);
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
                    m_isPartlyRead |= !JsonFile.TryReadEntry(kFileName, $"{field}[{index}]", () => NoAdProducts.Add(JsonFile.Text(product)));
                }
                break;
            case "lastOpenDay": LastOpenDay = OutsideJson.Deserialize<DateOnly>(value); break;
            case "openDays": OpenDays = value.GetInt32(); break;
            case "openDaysInARow": OpenDaysInARow = value.GetInt32(); break;
            case "notificationsAllowed": NotificationsAllowed = value.GetBoolean(); break;
            case "hasGuestAccount": HasGuestAccount = value.GetBoolean(); break;
            case "ordersSold": OrdersSold = value.GetInt64(); break;
            case "boundProfile": BoundProfile = value.ValueKind == JsonValueKind.Null ? null : JsonFile.Text(value); break;
            case "boundOpened": BoundOpened = value.ValueKind == JsonValueKind.Null ? null : OutsideJson.Deserialize<DateTime>(value); break;
            default:
                JsonFile.ReportIgnored(kFileName, field, "There is no such field.");
                m_isPartlyRead = true;
                break;
        }
    }
}
