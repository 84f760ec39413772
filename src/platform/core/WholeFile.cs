using System.Text;

namespace Solitaire.Platform;

/// <summary>
/// Rewrites small files so that a reader, or the next launch after a kill, finds all of the old text or all of the new; and reads
/// files that may come from outside only as far as the most that they may hold.
/// </summary>
public static class WholeFile
{
    /// <summary>The file's text, read as UTF-8 with a byte order mark honoured, as <see cref="File.ReadAllText(string)"/> does.</summary>
    /// <param name="maxBytes">The most that the file may hold. Nothing past it is read, so a file of any length costs no more.</param>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/>.</exception>
    public static string ReadText(string path, int maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, maxBytes), writable: false), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>The file's bytes.</summary>
    /// <inheritdoc cref="ReadText" path="/param"/>
    /// <inheritdoc cref="ReadText" path="/exception"/>
    public static byte[] ReadBytes(string path, int maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);
        // The length is only a hint: the file may grow while it is read, or be a device or a pipe that has none.
        var bytes = new byte[Math.Clamp(stream.CanSeek ? stream.Length : 0, 0, maxBytes) + 1];
        int length = 0;
        while (stream.Read(bytes, length, bytes.Length - length) is > 0 and var read)
        {
            length += read;
            if (length < bytes.Length) continue;
            if (length > maxBytes) throw new InvalidDataException($"'{path}' holds more than the {maxBytes} bytes that it may.");
            Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, maxBytes + 1L));
        }
        return bytes[..length];
    }

    /// <summary>Writes the text, making the folder if need be. A failure is logged, and leaves the old file as it was.</summary>
    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="TryWrite(string, string)"/>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = File.Create(path + ".tmp"))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(path + ".tmp", path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write '{path}': {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Deletes the empty temporary files in a folder (not in its subfolders), which a write that failed on a full or read-only disk
    /// leaves. One with content may hold what a write did not finish, and stays. Call it only while no write can be under way there.
    /// </summary>
    public static void SweepLeftovers(string folder)
    {
        if (!Directory.Exists(folder)) return;
        var links = new EnumerationOptions { AttributesToSkip = FileAttributes.ReparsePoint };
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*.tmp", links).Where(file => file.Length == 0)) file.Delete();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The empty temporary files in '{folder}' stay until a later start: {exception.Message}");
        }
    }

    /// <summary>Gives a damaged file a name that no other has, so that nothing overwrites it.</summary>
    public static void SetAside(string path)
    {
        if (File.Exists(path)) File.Move(path, AsideNames(path).First(name => !Path.Exists(name)));
    }

    /// <summary>
    /// Keeps a copy of the file as it is under a name that no other has, before a write that leaves out part of what it holds. A copy
    /// of the same content that is kept already is enough.
    /// </summary>
    /// <returns>False, with the error logged, when no copy could be made.</returns>
    public static bool TryKeepCopy(string path)
    {
        try
        {
            if (!File.Exists(path)) return true;
            var content = File.ReadAllBytes(path);
            foreach (var name in AsideNames(path))
            {
                if (!Path.Exists(name))
                {
                    File.Copy(path, name);
                    return true;
                }
                if (new FileInfo(name).Length == content.Length && File.ReadAllBytes(name).AsSpan().SequenceEqual(content)) return true;
            }
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot keep a copy of '{path}': {exception.Message}");
            return false;
        }
    }

    private static IEnumerable<string> AsideNames(string path) => Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}");

    /// <inheritdoc cref="SetAside"/>
    /// <returns>False, with the error logged, when the file cannot be moved.</returns>
    public static bool TrySetAside(string path)
    {
        try
        {
            SetAside(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot move '{path}': {exception.Message}");
            return false;
        }
    }
}
