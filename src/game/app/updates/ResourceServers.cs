using System.Text.Json;

namespace Solitaire.Game;

/// <summary>What the start-up's version check and the one during play have in common.</summary>
public static class ResourceServers
{
    /// <summary>All that can be updated.</summary>
    public const string kBaseGroup = "Base";

    /// <summary>What can also be updated while the game runs.</summary>
    public const string kDataTableGroup = "DataTable";

    internal const string kServerIndexKey = "LastEnterSeverIndexCacheKey";
    internal const string kVersionKey = "InternalResourceVersion";

    /// <summary>The server that answered last, if one has.</summary>
    internal static int? StoredIndex => GameEntry.Setting.GetInt(kServerIndexKey, -1) is (0 or 1) and var index ? index : null;

    /// <summary>Makes a server the one that resources come from.</summary>
    internal static void Choose(int index) => GameEntry.Resource.UpdatePrefixUri =
        GameEntry.BuiltinData.BuildInfo.GetCheckVersionUrl[index].Replace("{0}", Utilities.GetPlatformPath());

    internal static void RequestVersion(int index, string query, object requester)
    {
        Choose(index);
        string uri = GameEntry.Resource.UpdatePrefixUri + VersionInfo.kFileName + query;
        Log.Info($"轮询url:{uri}");
        GameEntry.WebRequest.AddWebRequest(uri, requester);
    }

    /// <summary>Null, and an error in the log, if the answer is no version file.</summary>
    internal static VersionInfo? ParseVersion(byte[] answer)
    {
        VersionInfo? info;
        try
        {
            info = GameEntry.Base.JsonHelper?.ToObject<VersionInfo>(new TextAsset(answer).Text);
        }
        catch (JsonException)
        {
            info = null;
        }
        if (info == null) Log.Error("分析版本信息失败.");
        return info;
    }

    internal static bool NeedsList(VersionInfo info) =>
        GameEntry.Resource.CheckVersionList(info.InternalResourceVersion) == CheckVersionListResult.NeedUpdate;

    /// <summary>Fetches the list of a version, and notes that version as the one on this device.</summary>
    internal static async Task<bool> UpdateListAsync(VersionInfo info, CancellationToken token = default)
    {
        var (uri, error) = await GameEntry.Resource.UpdateVersionListAsync(info.InternalResourceVersion,
            info.VersionListLength, info.VersionListHashCode, info.VersionListCompressedLength, info.VersionListCompressedHashCode, token);
        if (error != null)
        {
            Log.Warning($"从“{uri}”更新版本列表失败，错误消息为“{error}”.");
            return false;
        }
        Log.Info($"从“{uri}”成功更新版本列表.");
        GameEntry.Setting.SetInt(kVersionKey, info.InternalResourceVersion);
        return true;
    }
}
