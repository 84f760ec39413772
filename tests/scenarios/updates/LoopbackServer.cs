using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solitaire.Scenarios;

/// <summary>A static HTTP server on a free loopback port, which can be told to misbehave.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly DirectoryInfo m_root = Directory.CreateTempSubdirectory("solitaire-server-");
    private readonly List<string> m_requests = [];
    private readonly ManualResetEventSlim m_released = new();

    public LoopbackServer()
    {
        Pack = new ResourcePack(m_root.FullName);
        m_listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();

        // The game gives a server two real seconds, which a busy machine must not spend on compiling the client or on finding a thread.
        ThreadPool.SetMinThreads(64, 64);
        using var client = new HttpClient();
        client.GetAsync(Url).GetAwaiter().GetResult().Dispose();
        TakeRequests();
    }

    public ResourcePack Pack { get; }

    public string Url => $"http://{m_listener.LocalEndpoint}/{{0}}/";

    /// <summary>Hangs up without an answer.</summary>
    public bool IsDown { get; set; }

    /// <summary>Says nothing, until the client hangs up, about any file whose path has this in it; the empty text stands for all.</summary>
    public string? StallsOn { get; set; }

    /// <summary>Holds back any file whose path has this in it until <see cref="Release"/>, as a slow link does.</summary>
    public string? HoldsOn { get; set; }

    /// <summary>Hangs up half way through any file whose path has this in it.</summary>
    public string? CutsOff { get; set; }

    /// <summary>The paths asked for since the last call.</summary>
    public string[] TakeRequests()
    {
        lock (m_requests)
        {
            string[] requests = [.. m_requests];
            m_requests.Clear();
            return requests;
        }
    }

    /// <summary>Lets the files held back go.</summary>
    public void Release() => m_released.Set();

    public void Dispose()
    {
        m_released.Set();
        m_listener.Dispose();
        m_root.Delete(recursive: true);
    }

    private void Serve()
    {
        // Each client has a thread of its own, as on a real server, so that one held back or stalled keeps no other waiting.
        while (Accept() is { } client) new Thread(() => AnswerOn(client)) { IsBackground = true }.Start();
    }

    private void AnswerOn(TcpClient client)
    {
        try
        {
            using (client) Answer(client.GetStream());
        }
        catch (Exception)
        {
            // The client has hung up first, or the server has stopped under a thread still answering. Whatever it was, a thread
            // of its own must not take the whole test run down with it.
        }
    }

    private TcpClient? Accept()
    {
        try
        {
            return m_listener.AcceptTcpClient();
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            return null;
        }
    }

    private void Answer(NetworkStream stream)
    {
        using var reader = new StreamReader(stream);
        if (reader.ReadLine()?.Split(' ', '?') is not [_, var path, ..]) return;
        while (reader.ReadLine() is { Length: > 0 }) { }
        lock (m_requests) m_requests.Add(path);
        if (IsDown) return;
        if (StallsOn != null && path.Contains(StallsOn))
        {
            while (stream.ReadByte() >= 0) { }
            return;
        }

        if (HoldsOn != null && path.Contains(HoldsOn)) m_released.Wait();

        string file = m_root.FullName + path;
        var (status, body) = File.Exists(file) ? ("200 OK", File.ReadAllBytes(file)) : ("404 Not Found", []);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(body, 0, CutsOff != null && path.Contains(CutsOff) ? body.Length / 2 : body.Length);
    }
}
