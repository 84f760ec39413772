namespace Solitaire.Game;

/// <summary>An int in the setting store: its key, what it reads while unset, and whether it travels with the cloud backup.</summary>
internal readonly record struct StoredInt(string Key, int Default = 0, bool IsBackup = true)
{
    public int Get() => SettingMgr.Instance.GetInt(Key, Default);

    public void Set(int value) => SettingMgr.Instance.SetInt(Key, value, IsBackup);
}

/// <summary>A text in the setting store.</summary>
internal readonly record struct StoredText(string Key, string Default = "", bool IsBackup = true)
{
    public string Get() => SettingMgr.Instance.GetString(Key, Default);

    public void Set(string value) => SettingMgr.Instance.SetString(Key, value, IsBackup);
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
