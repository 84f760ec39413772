using System.Text.Json;

namespace Solitaire.Devkit;

/// <summary>Writes the folder that a resource server serves. Older files stay, for devices half way through an update.</summary>
public sealed class ResourcePack(string serverRoot)
{
    private static readonly JsonSerializerOptions kJson = new() { WriteIndented = true };

    public string Folder { get; } = Path.Combine(serverRoot, Utilities.GetPlatformPath());

    public string VersionFile => Path.Combine(Folder, VersionInfo.kFileName);

    /// <summary>One above the folder's version and the shipped one, so that every device takes it.</summary>
    public int NextVersion => 1 + Math.Max(
        new BuildInfoScriptableObject().InternalResourceVersion,
        File.Exists(VersionFile) ? JsonSerializer.Deserialize<VersionInfo>(File.ReadAllText(VersionFile))!.InternalResourceVersion : 0);

    public ResourceInfo Add(string name, byte[] content)
    {
        var (packed, sha256) = (ServerFormat.Compress(content), ServerFormat.Sha256(content));
        Write(ServerFormat.FilePath(sha256), packed);
        string[] groups = name.StartsWith("Assets/DataTables", StringComparison.Ordinal)
            ? [ResourceServers.kBaseGroup, ResourceServers.kDataTableGroup]
            : [ResourceServers.kBaseGroup];
        return new ResourceInfo(name, groups, content.Length, packed.Length, sha256);
    }

    /// <summary>Adds the data that the game loads through its resource manager: tables, ad configuration, deals and sounds.</summary>
    public ResourceInfo[] AddShipped() =>
    [
        .. from file in Directory.EnumerateFiles(Repository.PathOf("Assets"), "*", SearchOption.AllDirectories)
               .Order(StringComparer.Ordinal)
           let name = Path.GetRelativePath(Repository.Root, file).Replace('\\', '/')
           where name.Split('/')[1] is "DataTables" or "DataTables_Packed" or "AdConfigs" or "CardGame" || Path.GetExtension(name) == ".wav"
           where Path.GetExtension(name) is ".txt" or ".bytes" or ".json" or ".wav"
           select Add(name, File.ReadAllBytes(file)),
    ];

    /// <summary>Makes these files the next version. The version file comes last, so the folder can be served meanwhile.</summary>
    public VersionInfo Publish(params ResourceInfo[] resources)
    {
        var list = new VersionList(NextVersion, resources);
        var json = list.ToJson();
        var packed = ServerFormat.Compress(json);
        var info = new VersionInfo
        {
            LatestGameVersion = Application.Version,
            InternalGameVersion = new BuildInfoScriptableObject().InternalGameVersion,
            InternalResourceVersion = list.Version,
            UpdatePrefixUri = "",
            VersionListLength = json.Length,
            VersionListHashCode = ServerFormat.HashCode(json),
            VersionListCompressedLength = packed.Length,
            VersionListCompressedHashCode = ServerFormat.HashCode(packed),
        };
        Write(ServerFormat.ListPath(info.VersionListHashCode), packed);
        Announce(info);
        return info;
    }

    public void Announce(VersionInfo info) => Write(VersionInfo.kFileName, JsonSerializer.SerializeToUtf8Bytes(info, kJson));

    private void Write(string file, byte[] content)
    {
        string path = Path.Combine(Folder, file);
        if (!WholeFile.TryWrite(path, content)) throw new IOException($"Cannot write '{path}'.");
    }
}
