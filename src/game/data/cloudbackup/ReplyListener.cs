namespace Solitaire.Game;

/// <summary>Waits for the next reply to one kind of request. A second request before that reply takes the first one's place.</summary>
internal sealed class ReplyListener(Action<OVCloudClient.CloudCallback> subscribe, Action<OVCloudClient.CloudCallback> unsubscribe)
{
    private Action<CloudReply>? m_handler;

    public void Expect(Action<CloudReply> handler)
    {
        Cancel();
        m_handler = handler;
        subscribe(OnReply);
    }

    public void Cancel()
    {
        m_handler = null;
        unsubscribe(OnReply);
    }

    private void OnReply(string text)
    {
        var handler = m_handler;
        Cancel();
        handler?.Invoke(new CloudReply(text));
    }
}
