using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>The player's A/B group, as the host assigns it.</summary>
public static class OVABTest
{
    private static readonly HostClass OVABTest_Android = new(HostClass.kABTest);

    public delegate void ABIsDefindCallback(int abcode);

    internal static event ABIsDefindCallback? eventReady;

    /// <summary>The group; null or empty while the host does not know it yet.</summary>
    public static string? getGroup() => OVABTest_Android.Call<string?>("getGroup");

    public static void ackGroup() => OVABTest_Android.Call("ackGroup");

    internal static void OnABDataDidChange(string key, JsonNode data) => eventReady?.Invoke(JsonHelper.GetInt(data, "data"));
}
