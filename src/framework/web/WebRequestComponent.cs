namespace Solitaire.Framework;

/// <summary>Fetches small documents over HTTP and reports each outcome on the event bus.</summary>
public sealed class WebRequestComponent : FrameworkComponent
{
    private readonly List<(Task<byte[]> Response, object? UserData)> m_pending = [];

    /// <summary>The seconds that a request started from now on may take.</summary>
    public float Timeout { get; set; } = 30;

    public void AddWebRequest(string uri, object? userData) => m_pending.Add((Download.FetchAsync(uri, Timeout), userData));

    // Polling brings the answers, which arrive on other threads, into the frame.
    protected override void OnFrame()
    {
        for (var i = 0; i < m_pending.Count; i++)
        {
            var (response, userData) = m_pending[i];
            if (!response.IsCompleted) continue;
            m_pending.RemoveAt(i--);
            ComponentRegistry.Require<EventComponent>().Fire(this, response.IsCompletedSuccessfully
                ? WebRequestSuccessEventArgs.Create(response.Result, userData)
                : WebRequestFailureEventArgs.Create(response.Exception!.InnerException!.Message, userData));
        }
    }
}
