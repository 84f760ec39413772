/*
 * Sends levels, user progress and game events to the host's game plugin, and passes account id
 * changes the other way. Reports go out through one HostClass, by method name and argument order,
 * so both must match the host. Ids come in when the messenger's onDataDidChange calls
 * OnAccountIdChanged, which raises the event.
 */
namespace Solitaire.Sdk;

/// <summary>Game-state reports to the host's game plugin. An <c>extra</c> is a JSON object or empty.</summary>
public static class OVGamePlugin
{
    private static readonly HostClass OVGamePlugin_Android = new(HostClass.kGame);

    public delegate void AccountIdCallback(string? accountId);

    internal static event AccountIdCallback? eventAccountId;

    public static void OnPlayLevel(int levelId, int winCount, string extra = "") =>
        OVGamePlugin_Android.Call("onPlayLevel", levelId, winCount, extra);

    public static void OnLevelEnd(int levelId, bool passed, int winCount, string extra = "") =>
        OVGamePlugin_Android.Call("onLevelEnd", levelId, passed, winCount, extra);

    public static void OnUserLevel(int userLevel) => OVGamePlugin_Android.Call("onUserLevel", userLevel);

    public static void OnGameEvent(string eventId, string extra) => OVGamePlugin_Android.Call("onGameEvent", eventId, extra);

    /// <summary>
    /// Uses the same host method as OnGameEvent, but with the state as its single argument.
    /// </summary>
    public static void SendGameState(string state) => OVGamePlugin_Android.Call("onGameEvent", state);

    /// <summary>
    /// The id is empty if the message had no "data" field and can be null, so listeners must handle
    /// both.
    /// </summary>
    internal static void OnAccountIdChanged(string? accountId) => eventAccountId?.Invoke(accountId);
}
