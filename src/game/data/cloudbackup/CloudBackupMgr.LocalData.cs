using System.Security.Cryptography;

namespace Solitaire.Game;

// The data on this device: as a document, in the guest's archive, and being wiped.
partial class CloudBackupMgr
{
    public const string kArchiveFile = "PlayerCacheData.txt";

    /// <summary>
    /// The most that the archive may hold: the longest document allowed, encrypted, in Base64, with room to spare. A veteran's is
    /// some 5 KB.
    /// </summary>
    public const int kMaxArchiveBytes = 8 * PlayerBackupData.kMaxLength;

    /// <summary>Present from an expired login until the next wipe: no account is bound, yet the data here is not the guest's.</summary>
    private const string kLeftByAccountKey = "CloudBackupDataLeftByAccount";

    public string GetLocalPlayerCacheDataJson()
    {
        var document = Setting.GetBackupDataJson();
        document[PlayerBackupData.kVersionKey] = m_sCurrentVersion;
        document[PlayerBackupData.kCreateTimeKey] = InvariantText.Of(Clock.Now);
        return CompactJson.Write(document);
    }

    public PlayerBackupData GetLocalPlayerCacheData() => new(CompactJson.ReadObject(GetLocalPlayerCacheDataJson())!);

    public void ApplyPlayerBackupData(PlayerBackupData? playerBackupData, bool restartApp)
    {
        if (playerBackupData != null) Setting.ApplyPlayerBackupData(playerBackupData);
        if (restartApp) Restart();
    }

    /// <summary>Forgets both accounts.</summary>
    public void DeleteAccountDataCache()
    {
        Users.UpdateGuestUserDataCache(null);
        Users.UpdateSocialUserDataCache(null);
    }

    /// <summary>Wipes the player's data, and the accounts if asked; then, if asked, brings the guest's archive back and restarts.</summary>
    public void DeleteCachesAndRestartApp(bool restartApp, bool applyArchivedData, bool deleteAccountData)
    {
        var archive = applyArchivedData ? ReadArchive() : null;
        if (deleteAccountData)
        {
            // The service's own sign-in goes with the accounts, or the service would go on serving the one that is gone.
            if (IsSyncActive) Users.GetSocialHelper<SocialHelperFacebook>()?.Logout();
            DeleteAccountDataCache();
        }

        string[] keptKeys = [UserMgr.kGuestKey, UserMgr.kSocialKey, SettingMgr.kRegistryKey];
        var kept = keptKeys.Where(Preferences.HasKey).ToDictionary(key => key, key => Preferences.GetString(key));
        Setting.DeleteAll();
        foreach (var (key, text) in kept) Preferences.SetString(key, text);

        ApplyPlayerBackupData(archive, restartApp);
    }

    private void Restart()
    {
        Setting.SaveNow();
        CloudBackupCustomLogic.RestartApp();
    }

    /// <summary>Keeps the guest's data for the day the social account is gone; false, with an error in the log, when it cannot.</summary>
    private bool ArchiveLocalPlayerData()
    {
        if (Preferences.HasKey(kLeftByAccountKey)) return true;
        try
        {
            if (ReadArchive() == null) CloudBackupUtility.Filer.SetAside(kArchiveFile); // A later version may yet read it.
            return CloudBackupUtility.Filer.SaveToFile(kArchiveFile, GetLocalPlayerCacheDataJson(), encrypt: true);
        }
        catch (Exception exception) when (exception is CryptographicException or IOException or UnauthorizedAccessException)
        {
            CloudBackupLog.Error($"Cannot write '{kArchiveFile}': {exception.Message}");
            return false;
        }
    }

    /// <summary>The guest's archived data, or null when there is none that this app can use. The file is never deleted.</summary>
    private PlayerBackupData? ReadArchive()
    {
        try
        {
            var text = CloudBackupUtility.Filer.ReadFromFile(kArchiveFile, decrypt: true, kMaxArchiveBytes);
            if (text.Length == 0 || PlayerBackupData.TryParse(text) is not { } archive) return null;
            if (CanRead(archive.DataVersion)) return archive;
            CloudBackupLog.Error($"'{kArchiveFile}' was written by a newer version and is not applied.");
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or CryptographicException or FormatException
                or InvalidDataException)
        {
            CloudBackupLog.Error($"Cannot read '{kArchiveFile}': {exception.Message}");
        }

        return null;
    }
}
