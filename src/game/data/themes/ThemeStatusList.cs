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
        var text = Stored.Get();
        Log.Info($"GetThemeItemsCacheInfo:{Stored.Key}, cacheStr:{text}");
        if (text.Length == 0) text = PlayerPrefsMgr.GetString(Stored.Key) ?? "";

        var entries = Array.ConvertAll(text.Split(';', StringSplitOptions.RemoveEmptyEntries), Parse);
        Dictionary<int, ItemStatus> statuses = [];
        foreach (var (id, status) in entries)
        {
            if (id != null && status != null && Enum.IsDefined((ItemStatus)status)) statuses[id.Value] = (ItemStatus)status;
        }

        if (statuses.Count < entries.Length) Stored.WarnOfDamage();
        return statuses;
    }

    public void Write(IEnumerable<ThemeItem> items) => Stored.Set(
        string.Join(';', items.Where(item => item.Status != ItemStatus.Locked).Select(item => Entry(item.ThemeIndex, item.Status))));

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

    private static string Entry(int id, ItemStatus status) => $"{id}-{(int)status}";

    private static (int? Id, int? Status) Parse(string entry) =>
        entry.Split('-') is [var id, var status, ..] ? (InvariantText.ToInt(id), InvariantText.ToInt(status)) : default;
}
