using System.Text;

namespace Solitaire.Platform;

/// <summary>Rewrites small files so that a reader, or the next launch after a kill, finds all of the old text or all of the new.</summary>
public static class WholeFile
{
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
        var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}");
        if (File.Exists(path)) File.Move(path, names.First(name => !Path.Exists(name)));
    }
}
