namespace Solitaire.Host;

/// <summary>The cloud: a folder with one file to an account. Nothing is cached, as another install may share it.</summary>
internal sealed class CloudFolder(string folder)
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
    /// Clears the data of every account whose grace has run out. A player who deletes an account seldom comes back to look it up, and
    /// another install would otherwise keep the progress in the folder for good.
    /// </summary>
    public void Purge() => _ = Accounts();

    /// <exception cref="IOException">The account was not stored.</exception>
    public CloudAccount Store(CloudAccount account)
    {
        string path = PathOf(account.Name);
        if (account.KeepsCopy && !WholeFile.TryKeepCopy(path)) throw new IOException($"Cannot keep a copy of '{path}' to write over it.");
        return JsonFile.TryWrite(path, account) ? account with { KeepsCopy = false } : throw new IOException($"Cannot write to '{folder}'.");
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
        if (account.Status != AccountStatus.Deleted) return account;
        DeleteCopies(path);
        var tombstone = account.Tombstone;
        if (account with { KeepsCopy = false } == tombstone) return account;
        return JsonFile.TryWrite(path, tombstone) ? tombstone : throw new IOException($"Cannot write to '{folder}'.");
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
