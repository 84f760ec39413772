namespace Solitaire.Platform;

/// <summary>Why the preferences could not be written.</summary>
public enum SaveFailure
{
    /// <summary>The disk, or the player's share of it, has no room left.</summary>
    DiskFull,

    /// <summary>The folder takes no writes: a read-only disk, missing rights, or something in the way.</summary>
    CannotWrite,
}

internal static class SaveFailures
{
    // The codes of a full disk as the runtime reports them: errno on Unix (ENOSPC, EDQUOT), HRESULTs on Windows.
    private static readonly int[] kDiskFull = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    public static SaveFailure Of(Exception exception) =>
        exception is IOException && kDiskFull.Contains(exception.HResult) ? SaveFailure.DiskFull : SaveFailure.CannotWrite;
}
