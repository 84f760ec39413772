using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>The host's attribution service: where the install came from, and events by token.</summary>
public static class SDKAdjust
{
    private static readonly HostClass SDKAdjust_Android = new(HostClass.kAdjust);

    public delegate void AttributionChangedCallback(Attribution attribution);

    /// <summary>The campaign behind the install. A value that the host left out is empty; one that is not a text is null.</summary>
    public sealed record Attribution(
        string? trackerToken = "",
        string? trackerName = "",
        string? network = "",
        string? campaign = "",
        string? adgroup = "",
        string? creative = "",
        string? clickLabel = "",
        string? adid = "");

    public static event AttributionChangedCallback? eventAttributionChanged;

    public static Attribution? sAttr { get; private set; }

    /// <summary>The attribution id; empty while the host does not know it yet.</summary>
    public static string AdjustGetAdid() => SDKAdjust_Android.Call<string>("adjustGetAdid");

    public static bool IsOrganic() => SDKAdjust_Android.Call<bool>("isOrganic");

    public static void AdjustTrackEvent(string token) => SDKAdjust_Android.Call("adjustTrackEvent", token);

    internal static void OnAttributionChanged(string key, JsonNode data)
    {
        var fields = JsonHelper.GetJsonData(data, "data");
        sAttr = new Attribution(
            Read("tracker_token"), Read("tracker_name"), Read("network"), Read("campaign"),
            Read("adgroup"), Read("creative"), Read("click_label"), Read("adid"));
        if (fields != null) eventAttributionChanged?.Invoke(sAttr);

        string? Read(string name) => JsonHelper.ContainsKey(fields, name) ? JsonHelper.GetString(fields, name) : "";
    }
}
