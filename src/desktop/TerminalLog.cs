namespace Solitaire.Desktop;

/// <summary>
/// What the game prints to its terminal: every notice but information, with its stack trace, and without the tags that colour it
/// in the game's own log.
/// </summary>
internal static class TerminalLog
{
    /// <summary>The line for a notice, or null for one that the terminal does not get.</summary>
    public static string? LineOf(LogNotice notice) =>
        notice.Type == LogType.Info ? null : $"{notice.Type}: {RichText.StripTags(notice.Message)}\n{notice.StackTrace}".TrimEnd();
}
