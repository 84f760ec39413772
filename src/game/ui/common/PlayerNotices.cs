namespace Solitaire.Game;

/// <summary>A failure that the player is told of, though it costs no progress and needs no answer.</summary>
public enum PlayerNotice
{
    /// <summary>The cloud's backup could not be read, so the data on this device stays.</summary>
    BackupDamaged,

    /// <summary>The cloud's backup comes from a newer version of the game, so the data on this device stays.</summary>
    BackupNewer,

    /// <summary>The disk is full: saves wait, and are tried again.</summary>
    DiskFull,

    /// <summary>The disk takes no writes: saves wait, and are tried again.</summary>
    CannotSave,

    /// <summary>The cloud service cannot be reached: the progress stays on this device until it can.</summary>
    CloudUnreachable,
}

/// <summary>
/// The notices of this run: each is told once, however often its failure comes, and waits until a toast can be seen and until the
/// player has read it. They are kept across a restart of the game within the process, which is the same run to the player.
/// </summary>
public static class PlayerNotices
{
    private static readonly HashSet<PlayerNotice> s_told = [];
    private static readonly Queue<PlayerNotice> s_waiting = [];

    /// <summary>The notice to show next, or null.</summary>
    public static PlayerNotice? Next => s_waiting.TryPeek(out var notice) ? notice : null;

    public static void Tell(PlayerNotice notice)
    {
        if (s_told.Add(notice)) s_waiting.Enqueue(notice);
    }

    /// <summary>Tells a notice even if it has been told in this run, for a failure that is new each time; never twice at once.</summary>
    public static void TellAgain(PlayerNotice notice)
    {
        s_told.Add(notice);
        if (!s_waiting.Contains(notice)) s_waiting.Enqueue(notice);
    }

    /// <summary>The wording's key of a notice.</summary>
    public static string TermOf(PlayerNotice notice) => notice switch
    {
        PlayerNotice.BackupDamaged => "NoticeBackupDamaged",
        PlayerNotice.BackupNewer => "NoticeBackupNewer",
        PlayerNotice.DiskFull => "NoticeDiskFull",
        PlayerNotice.CloudUnreachable => "NoticeCloudUnreachable",
        _ => "NoticeCannotSave",
    };

    /// <summary>Marks a notice as read, once it has stood long enough or been tapped away.</summary>
    public static void Read(PlayerNotice notice)
    {
        if (Next == notice) s_waiting.Dequeue();
    }
}
