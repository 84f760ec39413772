using System.Runtime.InteropServices;

namespace Solitaire.Tests;

/// <summary>
/// A file whose length is not known until it has been read: a named pipe that a thread fills, as a device or a file that grows while
/// it is read would be.
/// </summary>
public sealed class FedPipe : IDisposable
{
    private const int kChunk = 64 << 10;
    private const int kReadOnly = 0, kNonBlocking = 0x800;

    private readonly string m_path;
    private readonly Thread m_feed;

    /// <param name="length">How much the thread writes, in bytes, unless the reader closes the pipe first.</param>
    public FedPipe(string path, int length)
    {
        m_path = path;
        if (mkfifo(path, 0b110_000_000) != 0) throw new IOException($"Cannot make the pipe '{path}'.");
        m_feed = new Thread(() =>
        {
            try
            {
                using var pipe = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                var chunk = new byte[kChunk];
                Array.Fill(chunk, (byte)'A');
                for (int left = length; left > 0; left -= kChunk) pipe.Write(chunk, 0, Math.Min(left, kChunk));
            }
            catch (IOException)
            {
                IsCutOff = true;
            }
        });
        m_feed.Start();
    }

    /// <summary>Whether the reader closed the pipe before the thread had written all of it.</summary>
    public bool IsCutOff
    {
        get
        {
            m_feed.Join();
            return field;
        }
        private set;
    }

    public void Dispose()
    {
        // Where nothing came to read, the thread would wait for a reader for ever: one that leaves at once cuts it off.
        while (!m_feed.Join(10)) close(open(m_path, kReadOnly | kNonBlocking));
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
}
