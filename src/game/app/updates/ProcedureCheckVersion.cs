/*
 * Requests the version file from a preferred server and, on the first failure, from the other one.
 * The web request events only record the outcome in fields; OnUpdate reads them and changes the
 * state. Two failures lead to ProcedureCheckVersionFailure. An answer leads to the preload if it
 * demands a newer game, to ProcedureUpdateVersion if the version list is out of date, and
 * otherwise to ProcedureVerifyResources.
 */
namespace Solitaire.Game;

/// <summary>Asks one resource server for its version, and the other if the first does not answer.</summary>
public sealed class ProcedureCheckVersion : ResourceWaitProcedure
{
    private const float kCheckTimeout = 2;
    private const float kUsualTimeout = 30;

    private bool m_checkVersionError;
    private bool m_checkVersionComplete;
    private VersionInfo? m_versionInfo;
    private int m_iCheckVersionUrlIndex;
    private int m_iRequestVersionFailureCount;

    protected override void OnEnter()
    {
        base.OnEnter();
        // Starts the bound that the later steps test. This step does not test it: its own wait
        // ends with the second failed request.
        StartWaiting();
        (m_checkVersionError, m_checkVersionComplete, m_versionInfo, m_iRequestVersionFailureCount) = (false, false, null, 0);
        // The timeout belongs to the shared web request component, so OnLeave has to put the usual
        // one back.
        GameEntry.WebRequest.Timeout = kCheckTimeout;
        // Both handlers are in place before the request goes out, so that no answer is missed.
        Subscribe<WebRequestSuccessEventArgs>(OnAnswered);
        Subscribe<WebRequestFailureEventArgs>(OnFailed);
        AddWebRequest(PreferredServer());
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_checkVersionError) ChangeState<ProcedureCheckVersionFailure>();
        else if (m_checkVersionComplete) GoOn();
    }

    protected override void OnLeave(bool isShutdown)
    {
        GameEntry.WebRequest.Timeout = kUsualTimeout;
        base.OnLeave(isShutdown);
    }

    private static int PreferredServer()
    {
        // A server that has answered before takes precedence over the country.
        if (ResourceServers.StoredIndex is { } stored) return stored;
        string country = KQJni.GetCountryCode();
        Log.Info($"国家代码:{country}");
        return country is "CN" or "IR" or "IN" ? 1 : 0;
    }

    /// <summary>The time in the query keeps caches from answering.</summary>
    private void AddWebRequest(int index) =>
        ResourceServers.RequestVersion(m_iCheckVersionUrlIndex = index, $"?Time={Utils.GetSystemTimeTicks()}", this);

    private void GoOn()
    {
        // m_versionInfo is set together with the completion flag, so in practice this branch is
        // taken when ForceUpdateGame is true.
        if (m_versionInfo is not { ForceUpdateGame: false } info)
        {
            ChangeState<ProcedurePreload>();
        }
        else if (ResourceServers.NeedsList(info))
        {
            // The property names serve as keys, and ProcedureUpdateVersion takes the values by the
            // same names and as int. A change to one side needs the same change to the other.
            Variables.Set(nameof(info.VersionListLength), info.VersionListLength);
            Variables.Set(nameof(info.VersionListHashCode), info.VersionListHashCode);
            Variables.Set(nameof(info.VersionListCompressedLength), info.VersionListCompressedLength);
            Variables.Set(nameof(info.VersionListCompressedHashCode), info.VersionListCompressedHashCode);
            Variables.Set(nameof(info.InternalResourceVersion), info.InternalResourceVersion);
            ChangeState<ProcedureUpdateVersion>();
        }
        else
        {
            ChangeState<ProcedureVerifyResources>();
        }
    }

    private void OnAnswered(WebRequestSuccessEventArgs e)
    {
        // The event also reports requests made by others, such as ReDownloadComponent; the
        // requester passed as user data tells them apart.
        if (e.UserData != this) return;

        // A server that answers with something else, such as a captive portal's page, has not answered.
        if (ResourceServers.ParseVersion(e.ResponseBytes) is not { InternalResourceVersion: var latest } info)
        {
            Fail("The answer is no version file.");
            return;
        }
        // Only a server whose answer could be parsed is remembered, and the next check begins with
        // it.
        GameEntry.Setting.SetInt(ResourceServers.kServerIndexKey, m_iCheckVersionUrlIndex);
        (m_versionInfo, m_checkVersionComplete) = (info, true);

        int stored = GameEntry.Setting.GetInt(ResourceServers.kVersionKey, latest);
        Log.Info($"最新的资源版本为“{latest}”,缓存的资源版本为“{stored}”,当前 UpdatePrefixUri:“{GameEntry.Resource.UpdatePrefixUri}” .");
        if (m_versionInfo.ForceUpdateGame) Log.Warning("The server's resources need a newer game; the local ones are used.");
    }

    private void OnFailed(WebRequestFailureEventArgs e)
    {
        if (e.UserData == this) Fail(e.ErrorMessage);
    }

    private void Fail(string errorMessage)
    {
        Log.Warning($"检查版本失败，错误消息为“{errorMessage}”.");
        // The count is compared before it is raised. If server 0 fails first, the count goes from
        // 0 to 1 and server 1 - 0 = 1 is asked; when that fails too, the count is already 1 and
        // the check gives up.
        if (m_iRequestVersionFailureCount++ == 0)
        {
            AddWebRequest(1 - m_iCheckVersionUrlIndex);
            return;
        }
        // The second request left the prefix on the other server, so the preferred one is chosen
        // again for later downloads.
        ResourceServers.Choose(PreferredServer());
        m_checkVersionError = true;
        Log.Error($"请求服务器上的版本列表失败! 当前 UpdatePrefixUri:{GameEntry.Resource.UpdatePrefixUri}");
    }
}
