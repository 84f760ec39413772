namespace Solitaire.Sdk;

/// <summary>The two ends of the line to the host: the host that facades call, and the queue through which its messages come back.</summary>
public static class Bridge
{
    private static readonly Queue<(string Method, string Payload)> m_messages = [];

    public static IHost? Host { get; private set; }

    /// <summary>Puts a host behind the facades for the life of the running loop.</summary>
    public static void Connect(IHost host)
    {
        Host = host;
        m_messages.Clear();
        Loop.FrameStarting -= Deliver;
        Loop.FrameStarting += Deliver;
    }

    /// <summary>Queues a message for the messenger. It arrives at the start of the next frame, after those sent before it.</summary>
    public static void Send(string method, string payload = "") => m_messages.Enqueue((method, payload));

    /// <summary>Hands the queued messages to the messenger now. The loop does it at the start of every frame.</summary>
    public static void Deliver()
    {
        for (int due = m_messages.Count; due > 0; due--)
        {
            Log.Guard(static message => Platform.VelderMessenger?.Receive(message.Method, message.Payload), m_messages.Dequeue());
        }
    }
}
