using System.Text.Json.Nodes;

namespace Solitaire.Host;

/// <summary>The cloud-save service, over a <see cref="CloudFolder"/>. Every request is answered by exactly one message.</summary>
internal sealed class CloudService(CloudFolder cloud, HostState state, SignInService signIn)
{
    private const int kLoginExpired = 11008;
    private const int kAlreadyDeleting = 11100;
    private const int kAlreadyDeleted = 11101;
    private const int kNothingToCancel = 11102;
    private const int kNoPlayerData = 40001;
    private const int kNewerBackup = 40002;
    private const int kOutOfReach = 50000;

    private static readonly TimeSpan kGrace = TimeSpan.FromDays(30);

    private int GuestUid => CloudAccount.GuestUid(state.DeviceId);

    /// <summary>
    /// No account has ever used up the guest. One who plays on after a logout has new progress, which the game would otherwise wipe
    /// unarchived at the next bind.
    /// </summary>
    public void deviceLogin() => Reply("onDeviceLogin", () =>
    {
        var reply = Success(("uid", GuestUid), ("copyToUid", 0), ("isNew", state.HasGuestAccount ? 0 : 1));
        state.HasGuestAccount = true;
        state.Save();
        return reply;
    });

    public void facebookLogin(string accessToken, string userId, bool isTokenRequest) => Reply("onFacebookLogin", () =>
        signIn.Verify(accessToken, userId) is { } profile ? Bind(profile) : Failure(kLoginExpired, "HostCloudExpired"));

    /// <summary>
    /// Takes the upload only if it follows the latest backup: one that was made on an install that has not seen the latest would put
    /// older progress over newer. The refusal names the latest, for the caller to fetch and offer.
    /// </summary>
    /// <param name="bakupId">The backup that the uploaded data follows.</param>
    /// <param name="isOverUnreadable">The game could not read the backup that it follows, which a copy of the account's file keeps.</param>
    public void uploadPlayer(string userData, int bakupId, bool isTokenRequest, bool isOverUnreadable) =>
        ReplyIfActive("onUploadPlayer", account =>
        {
            if (account.UserData != null && account.BackupId != bakupId)
            {
                var refusal = Failure(kNewerBackup, "HostCloudNewer");
                refusal["bakupId"] = account.BackupId;
                return refusal;
            }

            var uploaded = account with
            {
                BackupId = account.BackupId + 1,
                UserData = userData,
                KeepsCopy = account.KeepsCopy || (isOverUnreadable && account.UserData != null),
            };
            return Success(("bakupId", cloud.Store(uploaded).BackupId));
        });

    /// <summary>A caller that holds the current backup gets no data, and so has nothing to choose between.</summary>
    public void downloadPlayer(int bakupId, bool isTokenRequest) => ReplyIfActive("onDownloadPlayer", account => account switch
    {
        { UserData: null } => Failure(kNoPlayerData, "HostCloudEmpty"),
        _ when account.BackupId == bakupId => Success(("bakupId", account.BackupId)),
        _ => Success(("bakupId", account.BackupId), ("userData", account.UserData)),
    });

    public void deleteAccount(bool isTokenRequest) => ReplyIfActive("onDeleteAccount", account =>
        Success(("statusInfo", StatusOf(cloud.Store(account with { DeleteAt = Clock.UtcNow + kGrace })))));

    public void cancelDeleteAccount(bool isTokenRequest) => ReplyIfBound("onCancelDeleteAccount", account => account.Status switch
    {
        AccountStatus.Active => Failure(kNothingToCancel, "HostCloudNotDeleting"),
        AccountStatus.Deleting => Success(("statusInfo", StatusOf(cloud.Store(account with { DeleteAt = null })))),
        _ => Refusal(account),
    });

    private static void Reply(string message, Func<JsonObject> serve)
    {
        try
        {
            Bridge.Send(message, serve().ToJsonString());
        }
        catch (IOException exception)
        {
            Log.Warning(exception.Message);
            Bridge.Send(message, Failure(kOutOfReach, "HostCloudOutOfReach").ToJsonString());
        }
    }

    private static JsonObject Success(params ReadOnlySpan<(string Name, JsonNode? Value)> members)
    {
        var reply = new JsonObject { ["isSuccess"] = true };
        foreach (var (name, value) in members) reply[name] = value;
        return reply;
    }

    private static JsonObject Failure(int error, string term) =>
        new() { ["isSuccess"] = false, ["error"] = error, ["errmsg"] = Terms.Get(term) };

    /// <summary>The only failure that carries a status: to any other status there, the caller would never react.</summary>
    private static JsonObject Refusal(CloudAccount account)
    {
        var reply = account.Status == AccountStatus.Deleted
            ? Failure(kAlreadyDeleted, "HostCloudDeleted")
            : Failure(kAlreadyDeleting, "HostCloudDeleting");
        reply["statusInfo"] = StatusOf(account);
        return reply;
    }

    private static JsonObject StatusOf(CloudAccount account) =>
        new() { ["status"] = (int)account.Status, ["leftTime"] = account.SecondsLeft };

    /// <summary>An account opened under the bound name after the bound one was deleted is someone else's: to this install, it is gone.</summary>
    private void ReplyIfBound(string message, Func<CloudAccount, JsonObject> serve) => Reply(message, () =>
        state.BoundProfile is { } profile && Find(profile) is { } account
            ? serve(account.CanBeOpenedAt(state.BoundOpened) ? account : new CloudAccount(account.Name, DeleteAt: DateTime.MinValue))
            : Failure(kLoginExpired, "HostCloudExpired"));

    private void ReplyIfActive(string message, Func<CloudAccount, JsonObject> serve) =>
        ReplyIfBound(message, account => account.Status == AccountStatus.Active ? serve(account) : Refusal(account));

    // A missing folder must not pass for a missing account, which would sign the player out or start an empty one.
    private CloudAccount? Find(string profile)
    {
        cloud.Reach(isInUse: state.BoundProfile != null);
        return cloud.Find(profile);
    }

    /// <summary>A name whose account is gone starts a new one, as a name never used does.</summary>
    private JsonObject Bind(string profile)
    {
        var known = Find(profile) is { Status: not AccountStatus.Deleted } account ? account : null;
        var bound = known ?? cloud.Store(new CloudAccount(profile) { Opened = Clock.UtcNow });
        (state.BoundProfile, state.BoundOpened) = (bound.Name, bound.Opened);
        state.Save();
        return Success(
            ("bindUid", bound.Uid),
            ("localUid", GuestUid),
            ("isNew", known == null ? 1 : 0),
            ("codeid", bound.Id[..10].ToUpperInvariant()),
            ("bindInfo", new JsonObject { ["facebook"] = 1 }),
            ("statusInfo", StatusOf(bound)));
    }
}
