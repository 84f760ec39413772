namespace Solitaire.Game;

/// <summary>The build's names and keys at the cloud service. Not a record, so that printing one shows no key.</summary>
public sealed class CloudBackupConfig
{
    public const string kPath = "Assets/Configs/CloudBackup.json";

    public int GameId { get; init; }

    public string SecretKey { get; init; } = "";

    /// <summary>Sixteen bytes that must never change: the archives on players' machines were written with them.</summary>
    public string ArchiveKey { get; init; } = "";

    public string AccountHostDev { get; init; } = "";

    public string AccountHostRelease { get; init; } = "";

    public string GameDataHostDev { get; init; } = "";

    public string GameDataHostRelease { get; init; } = "";

    /// <summary>Reads the shipped file. Without it the game still runs, but no account can be bound.</summary>
    public static CloudBackupConfig Load()
    {
        var json = CompactJson.ReadObject(AssetFiles.ReadText(kPath));
        if (json == null) CloudBackupLog.Error($"'{kPath}' is missing or damaged; the cloud backup will not work.");
        return new()
        {
            GameId = JsonHelper.GetInt(json, "gameId"),
            SecretKey = JsonHelper.GetString(json, "secretKey", ""),
            ArchiveKey = JsonHelper.GetString(json, "archiveKey", ""),
            AccountHostDev = JsonHelper.GetString(json, "accountHostDev", ""),
            AccountHostRelease = JsonHelper.GetString(json, "accountHostRelease", ""),
            GameDataHostDev = JsonHelper.GetString(json, "gameDataHostDev", ""),
            GameDataHostRelease = JsonHelper.GetString(json, "gameDataHostRelease", ""),
        };
    }
}
