using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>The group of an experiment that is drawn on the device. The numbers are stored.</summary>
public enum MultipleABValue
{
    undefined,
    A1,
    A2,
    B1,
    B2,
    C1,
    C2,
}

/// <summary>Decides which experiment groups this installation is in: one from the remote service, any number drawn locally.</summary>
public sealed class ABTestMgr : TSingleton<ABTestMgr>
{
    public const string ABTestID = "ab_version";
    public const string MULTIPLE_AB_SAVE_KEY = "MULTIPLE_KEY_0";
    private const string kConfigPath = "Assets/Configs/ABTestConfig.json";
    private const int kSharesPerGroup = 100;

    /// <summary>The windows of experiments are written in a zone this far from UTC.</summary>
    private static readonly TimeSpan kWindowOffset = TimeSpan.FromHours(-8);

    private ILookup<bool, ABConfig> m_activeByIsRemote = Array.Empty<ABConfig>().ToLookup(config => config.isFirebaseGroup);
    private string? m_abVersion;
    private OrderedDictionary<string, MultipleABValue>? m_multipleAbKeys;

    /// <summary>The remote group: empty until the first launch has settled it, then fixed for good.</summary>
    public string abVersion
    {
        get => m_abVersion ??= Preferences.GetString(ABTestID);
        set => Preferences.SetString(ABTestID, m_abVersion = value);
    }

    private OrderedDictionary<string, MultipleABValue> LocalGroups => m_multipleAbKeys ??= ReadLocalGroups();

    public override void OnSingletonInit() => InitData(AssetFiles.ReadText(kConfigPath));

    public List<ABConfig> GetFirebaseABConfigs() => [.. m_activeByIsRemote[true]];

    /// <summary>Settles the remote group, now or when the host answers. With no experiment running it is the app's version.</summary>
    public void GetGroup()
    {
        if (!m_activeByIsRemote.Contains(true))
        {
            abVersion = KQJni.GetAppVersion();
        }
        else if (!TakeHostGroup())
        {
            PXVelderMessenger.eventFirebaseRemoteConfig -= RemoteConfigCallback;
            PXVelderMessenger.eventFirebaseRemoteConfig += RemoteConfigCallback;
        }
    }

    /// <summary>Gives up on the host's answer.</summary>
    public void CancelGetGroup()
    {
        PXVelderMessenger.eventFirebaseRemoteConfig -= RemoteConfigCallback;
        abVersion = $"{KQJni.GetAppVersion()}_failedGroup";
    }

    public void RemoteConfigCallback(bool isSuccess)
    {
        PXVelderMessenger.eventFirebaseRemoteConfig -= RemoteConfigCallback;
        if (isSuccess) TakeHostGroup();
    }

    public bool AnyABVersionIsOn(params string[] versions) => versions.Contains(abVersion);

    /// <summary>The local group of an experiment, drawn when first asked for; 0 if it is not running. Either is kept.</summary>
    public int GetABValue(string key)
    {
        if (LocalGroups.TryGetValue(key, out var group)) return (int)group;
        if (m_activeByIsRemote[false].Any(config => config.key == key))
        {
            group = MultipleABValue.A1 + Rng.Range(0, (int)MultipleABValue.C2 * kSharesPerGroup) / kSharesPerGroup;
        }

        LocalGroups.Add(key, group);
        SaveMultipleAbKeys();
        TAData.Event.Send(new TAData.Event.local_ab_version_allot($"{key}_{group}"));
        GameEntry.Data.taData.Users.Set.user_local_ab_version.Value = GetLocalABString();
        return (int)group;
    }

    public string GetLocalABString() =>
        m_multipleAbKeys == null ? "" : $"[{string.Join(',', m_multipleAbKeys.Select(entry => $"{entry.Key}_{entry.Value}"))}]";

    public void LoadMultipleAbKeys() => m_multipleAbKeys = ReadLocalGroups();

    public void SaveMultipleAbKeys()
    {
        JsonObject json = [];
        foreach (var (key, group) in LocalGroups) json[key] = (int)group;
        SettingMgr.Instance.SetString(MULTIPLE_AB_SAVE_KEY, CompactJson.Write(json), isBackup: true);
    }

    public void ClearLocalAB()
    {
        LocalGroups.Clear();
        SaveMultipleAbKeys();
    }

    public void SaveABVersion2Cloud() => SettingMgr.Instance.SetString(ABTestID, abVersion, isBackup: true);

    public void LogAllABKeys()
    {
        Log.Info($"<color=yellow>FirebaseAB:{abVersion}</color>");
        Log.Info($"<color=yellow>LocalAB:{GetLocalABString()}</color>");
    }

    /// <summary>Finds the experiments that run here and now. One that opens later has to wait for the next launch.</summary>
    internal void InitData(string? configJson)
    {
        var (country, now) = (OVSta.GetCountryCode().ToUpperInvariant(), Clock.UtcNow + kWindowOffset);
        m_activeByIsRemote = ABConfig.ParseAll(configJson)
            .Where(config => config.IsActive(country, now))
            .ToLookup(config => config.isFirebaseGroup);
    }

    private static OrderedDictionary<string, MultipleABValue> ReadLocalGroups()
    {
        var json = CompactJson.ReadObject(SettingMgr.Instance.GetString(MULTIPLE_AB_SAVE_KEY)) ?? [];
        return new(json.Select(entry => KeyValuePair.Create(entry.Key, (MultipleABValue)JsonHelper.GetInt(json, entry.Key))));
    }

    private bool TakeHostGroup()
    {
        if (OVABTest.getGroup() is not { Length: > 0 } group) return false;
        abVersion = group;
        OVABTest.ackGroup();
        return true;
    }
}
