namespace Solitaire.Game;

/// <summary>The cloud backup's lines in the log, marked as its own.</summary>
internal static class CloudBackupLog
{
    private const string kMark = "<color=#cf41f2>OrvaneCloudBackup</color>";

    public static void Info(string message) => Log.Info($"{kMark} {message}");

    public static void Warning(string message) => Log.Warning($"{kMark} {message}");

    public static void Error(string message) => Log.Error($"{kMark} {message}");
}
