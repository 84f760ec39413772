/*
 * Runs a login in two legs. Login starts the network's own login and keeps the caller's callback;
 * OnFbLoginCallback then passes the resulting token to the cloud, and Finish hands the outcome
 * back. Cancel drops the subscriptions of both legs.
 */
namespace Solitaire.Game;

/// <summary>Logs in to the social network, then to the cloud with the token that it gave.</summary>
public sealed class SocialHelperFacebook() : SocialHelperCreator<SocialHelperFacebook>(EnumSocialBindType.Facebook)
{
    private readonly ReplyListener m_serverLogin =
        new(h => OVCloudClient.eventFacebookLogin += h, h => OVCloudClient.eventFacebookLogin -= h);
    /// <summary>
    /// One slot: a second Login before the first ends replaces its callback, so just the later
    /// caller is answered.
    /// </summary>
    private Action<EnumCloudBackupErrorCode, CloudReply?>? m_accountLoginCallBack;

    public OVFacebook.Token GetToken() => new(OVFacebook.GetToken());

    public override void Login(Action<EnumCloudBackupErrorCode, CloudReply?> callback)
    {
        if (!OVFacebook.ISFacebookSupported())
        {
            callback(EnumCloudBackupErrorCode.UnsupportedSDK, null);
            return;
        }

        m_accountLoginCallBack = callback;
        // Removing the handler first keeps it subscribed once when Login is repeated; twice would
        // run the second leg twice.
        OVFacebook.eventLogin -= OnFbLoginCallback;
        OVFacebook.eventLogin += OnFbLoginCallback;
        OVFacebook.Login();
    }

    public override void Logout() => OVFacebook.Logout();

    internal override void Cancel()
    {
        OVFacebook.eventLogin -= OnFbLoginCallback;
        m_serverLogin.Cancel();
    }

    private void OnFbLoginCallback(OVFacebook.Token loginToken)
    {
        OVFacebook.eventLogin -= OnFbLoginCallback;
        var current = GetToken();
        if (!loginToken.isValid() && !current.isValid())
        {
            Finish(EnumCloudBackupErrorCode.InvalidToken, null);
            return;
        }

        // The listener is set before the request goes out, so the reply finds a handler waiting.
        m_serverLogin.Expect(reply =>
            Finish(reply.IsSuccess ? EnumCloudBackupErrorCode.None : EnumCloudBackupErrorCode.SystemError, reply));
        OVCloudClient.FacebookLogin(current.token ?? "", current.userId ?? "", false);
    }

    private void Finish(EnumCloudBackupErrorCode code, CloudReply? reply)
    {
        var callback = m_accountLoginCallBack;
        m_accountLoginCallBack = null; // First, because the callback may start another login.
        callback?.Invoke(code, reply);
    }
}
