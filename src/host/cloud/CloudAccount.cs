using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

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

    private const int kUidRange = 400_000_000;

    /// <summary>
    /// Whether a copy of the account's file is kept before this is written over it: the file holds what the account leaves out, or a
    /// backup that is to be replaced although the game could not read it.
    /// </summary>
    internal bool KeepsCopy { get; init; }

    /// <summary>
    /// When the account was opened, which tells it from another opened later under its name once it was deleted: an install still
    /// signed in to the one deleted must never take or overwrite the progress of the other. Null for an account opened before this
    /// was kept, or written by a version that does not keep it.
    /// </summary>
    public DateTime? Opened { get; init; }

    internal string Id => IdOf(Name);

    /// <summary>
    /// Whether this can be the account that an install bound when it had been opened at <paramref name="opened"/>. Only two times
    /// known to differ tell it apart: an account is never taken for gone on a guess.
    /// </summary>
    internal bool CanBeOpenedAt(DateTime? opened) => Opened == null || opened == null || Opened == opened;

    internal int Uid => 500_000_000 + NumberOf(Id);

    internal AccountStatus Status =>
        DeleteAt == null ? AccountStatus.Active : SecondsLeft > 0 ? AccountStatus.Deleting : AccountStatus.Deleted;

    internal int SecondsLeft => (int)Math.Ceiling(Math.Max(0, (DeleteAt - Clock.UtcNow)?.TotalSeconds ?? 0));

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
