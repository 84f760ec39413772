namespace Solitaire.Devkit;

// An install whose own files have been damaged.
partial class App
{
    private string? m_assetRoot;

    /// <summary>Replaces a shipped file such as "Assets/DataTables/Level.txt" for this app alone, or with null takes it away.</summary>
    public App WithAsset(string path, string? content)
    {
        string root = m_assetRoot ??= PathOf("install");
        string folder = root, shipped = AssetFiles.Root;
        foreach (string name in path.Split('/').SkipLast(1))
        {
            (folder, shipped) = (Path.Combine(folder, name), Path.Combine(shipped, name));
            Mirror(shipped, new DirectoryInfo(folder));
        }
        File.Delete(Path.Combine(root, path));
        if (content != null) File.WriteAllText(Path.Combine(root, path), content);
        return UseAssetRoot();
    }

    /// <summary>Makes a real folder of links to what is shipped, so that one entry can differ.</summary>
    private static void Mirror(string shipped, DirectoryInfo mirror)
    {
        if (mirror is { Exists: true, LinkTarget: null }) return;
        if (mirror.Exists) mirror.Delete();
        Directory.CreateDirectory(mirror.FullName);
        foreach (var entry in new DirectoryInfo(shipped).EnumerateFileSystemInfos())
        {
            string link = Path.Combine(mirror.FullName, entry.Name);
            _ = entry is DirectoryInfo ? Directory.CreateSymbolicLink(link, entry.FullName) : File.CreateSymbolicLink(link, entry.FullName);
        }
    }

    private App UseAssetRoot() => m_assetRoot is { } root ? Run(() => AssetFiles.Root = root) : this;
}
