namespace Solitaire.Game;

/// <summary>The way to log in to the cloud through one social service.</summary>
public abstract class SocialHelperBase(EnumSocialBindType socialBindType)
{
    public EnumSocialBindType SocialBindType { get; } = socialBindType;

    /// <summary>Logs in and calls back once, with the cloud's reply if it came to that.</summary>
    public abstract void Login(Action<EnumCloudBackupErrorCode, CloudReply?> callback);

    public abstract void Logout();

    /// <summary>Stops waiting for a login under way.</summary>
    internal abstract void Cancel();
}

/// <summary>A social helper that can be reached by its class.</summary>
public abstract class SocialHelperCreator<T>(EnumSocialBindType socialBindType) : SocialHelperBase(socialBindType)
    where T : SocialHelperBase
{
    public static T? Instance => UserMgr.Instance.GetSocialHelper<T>();
}
