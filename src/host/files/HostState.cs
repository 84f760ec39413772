using System.Text.Json;

namespace Solitaire.Host;

/// <summary>What the host remembers. It has a file of its own, because the game may wipe the preferences.</summary>
internal sealed class HostState
{
    /// <summary>The most that the file may hold: it holds a few ids and counts, some 300 bytes.</summary>
    private const int kMaxBytes = 64 << 10;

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

    /// <summary>The profile whose cloud account this install is bound to.</summary>
    public string? BoundProfile { get; set; }

    internal bool AreAdsRemoved => NoAdProducts.Count > 0;

    public static HostState Load(string folder)
    {
        var path = Path.Combine(folder, "host-state.json");
        var state = Read(path) ?? new HostState();
        state.m_path = path;
        if (state.DeviceId == "" || state.AttributionId == "")
        {
            (state.DeviceId, state.AttributionId) = (Rng.NewGuid().ToString(), Rng.NewGuid().ToString("N"));
            state.Save();
        }
        return state;
    }

    public void Save() => JsonFile.TryWrite(m_path, this);

    private static HostState? Read(string path)
    {
        try
        {
            return JsonFile.Read<HostState>(path, kMaxBytes);
        }
        catch (IOException exception)
        {
            Log.Warning($"{exception.Message} It is set aside.");
            WholeFile.TrySetAside(path);
            return null;
        }
    }
}
