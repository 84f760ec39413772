/*
 * Keeps a local log of chosen calls, one JSON object a line. IsReport tells by class and method
 * name whether a call belongs in it; Write does not ask, so a caller must check first. Write swaps
 * a full file for a new one before it appends, and a disk failure loses the report but does not
 * reach the caller.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solitaire.Host;

/// <summary>
/// Where reports end up in place of a server: "journal.jsonl", one call a line. No call that carries a secret is a report.
/// </summary>
internal sealed class Journal(string folder)
{
    /// <summary>A journal of this size becomes the previous one, and a new one is begun.</summary>
    public const int kMostBytes = 512 * 1024;

    /// <summary>
    /// The list goes by class as well as method: "login" counts under kAnalytics, but not under
    /// kFacebook.
    /// </summary>
    private static readonly Dictionary<string, string[]> kReports = new()
    {
        [HostClass.kTemplate] = ["setNotificationNew", "cancelNotificationNew"],
        [HostClass.kStats] = ["startV2", "onPay", "onAdPresentByToken", "onPlayLevel", "onLevelEnd", "onEvent", "logTestData"],
        [HostClass.kAnalytics] = ["login", "logout", "track", "setSuperProperties", "userSet", "userSetOnce"],
        [HostClass.kGame] = ["onPlayLevel", "onLevelEnd", "onUserLevel", "onGameEvent"],
        [HostClass.kAdjust] = ["adjustTrackEvent"],
        [HostClass.kABTest] = ["ackGroup"],
        [HostClass.kFacebook] = ["logEvent"],
        [HostClass.kFirebase] = ["analyticsLogEvent"],
    };

    /// <summary>
    /// NaN and the infinities are written as strings; without this they would throw an
    /// ArgumentException, which Write does not catch.
    /// </summary>
    private static readonly JsonSerializerOptions kFormat = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string m_path = Path.Combine(folder, "journal.jsonl");
    private bool m_hasFailed;

    /// <summary>
    /// A class that is not listed gets an empty array, and so false.
    /// </summary>
    public static bool IsReport(string className, string method) => kReports.GetValueOrDefault(className, []).Contains(method);

    public void Write(string className, string method, object?[] arguments)
    {
        try
        {
            // The size is looked at before the append, so the last line may carry a file past the
            // limit. Exists comes first because Length throws for a missing file.
            if (new FileInfo(m_path) is { Exists: true, Length: >= kMostBytes } full)
            {
                // This replaces the previous journal, so at most two are kept.
                full.MoveTo(Path.Combine(folder, "journal.previous.jsonl"), overwrite: true);
            }
            File.AppendAllText(m_path, JsonSerializer.Serialize(new { @class = className, method, args = arguments }, kFormat) + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only the first failure is logged, but each later call still tries to write.
            if (!m_hasFailed) Log.Warning($"Reports are being dropped: {exception.Message}");
            m_hasFailed = true;
        }
    }
}
