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
    /// <param name="isLeaving">The install signs out of an account that waits to be deleted, which keeps its progress for the day the
    /// deletion is cancelled.</param>
    public void uploadPlayer(string userData, int bakupId, bool isTokenRequest, bool isOverUnreadable, bool isLeaving) =>
        ReplyIfActive("onUploadPlayer", isLeaving, follows: bakupId, serve: account =>
        {
            if (account.UserData != null && account.BackupId != bakupId)
            {
                var refusal = Failure(kNewerBackup, "HostCloudNewer");
                refusal["bakupId"] = account.BackupId;
                return refusal;
            }

            var uploaded = account with
            {
                // An account made anew may have lost its backup id: the next one follows every id that this install has seen.
                BackupId = Math.Max(account.BackupId, bakupId) + 1,
                UserData = userData,
                KeepsCopy = account.KeepsCopy || (isOverUnreadable && account.UserData != null),
            };
            return Success(("bakupId", cloud.Store(uploaded).BackupId));
        });

    /// <summary>A caller that holds the current backup gets no data, and so has nothing to choose between.</summary>
    /// <param name="isLeaving">The install signs out of an account that waits to be deleted, and chooses first which progress it keeps.
    /// </param>
    public void downloadPlayer(int bakupId, bool isTokenRequest, bool isLeaving) =>
        ReplyIfActive("onDownloadPlayer", isLeaving, follows: bakupId, isMendable: false, serve: account => account switch
        {
            { UserData: null } => Failure(kNoPlayerData, "HostCloudEmpty"),
            _ when account.BackupId == bakupId => Success(("bakupId", account.BackupId)),
            _ => Success(("bakupId", account.BackupId), ("userData", account.UserData)),
        });

    public void deleteAccount(bool isTokenRequest) => ReplyIfActive("onDeleteAccount", isLeaving: false, account =>
        Success(("statusInfo", StatusOf(cloud.Store(account with { DeleteAt = Clock.UtcNow + CloudAccount.kGrace })))));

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

    /// <summary>
    /// Serves the account that this install is bound to. One that someone made under its name after it was deleted is not it, and
    /// to this install the account is deleted still: it must neither take that one's progress nor put its own over it.
    /// </summary>
    /// <param name="isMendable">
    /// Whether a file that holds the account, but cannot be read as one, is served as the account anew, as a write asks: a read
    /// would otherwise take the backup for gone.
    /// </param>
    /// <param name="follows">The backup that the caller holds, if it names one.</param>
    private void ReplyIfBound(
        string message, Func<CloudAccount, JsonObject> serve, bool isMendable = true, int? follows = null) => Reply(message, () =>
    {
        var expired = Failure(kLoginExpired, "HostCloudExpired");
        if (state.BoundProfile is not { } profile || Find(profile, isMendable) is not { } account) return expired;
        // Without its serial, a new account under a deleted one's name still tells itself by the numbers of its backups: a caller
        // that holds one numbered as an earlier account's was bound to the deleted one, whatever serial it knows, if any. A serial
        // that damage took says nothing of the kind, and neither may the numbers beside it.
        if (account is { Serial: null, HasDamagedSerial: false, IsNumberedAsReopened: true }
            && follows is { } held && CloudAccount.IsOrdinaryBackup(held))
        {
            return serve(account.Tombstone);
        }
        if (account.Serial == state.BoundSerial) return serve(account);
        // An earlier release keeps no member that it does not know, and its upload writes the account without its serial. It cannot
        // open an account under a deleted one's name, so this is still the install's own. The serial is not written back: were the
        // account opened anew under the name and then written by that release, it would be stamped as the deleted one, and its own
        // installs told that it is gone. A new account numbers its backups far from the deleted one's: above, that tells it to an
        // install that holds a backup of the deleted one, and one that holds none is asked before either side's progress goes over
        // the other's.
        if (state.BoundSerial != null) return serve(account.Serial == null ? account : account.Tombstone);
        if (IsOwnWithoutSerial(account, follows)) return serve(Adopted(account));
        // The serial was there and is damaged: whether it was this account's, nothing tells, and the player signs in again.
        return state.IsBoundSerialDamaged ? expired : serve(account.Tombstone);
    });

    /// <summary>
    /// Whether the account is this install's, although its state names no serial: an earlier release run on this data folder dropped
    /// it, or signed the install in, or the install was bound before there were serials. Only an account opened under a deleted one's
    /// name is another's, unless a copy of the state that the earlier release kept names its serial, or the caller holds one of its
    /// backups, as it does when the earlier release signed it in to this account: an install bound to the deleted one holds none.
    /// </summary>
    private bool IsOwnWithoutSerial(CloudAccount account, int? follows) =>
        !account.IsReopened || state.WasBoundTo(account.Serial!.Value) || (follows is { } held && account.MayHaveNumbered(held));

    private CloudAccount Adopted(CloudAccount account)
    {
        state.BoundSerial = account.Serial;
        state.Save();
        return account;
    }

    /// <summary>Serves an active account; one that waits to be deleted only to an install that leaves it.</summary>
    /// <param name="isMendable"><inheritdoc cref="ReplyIfBound" path="/param[@name='isMendable']"/></param>
    /// <param name="follows"><inheritdoc cref="ReplyIfBound" path="/param[@name='follows']"/></param>
    private void ReplyIfActive(
        string message, bool isLeaving, Func<CloudAccount, JsonObject> serve, bool isMendable = true, int? follows = null) =>
        ReplyIfBound(message, account => account.Status switch
        {
            AccountStatus.Active => serve(account),
            AccountStatus.Deleting when isLeaving => serve(account),
            _ => Refusal(account),
        }, isMendable, follows);

    // A missing folder must not pass for a missing account, which would sign the player out or start an empty one.
    private CloudAccount? Find(string profile, bool isMendable = false)
    {
        cloud.Reach(isInUse: state.BoundProfile != null);
        return isMendable ? cloud.FindBound(profile) : cloud.Find(profile);
    }

    /// <summary>
    /// A name whose account is gone starts a new one, as a name never used does. One whose deletion time has passed on this clock,
    /// but whose data is not yet purged, is deleted to this install and binds nothing: its grace may still run on the install that
    /// owns it.
    /// </summary>
    private JsonObject Bind(string profile)
    {
        var found = Find(profile);
        if (found is { Status: AccountStatus.Deleted, IsPurged: false }) return BindReply(found, isNew: false);
        var known = found is { Status: not AccountStatus.Deleted } ? found : null;
        var bound = known
            ?? cloud.Store(found == null ? new CloudAccount(profile) { Serial = Rng.NewGuid() } : CloudAccount.Reopened(profile));
        (state.BoundProfile, state.BoundSerial) = (bound.Name, bound.Serial);
        state.Save();
        return BindReply(bound, isNew: known == null);
    }

    private JsonObject BindReply(CloudAccount bound, bool isNew) =>
        Success(
            ("bindUid", bound.Uid),
            ("localUid", GuestUid),
            ("isNew", isNew ? 1 : 0),
            ("codeid", bound.Id[..10].ToUpperInvariant()),
            ("bindInfo", new JsonObject { ["facebook"] = 1 }),
            ("statusInfo", StatusOf(bound)));
}
