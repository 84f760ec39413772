/*
 * Forwards account changes, events and user properties to the host's analytics through one
 * HostClass. The quoted names select the host's methods, so a C# method can be renamed freely but
 * its string cannot.
 */
namespace Solitaire.Sdk;

/// <summary>The host's analytics service. Parameters are JSON objects.</summary>
public static class SdkTA
{
    private static readonly HostClass SdkTA_Android = new(HostClass.kAnalytics);

    /// <summary>
    /// The one call here that waits for an answer from the host.
    /// </summary>
    public static string GetDistinctId() => SdkTA_Android.Call<string>("getDistinctId");

    public static void Login(string accountId) => SdkTA_Android.Call("login", accountId);

    public static void Logout() => SdkTA_Android.Call("logout");

    public static void Track(string eventName, string jsonParameters) => SdkTA_Android.Call("track", eventName, jsonParameters);

    public static void SetSuperProperties(string jsonParameters) => SdkTA_Android.Call("setSuperProperties", jsonParameters);

    public static void UserSet(string jsonParameters) => SdkTA_Android.Call("userSet", jsonParameters);

    public static void UserSetOnce(string jsonParameters) => SdkTA_Android.Call("userSetOnce", jsonParameters);
}
