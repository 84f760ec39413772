using System.Text.Json;

namespace Solitaire.Host;

/// <summary>The social login: the player picks or names a local profile. Its token lives in memory only.</summary>
internal sealed class SignInService(CloudFolder cloud, HostState state, HostLayer layer)
{
    private (string Profile, string Token)? m_login;

    public bool ISFacebookSupported() => true;

    public string getToken() => m_login is var (profile, token)
        ? JsonSerializer.Serialize(new { userID = CloudAccount.IdOf(profile), tokenString = token })
        : "{}";

    public void login(string permissions)
    {
        var panel = new SignInPanel(cloud.Profiles(), cloud.UsableName(Terms.Get("HostProfileDefault")));
        layer.Show(panel, accepted =>
        {
            // A cancel also ends an earlier login, or the caller would go on with that.
            m_login = accepted ? (panel.Profile, Rng.NewGuid().ToString("N")) : null;
            Bridge.Send("onFBLogin", getToken());
        });
    }

    public void logout()
    {
        (m_login, state.BoundProfile, state.BoundOpened) = (null, null, null);
        state.Save();
    }

    /// <summary>The profile that this token and id were given for, or null.</summary>
    internal string? Verify(string accessToken, string userId) =>
        m_login is var (profile, token) && token == accessToken && CloudAccount.IdOf(profile) == userId ? profile : null;
}
