namespace Solitaire.Game;

/// <summary>An int in the setting store: its key, what it reads while unset, and whether it travels with the cloud backup.</summary>
internal readonly record struct StoredInt(string Key, int Default = 0, bool IsBackup = true)
{
    public int Get() => SettingMgr.Instance.GetInt(Key, Default);

    public void Set(int value) => SettingMgr.Instance.SetInt(Key, value, IsBackup);
}

/// <summary>A count in the setting store. One that damage has put out of range is set to the nearest end, so no sum overflows.</summary>
internal readonly record struct StoredCount(string Key, int Default = 0, int Min = 0, int Max = 999_999_999)
{
    public int Get()
    {
        var stored = new StoredInt(Key, Default).Get();
        var count = Math.Clamp(stored, Min, Max);
        if (count == stored) return count;
        Log.Warning($"The stored value '{Key}' is out of range, and becomes {count} in place of {stored}.");
        Set(count);
        return count;
    }

    public void Set(int value) => new StoredInt(Key).Set(value);
}

/// <summary>A text in the setting store.</summary>
internal readonly record struct StoredText(string Key, string Default = "", bool IsBackup = true)
{
    public string Get() => SettingMgr.Instance.GetString(Key, Default);

    public void Set(string value) => SettingMgr.Instance.SetString(Key, value, IsBackup);

    /// <summary>What the text stands for; null when it is empty, and, with a warning, when <paramref name="parse"/> rejects it.</summary>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        if (Get() is not { Length: > 0 } text) return null;
        var value = parse(text);
        if (value == null) WarnOfDamage();
        return value;
    }

    public void WarnOfDamage() => Log.Warning($"The stored value '{Key}' is damaged; what cannot be read of it is ignored.");
}

/// <summary>A bool in the setting store: on when not zero, and a JSON boolean in a backup.</summary>
internal readonly record struct StoredBool(string Key, bool Default = false, bool IsBackup = true)
{
    public bool Get() => SettingMgr.Instance.GetBool(Key, Default);

    public void Set(bool value) => SettingMgr.Instance.SetBool(Key, value, IsBackup);
}

/// <summary>An int used as a flag: on only when exactly 1, and a JSON number in a backup.</summary>
internal readonly record struct StoredFlag(string Key, bool Default = false, bool IsBackup = true)
{
    public bool Get() => SettingMgr.Instance.GetInt(Key, Default ? 1 : 0) == 1;

    public void Set(bool value) => SettingMgr.Instance.SetInt(Key, value ? 1 : 0, IsBackup);
}

/// <summary>A calendar day in the setting store, as seconds since 1970 on the local wall clock.</summary>
internal readonly record struct StoredDay(string Key)
{
    public DateTime? Get() => new StoredInt(Key).Get() is var seconds and not 0 ? Utils.ConvertFromLocalTimestamp(seconds) : null;

    public void Set(DateTime day) => new StoredInt(Key).Set((int)Utils.ConvertToLocalTimestamp(day));
}
