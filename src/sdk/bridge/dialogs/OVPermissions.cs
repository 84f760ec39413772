/*
 * Asks the host about permissions and turns its JSON answer into a dictionary for the subscribers
 * of eventResult.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>Runtime permissions: whether one is granted, and asking the player for it.</summary>
public static class OVPermissions
{
    private static readonly HostClass OVPermissions_Android = new(HostClass.kPermissions);

    /// <summary>The answer by permission name: 0 is granted, anything else is not.</summary>
    public delegate void requestPermissionsResult(Dictionary<string, int> results);

    public static event requestPermissionsResult? eventResult;

    /// <summary>
    /// "NSUserTracking" counts as granted without a call to the host.
    /// </summary>
    public static bool HasPermission(string permission) =>
        permission == "NSUserTracking" || OVPermissions_Android.Call<bool>("hasPermission", permission);

    public static void RequestPermissions(string permissions)
    {
        // The handler is not removed after an answer; removing it here keeps repeated requests
        // from reporting one answer several times.
        PXVelderMessenger.eventVelderPermissionResult -= OnRequestPermissionsResult;
        PXVelderMessenger.eventVelderPermissionResult += OnRequestPermissionsResult;
        OVPermissions_Android.Call("requestPermissions", permissions);
    }

    private static void OnRequestPermissionsResult(string message)
    {
        if (eventResult is not { } listeners) return;
        // JSON that is not an object becomes an empty dictionary, and subscribers are still
        // called, so a name may be missing from the results.
        var answers = JsonHelper.Parse(message) as JsonObject ?? [];
        // The fallback is -1, since 0 would read as granted.
        listeners(answers.ToDictionary(answer => answer.Key, answer => JsonHelper.GetInt(answers, answer.Key, -1)));
    }
}
