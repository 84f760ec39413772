namespace Solitaire.Platform;

/// <summary>Keeps a second process out of a data folder. The system frees the lock however its owner ends.</summary>
internal sealed class FolderLock(FileStream? file) : IDisposable
{
    /// <exception cref="FolderInUseException">Another process has the folder.</exception>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, "instance.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder cannot be written, so progress may not be kept: {exception.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}

/// <summary>The game is already running on this data folder.</summary>
public sealed class FolderInUseException(string folder) : Exception($"Solitaire is already running with the data folder {folder}.");
