using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>Starts the maker's cloud data service and turns its replies into records.</summary>
public static class OVCloud
{
    private static readonly HostClass OVCloud_Android = new(HostClass.kCloud);

    /// <summary>What every reply carries; the code is -1 for one that could not be read.</summary>
    public abstract class Response(JsonNode? reply)
    {
        public int errorCode { get; } = reply == null ? -1 : JsonHelper.GetInt(reply, "errcode");
        public string? error { get; } = JsonHelper.GetString(reply, "err");
    }

    /// <summary>The reply to a sign-in.</summary>
    public sealed class AuthData(JsonNode? reply) : Response(reply)
    {
        public string? userId { get; } = JsonHelper.GetString(reply, "userid");
        public string? token { get; } = JsonHelper.GetString(reply, "token");
    }

    /// <summary>The reply to a pull or a push.</summary>
    public sealed class CloudData(JsonNode? reply) : Response(reply)
    {
        public string? data { get; } = JsonHelper.GetString(reply, "data");
    }

    public static event Action<AuthData>? eventAuth;
    public static event Action<CloudData>? eventPullData, eventPushData, eventPullDeviceData, eventPushDeviceData;

    private static bool m_listening;

    public static void Start(string appId)
    {
        if (!m_listening) Listen();
        OVCloud_Android.Call("start", appId);
    }

    private static void Listen()
    {
        m_listening = true;
        PXVelderMessenger.eventCloudAuth += reply => eventAuth?.Invoke(new(JsonHelper.ToObject(reply)));
        PXVelderMessenger.eventCloudPullData += reply => eventPullData?.Invoke(new(JsonHelper.ToObject(reply)));
        PXVelderMessenger.eventCloudPushData += reply => eventPushData?.Invoke(new(JsonHelper.ToObject(reply)));
        PXVelderMessenger.eventCloudPullDeviceData += reply => eventPullDeviceData?.Invoke(new(JsonHelper.ToObject(reply)));
        PXVelderMessenger.eventCloudPushDeviceData += reply => eventPushDeviceData?.Invoke(new(JsonHelper.ToObject(reply)));
    }
}
