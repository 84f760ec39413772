namespace Solitaire.Sdk;

/// <summary>Named events for the host's app-analytics service.</summary>
public static class OVFirebase
{
    private static readonly HostClass OVFirebase_Android = new(HostClass.kFirebase);

    /// <summary>How surely the host matched a dynamic link.</summary>
    public enum MatchType
    {
        None,
        Weak,
        Default,
        Unique,
    }

    public static void AnalyticsLogEvent(string eventId, string paramsJson) =>
        OVFirebase_Android.Call("analyticsLogEvent", eventId, paramsJson);
}
