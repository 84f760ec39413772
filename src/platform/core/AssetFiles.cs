namespace Solitaire.Platform;

/// <summary>Finds the shipped files behind logical paths such as "Assets/DataTables/Level.txt".</summary>
public static class AssetFiles
{
    /// <summary>The folder that holds "Assets": beside a published game, or above one built from source.</summary>
    public static string Root { get; set; } = FindRoot();

    public static string FullPath(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The file's content, or null if it is missing or cannot be read.</summary>
    public static byte[]? ReadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path) => Read(path, File.ReadAllText);

    private static T? Read<T>(string path, Func<string, T> read) where T : class
    {
        try
        {
            return Exists(path) ? read(FullPath(path)) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read '{path}': {exception.Message}");
            return null;
        }
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "Assets"))) return folder.FullName;
        }
        return AppContext.BaseDirectory;
    }
}
