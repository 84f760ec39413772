/*
 * Checks the level filter of Log and the file and screen output of DebugLogger. The alias keeps
 * the platform's Log apart from the Log that the tests call by its bare name. Each test gets its
 * own TestWorld, whose folder holds the log file and whose Notices collect what was logged.
 */
using EngineLog = Solitaire.Platform.Log;

namespace Vexlon.Tests;

public sealed class LoggingTests : IDisposable
{
    private readonly TestWorld m_world = new();

    private string LogFile => Path.Combine(m_world.Folder, "outLog.txt");

    public void Dispose()
    {
        // The level is static, so a level set by one test would carry over into the next.
        Log.Level = LogLevel.Error;
        m_world.Dispose();
    }

    [Theory]
    [InlineData(LogLevel.Error, "")]
    [InlineData(LogLevel.Warning, "w1")]
    [InlineData(LogLevel.Normal, "w1 {i}")]
    public void The_level_decides_what_is_logged(LogLevel level, string expected)
    {
        Log.Level = level;
        Log.w("w{0}", 1);
        // Without arguments the text must pass through untouched; read as a format string, "{i}"
        // would be invalid.
        Log.i("{i}");
        Assert.Equal(expected, string.Join(' ', m_world.Notices.Select(notice => notice.Message)));
    }

    [Fact]
    public void The_debug_log_starts_afresh_and_keeps_the_latest_errors_for_the_screen_with_their_tags()
    {
        File.WriteAllText(LogFile, "last run");
        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: true);
        var messages = Enumerable.Range(1, 30).Select(number => $"<color=#cf41f2>OrvaneCloudBackup</color> error {number}").ToList();
        messages.ForEach(EngineLog.Error);
        // The errors are looked for in the file after a frame has run.
        m_world.Step();
        Assert.Equal(messages, File.ReadAllLines(LogFile));
        // Of 30 errors the screen list ends up with 21 lines, and the newest error is the last but
        // one.
        Assert.Equal((21, messages[^1]), (DebugLogger.Lines.Count, DebugLogger.Lines.SkipLast(1).Last()));
    }

    [Fact]
    public void Messages_wait_while_the_file_cannot_be_written_and_the_failure_is_told_once()
    {
        // A directory with the log's name makes writing the file fail until it is deleted.
        Directory.CreateDirectory(LogFile);
        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: false);
        EngineLog.Info("kept");
        m_world.Run(1);
        // The failure lasts for the whole run, yet is reported once.
        Assert.Single(m_world.TakeErrors());
        Directory.Delete(LogFile);
        m_world.Step();
        Assert.Equal("kept", File.ReadAllLines(LogFile)[0]);
    }
}
