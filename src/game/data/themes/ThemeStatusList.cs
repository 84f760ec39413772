namespace Solitaire.Game;

/// <summary>The stored statuses of one kind of theme: "id-status" for each one owned, joined by semicolons.</summary>
internal readonly record struct ThemeStatusList(Theme.Type Kind)
{
    private StoredText Stored => new(Kind switch
    {
        Theme.Type.TableBg => "Theme_Background",
        Theme.Type.TableEffect => "Theme_Effect",
        _ => $"Theme_{Kind}",
    });

    /// <summary>The statuses by theme id. Damaged entries are left out.</summary>
    public Dictionary<int, ItemStatus> Read()
    {
        Log.Info($"GetThemeItemsCacheInfo:{Stored.Key}, cacheStr:{Stored.Get()}");
        var entries = Entries();
        Dictionary<int, ItemStatus> statuses = [];
        foreach (var (id, status) in entries.OfType<(int, ItemStatus)>()) statuses[id] = status;
        if (statuses.Count < entries.Length) Stored.WarnOfDamage();
        return statuses;
    }

    /// <summary>
    /// Stores the statuses of the table's themes. Those of themes that the table lacks, as an update may leave out rows for a while,
    /// are kept, so that they are still owned when the rows come back; none of them is in use, since one of the table's is.
    /// </summary>
    public void Write(IEnumerable<ThemeItem> items)
    {
        ThemeItem[] listed = [.. items];
        var others = Entries().OfType<(int Id, ItemStatus Status)>().Where(entry => listed.All(item => item.ThemeIndex != entry.Id))
            .Select(entry => Entry(entry.Id, entry.Status == ItemStatus.Selected ? ItemStatus.Normal : entry.Status));
        Stored.Set(string.Join(';', listed.Where(item => item.Status != ItemStatus.Locked)
            .Select(item => Entry(item.ThemeIndex, item.Status)).Concat(others)));
    }

    /// <summary>Gives every entry its position as its id and marks it as seen.</summary>
    public void Renumber()
    {
        string[] entries =
        [
            .. Stored.Get().Split(';').Index()
                .Where(entry => Parse(entry.Item).Status != null)
                .Select(entry => Entry(entry.Index, ItemStatus.Normal)),
        ];
        if (entries.Length > 0) Stored.Set(string.Join(';', entries));
    }

    /// <summary>The stored entries, null where one is damaged.</summary>
    private (int Id, ItemStatus Status)?[] Entries()
    {
        var text = Stored.Get();
        if (text.Length == 0) text = PlayerPrefsMgr.GetString(Stored.Key) ?? "";
        return Array.ConvertAll(text.Split(';', StringSplitOptions.RemoveEmptyEntries), entry => Parse(entry) is ({ } id, { } status)
            && Enum.IsDefined((ItemStatus)status) ? (id, (ItemStatus)status) : ((int, ItemStatus)?)null);
    }

    private static string Entry(int id, ItemStatus status) => $"{id}-{(int)status}";

    private static (int? Id, int? Status) Parse(string entry) =>
        entry.Split('-') is [var id, var status, ..] ? (InvariantText.ToInt(id), InvariantText.ToInt(status)) : default;
}
