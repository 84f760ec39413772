using System.Runtime.InteropServices;

namespace Solitaire.Tests;

/// <summary>
/// A file whose length is not known until it has been read: a named pipe that a thread fills, as a device or a file that grows while
/// it is read would be. Dispose it only after something has opened it to read.
/// </summary>
public sealed class FedPipe : IDisposable
{
    private const int kChunk = 64 << 10;

    private readonly Thread m_feed;

    /// <param name="length">How much the thread writes, in bytes, unless the reader closes the pipe first.</param>
    public FedPipe(string path, int length)
    {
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

    public void Dispose() => m_feed.Join();

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
