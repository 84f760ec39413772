using System.Text.Json;

namespace Solitaire.Host;

/// <summary>
/// The cloud: a folder with one file to an account. Nothing is cached, as another install may share it. What this install has seen
/// of the accounts' deletions is kept in its own state.
/// </summary>
internal sealed class CloudFolder(string folder, HostState state)
{
    private const string kSuffix = ".account.json";

    /// <summary>
    /// The most that an account's file may hold. Its one backup is a document of at most 256 K characters, which the file may escape
    /// to six bytes each, 1.5 MB; a veteran's whole account is some 5 KB.
    /// </summary>
    private const int kMaxBytes = 4 << 20;

    /// <summary>Makes sure that the folder is there, or, before its first use, at least the place for it.</summary>
    /// <exception cref="IOException">It is missing, as when its drive is not mounted.</exception>
    public void Reach(bool isInUse)
    {
        bool canBeMade = !isInUse && Directory.Exists(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder)));
        if (!canBeMade && !Directory.Exists(folder)) throw new DirectoryNotFoundException($"Cannot find '{folder}'.");
    }

    /// <summary>The profile's account, or null if it has none. One whose grace has run out loses its data here.</summary>
    /// <exception cref="IOException">The account's file is damaged or out of reach.</exception>
    public CloudAccount? Find(string name) =>
        (Read(PathOf(name)) ?? FindEarlier(name)) is { } account ? Purged(account, PathOf(name)) : null;

    /// <summary>
    /// The account that this install is bound to. Where its file is a whole JSON object that cannot be read as an account (a byte that
    /// is no UTF-8, half of a surrogate pair, a member named twice, or a name that is not this account's), it is the account anew,
    /// from what this install knows and what can still be read of the file, without the backup: the next write keeps a copy of the
    /// file before it goes over it. So a sign-out's upload, a deletion and its cancellation still go through, each to its own file.
    /// </summary>
    /// <exception cref="IOException">The account's file is cut off, too long or out of reach.</exception>
    public CloudAccount? FindBound(string name)
    {
        CloudAccount? account;
        try
        {
            account = Find(name);
        }
        catch (IOException exception)
        {
            if (Remains(name) is not { } anew) throw;
            Log.Warning($"{exception.Message} The account is written anew once a copy keeps it.");
            return Purged(anew, PathOf(name));
        }
        return account is { } found && found.Id != CloudAccount.IdOf(name) ? found with { Name = name, KeepsCopy = true } : account;
    }

    /// <summary>
    /// Clears the data of every account whose grace has run out. A player who deletes an account seldom comes back to look it up, and
    /// another install would otherwise keep the progress in the folder for good.
    /// </summary>
    public void Purge() => _ = Accounts();

    /// <exception cref="IOException">The account was not stored.</exception>
    public CloudAccount Store(CloudAccount account)
    {
        string path = PathOf(account.Name);
        if (account.KeepsCopy && !WholeFile.TryKeepCopy(path)) throw new IOException($"Cannot keep a copy of '{path}' to write over it.");
        if (!JsonFile.TryWrite(path, account)) throw new IOException($"Cannot write to '{folder}'.");
        Watch(account);
        return account with { KeepsCopy = false };
    }

    /// <summary>The names of the accounts that can be signed in to, the most recently used first.</summary>
    public List<string> Profiles() =>
    [
        .. Accounts()
            .OrderByDescending(it => it.Written)
            .Select(it => it.Account)
            .Where(account => account.Status != AccountStatus.Deleted)
            .DistinctBy(account => account.Id)
            .Select(account => account.Name),
    ];

    /// <summary>The name, or else the first of "name 2", "name 3" and so on that is not a deleted account's.</summary>
    public string UsableName(string name) => Enumerable.InfiniteSequence(2, 1)
        .Select(number => $"{name} {number}")
        .Prepend(name)
        .First(candidate => Attempt(() => Find(candidate)) is not { Status: AccountStatus.Deleted });

    /// <exception cref="IOException">The account's file is damaged or out of reach.</exception>
    private static CloudAccount? Read(string path) => JsonFile.Read<CloudAccount>(path, kMaxBytes, out bool isWhole) switch
    {
        { Name.Length: > CloudAccount.kMostNameLength } => throw new IOException(
            $"Cannot read '{path}': its name is longer than the {CloudAccount.kMostNameLength} characters that a name may have."),
        { } account when !isWhole => LogPartlyRead(path, account),
        var account => account,
    };

    /// <summary>A member that no field of the account has, as one whose name is damaged, is left out; the file is copied first.</summary>
    private static CloudAccount LogPartlyRead(string path, CloudAccount account)
    {
        Log.Warning($"'{path}' holds a member that no account has, which a copy keeps before the file is written over.");
        return account with { KeepsCopy = true };
    }

    /// <summary>Every account that can be read, with when its file was last written before this look, each purged if it is due.</summary>
    private List<(CloudAccount Account, DateTime Written)> Accounts()
    {
        var files = Attempt(() => Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles("*" + kSuffix) : null) ?? [];
        return
        [
            .. from file in files
               let account = Attempt(() => Read(file.FullName))
               where account != null
               select (Attempt(() => Purged(account, file.FullName)) ?? account, file.LastWriteTimeUtc),
        ];
    }

    /// <summary>
    /// A deleted account keeps only its name and when it went: an install still signed in to it learns from that that it is gone, and
    /// a new sign-in under the name starts a new account in its place. The copies kept aside of its file go too, as they hold its
    /// progress.
    /// </summary>
    /// <exception cref="IOException">It is due, and could not be stored.</exception>
    private CloudAccount Purged(CloudAccount account, string path)
    {
        Watch(account);
        if (account.Status != AccountStatus.Deleted || !(account.IsPurged || IsDue(account))) return account;
        DeleteCopies(path);
        var tombstone = account.Tombstone;
        if (account with { KeepsCopy = false } == tombstone) return account;
        return JsonFile.TryWrite(path, tombstone) ? tombstone : throw new IOException($"Cannot write to '{folder}'.");
    }

    /// <summary>
    /// Whether a deleted account's data is to go now. The account may be another install's, and any clock may be wrong, as one set
    /// ahead to claim rewards: so besides its deletion time, this install's own clock must have counted a whole grace since it first
    /// saw the deletion pending, which was no sooner than it was asked for. Then a clock that is ahead or behind throughout ends no
    /// grace before its time on the clock that asked for the deletion; and the data of an account whose owner never comes back still
    /// goes, a grace after the first look that an install takes at it. A time seen that damage puts near the end of the calendar
    /// counts a grace that has not begun.
    /// </summary>
    private bool IsDue(CloudAccount account) =>
        state.DeletionsSeen.TryGetValue(account.Id, out var seen) && Clock.UtcNow - seen.SeenAt >= CloudAccount.kGrace;

    /// <summary>Keeps when this install first saw the account's deletion pending, and forgets it once there is none.</summary>
    private void Watch(CloudAccount account)
    {
        var seen = state.DeletionsSeen.GetValueOrDefault(account.Id);
        if (account is { IsPurged: false, DeleteAt: { } deleteAt })
        {
            if (seen?.DeleteAt == deleteAt) return;
            state.DeletionsSeen[account.Id] = new SeenDeletion(deleteAt, Clock.UtcNow);
        }
        else if (seen == null || !state.DeletionsSeen.Remove(account.Id))
        {
            return;
        }
        state.Save();
    }

    /// <summary>
    /// The bound account made anew from what this install knows (its name and the deletion that it saw pending) and what the file
    /// still tells, read member by member: where the file is readable there, its serial, a later backup id, a deletion pending or
    /// cancelled elsewhere, a purge. Null where the file is no whole object, or tells of another serial.
    /// </summary>
    private CloudAccount? Remains(string name)
    {
        string path = PathOf(name);
        List<int> backupIds = [];
        List<DateTime?> deletions = [];
        HashSet<Guid> serials = [];
        bool isPurged = false, isReopened = false, hasDamagedSerial = false;
        int backupsFrom = 0;
        try
        {
            if (!File.Exists(path)) return null;
            JsonFile.ReadEntries(path, kMaxBytes, (member, value) =>
            {
                switch (member)
                {
                    case "backupId": backupIds.Add(value.GetInt32()); break;
                    case "deleteAt": deletions.Add(value.ValueKind == JsonValueKind.Null ? null : OutsideJson.Deserialize<DateTime>(value)); break;
                    case "serial":
                        hasDamagedSerial = true;
                        serials.Add(Guid.Parse(JsonFile.Text(value)));
                        hasDamagedSerial = false;
                        break;
                    case "isPurged": isPurged |= value.GetBoolean(); break;
                    case "isReopened": isReopened |= value.GetBoolean(); break;
                    case "backupsFrom": backupsFrom = Math.Max(backupsFrom, value.GetInt32()); break;
                }
            });
        }
        catch (IOException exception)
        {
            Log.Warning(exception.Message);
            return null;
        }

        // Another serial in a file that is damaged anyway is as likely damage as another account under the name: the file is then
        // neither written over nor taken for the end of this install's account, and stays an error.
        if (serials.Count == 1 && state.BoundSerial is { } bound && serials.Single() != bound) return null;

        // Where the file still tells of the deletion, that holds, at the latest time if it tells two, so that no grace is cut short;
        // where it cannot, the deletion that this install saw pending.
        var seen = state.DeletionsSeen.GetValueOrDefault(CloudAccount.IdOf(name))?.DeleteAt;
        var deleteAt = deletions.Count == 0 ? seen : deletions.Max();
        // The serial is the file's, as it tells it. Where it tells none, as an earlier release writes it, the account may be another
        // one under the name, which this install's serial would stamp as the one that it is bound to: its own installs would then be
        // told that it is gone.
        return new CloudAccount(name, backupIds.DefaultIfEmpty().Max(), DeleteAt: deleteAt)
        {
            Serial = serials.Count == 1 ? serials.Single() : null,
            IsPurged = isPurged,
            IsReopened = isReopened,
            BackupsFrom = backupsFrom,
            HasDamagedSerial = hasDamagedSerial,
            KeepsCopy = true,
        };
    }

    private void DeleteCopies(string path)
    {
        foreach (string copy in Attempt(() => Directory.GetFiles(folder, Path.GetFileName(path) + ".damaged-*")) ?? [])
        {
            try
            {
                File.Delete(copy);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Cannot delete '{copy}', which keeps a deleted account's progress: {exception.Message}");
            }
        }
    }

    private static T? Attempt<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    /// <summary>
    /// An account that an earlier version stored under the name as it was typed, in whatever mix of Unicode forms, moved under its id at
    /// once: left where it was, a copy of it would outlive the account's deletion and stay in the list of profiles.
    /// </summary>
    private CloudAccount? FindEarlier(string name)
    {
        string path = PathOf(name);
        var files = Attempt(() => Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + kSuffix) : null) ?? [];
        foreach (string earlier in files.Where(file => file != path))
        {
            if (Attempt(() => Read(earlier)) is not { } account || account.Id != CloudAccount.IdOf(name)) continue;
            try
            {
                File.Move(earlier, path);
            }
            catch (IOException exception) // Another install may have moved it first; or the folder takes no changes, and it stays.
            {
                Log.Warning(exception.Message);
            }

            return Read(path) ?? account;
        }

        return null;
    }

    private string PathOf(string name) => Path.Combine(folder, CloudAccount.IdOf(name) + kSuffix);
}
