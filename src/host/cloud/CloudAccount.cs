using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;

namespace Solitaire.Host;

/// <summary>How far an account is from being deleted, in the cloud's numbers.</summary>
internal enum AccountStatus
{
    Active = 0,
    Deleted = 1,
    Deleting = 2,
}

/// <summary>One profile's account in the cloud: its latest backup, and when it is to be deleted, if it is.</summary>
internal sealed record CloudAccount(string Name, int BackupId = 0, string? UserData = null, DateTime? DeleteAt = null)
{
    /// <summary>
    /// The longest name that a stored account may have, far beyond what can be typed. The host keeps the bound profile's name in its
    /// own memory, whose file is small: a longer one would have it refused at the next launch.
    /// </summary>
    internal const int kMostNameLength = 1 << 10;

    /// <summary>How long a deleted account can still be kept.</summary>
    internal static readonly TimeSpan kGrace = TimeSpan.FromDays(30);

    private const int kUidRange = 400_000_000;

    /// <summary>The least number from which the backups of an account opened under a deleted one's name are numbered.</summary>
    private const int kReopenedBackupsFrom = 1 << 20;

    /// <summary>
    /// Whether a copy of the account's file is kept before this is written over it: the file holds what the account leaves out, or a
    /// backup that is to be replaced although the game could not read it.
    /// </summary>
    internal bool KeepsCopy { get; init; }

    /// <summary>Whether the file named a serial that could not be read, as it is when damage has taken it.</summary>
    internal bool HasDamagedSerial { get; init; }

    /// <summary>
    /// Tells this account from an earlier one of the same name, deleted before it was made. The accounts made before a deleted name
    /// could start a new one have none.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Guid? Serial { get; init; }

    /// <summary>Whether the account's progress is gone: it stays deleted, even on a clock set back before its deletion.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool IsPurged { get; init; }

    /// <summary>
    /// Whether the account was opened under the name of a deleted one. An install bound to that one, and so to no serial when it
    /// was bound before there were serials, is told by this that this account is not its own.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool IsReopened { get; init; }

    /// <summary>
    /// Where the numbers of the backups of an account opened under a deleted one's name start, or 0 for another account. An earlier
    /// account opened under the name numbered its own from a place of its own.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int BackupsFrom { get; init; }

    /// <summary>
    /// Whether the account's backups are numbered as those of an account opened under a deleted one's name. An earlier release drops
    /// the word that it was (and the serial) when it writes the account, but it keeps the numbers, which only go up.
    /// </summary>
    internal bool IsNumberedAsReopened => BackupId >= kReopenedBackupsFrom;

    internal string Id => IdOf(Name);

    internal int Uid => 500_000_000 + NumberOf(Id);

    internal AccountStatus Status =>
        IsPurged ? AccountStatus.Deleted : DeleteAt == null ? AccountStatus.Active : SecondsLeft > 0 ? AccountStatus.Deleting : AccountStatus.Deleted;

    internal int SecondsLeft => IsPurged ? 0 : (int)Math.Ceiling(Math.Max(0, (DeleteAt - Clock.UtcNow)?.TotalSeconds ?? 0));

    /// <summary>
    /// What is kept of the account once it is deleted: its name, when it went, and its serial, by which an install still bound to it
    /// learns that it is gone.
    /// </summary>
    internal CloudAccount Tombstone => new(Name, DeleteAt: DeleteAt) { IsPurged = true, Serial = Serial };

    /// <summary>
    /// A new account in the place of a deleted one. Its backups are numbered from a place picked at random, far past where an
    /// account's backups start: an install still bound to the deleted one, which holds the number of its last backup, is all but
    /// sure never to hold that of a backup of the new one, and so cannot take it for its own or write over it unasked.
    /// </summary>
    /// <param name="name">The name as it was typed for the new account.</param>
    internal static CloudAccount Reopened(string name)
    {
        int from = Rng.Range(kReopenedBackupsFrom, int.MaxValue / 2);
        return new(name, from) { Serial = Rng.NewGuid(), IsReopened = true, BackupsFrom = from };
    }

    /// <summary>
    /// Whether a backup may be one of this account's, which was opened under a deleted one's name: such an account numbers its backups
    /// from far past where an ordinary one's start, and the numbers only go up.
    /// </summary>
    internal bool MayHaveNumbered(int backupId) => backupId >= Math.Max(BackupsFrom, kReopenedBackupsFrom) && backupId <= BackupId;

    /// <summary>Whether a backup is one of an account that was not opened under a deleted one's name.</summary>
    internal static bool IsOrdinaryBackup(int backupId) => backupId is > 0 and < kReopenedBackupsFrom;

    /// <summary>
    /// The same on every install for a name in any letter case and either Unicode form (a letter and its accent typed as one character
    /// or as two), and safe as a file name whatever was typed.
    /// </summary>
    public static string IdOf(string name) => IdOfForm(Composed(name.Trim()));

    /// <summary>A guest's uid, from a range below that of the accounts.</summary>
    public static int GuestUid(string deviceId) => 100_000_000 + NumberOf(deviceId);

    private static string IdOfForm(string name) => Convert.ToHexStringLower(Digest(name.ToUpperInvariant()), 0, 12);

    // A name with half of a surrogate pair has no normal form, and keeps the one that it has.
    private static string Composed(string name) => Normalized(name, NormalizationForm.FormC);

    private static string Normalized(string name, NormalizationForm form)
    {
        try
        {
            return name.Normalize(form);
        }
        catch (ArgumentException)
        {
            return name;
        }
    }

    private static int NumberOf(string text) => (int)(BinaryPrimitives.ReadUInt32BigEndian(Digest(text)) % kUidRange);

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
