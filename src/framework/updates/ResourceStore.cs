namespace Solitaire.Framework;

/// <summary>
/// The downloaded resources on disk. Files arrive beside those in use, and one rename of a list switches to them, so an update
/// that fails or is killed half way changes nothing that the game reads.
/// </summary>
internal sealed class ResourceStore
{
    private const string kCurrentFile = "current.json";
    private const string kLatestFile = "latest.json";

    private readonly string m_folder;
    private readonly int m_shippedVersion;

    public ResourceStore(string folder, int shippedVersion)
    {
        (m_folder, m_shippedVersion) = (folder, shippedVersion);
        Latest = ReadList(kLatestFile);
        if (ReadList(kCurrentFile) is not { } current) return;
        if (current.Resources.All(Has)) Current = current;
        else Log.Warning("The downloaded resources are incomplete; the shipped ones are used.");
    }

    /// <summary>The list in use, all of whose files are here; null while the shipped files are.</summary>
    public VersionList? Current { get; private set; }

    /// <summary>The last list that a server gave.</summary>
    public VersionList? Latest { get; private set; }

    public byte[]? Read(string path) =>
        (Current?.Resources.FirstOrDefault(resource => resource.Name == path) is { } listed ? ReadDownloaded(listed) : null)
        ?? AssetFiles.ReadBytes(path);

    /// <summary>Whether this very content was shipped or has been downloaded.</summary>
    public bool Has(ResourceInfo resource) => ReadDownloaded(resource) != null || resource.Matches(AssetFiles.ReadBytes(resource.Name));

    public void Add(ResourceInfo resource, byte[] content) =>
        Write(resource.Sha256, resource.Matches(content) ? content : throw new FrameworkException("The hash is wrong."));

    public void SetLatest(VersionList list)
    {
        Write(kLatestFile, list.ToJson());
        Latest = list;
    }

    /// <summary>Puts a list's files of one group, which must all be here, in the place of that group's files in use.</summary>
    public void Use(VersionList list, string group)
    {
        var others = Current?.Resources.Except(Current.InGroup(group)) ?? [];
        var next = list with { Resources = [.. list.InGroup(group).UnionBy(others, resource => resource.Name)] };
        var json = next.ToJson();
        if (Current != null && json.SequenceEqual(Current.ToJson())) return;
        Write(kCurrentFile, json);
        Current = next;
        DeleteAllBut([kCurrentFile, kLatestFile, .. next.Resources.Concat(Latest?.Resources ?? []).Select(resource => resource.Sha256)]);
    }

    /// <summary>A list from before the game's own upgrade would put old data over new, so it does not count.</summary>
    private VersionList? ReadList(string file)
    {
        try
        {
            return ReadFile(file, Download.kMaxBytes) is { } json && VersionList.Parse(json) is var list && list.Version >= m_shippedVersion
                ? list
                : null;
        }
        catch (Exception damage) when (damage is FrameworkException or InvalidDataException)
        {
            Log.Warning($"'{file}' is ignored. {damage.Message}");
            return null;
        }
    }

    private byte[]? ReadDownloaded(ResourceInfo resource)
    {
        try
        {
            return ReadFile(resource.Sha256, resource.Length) is var content && resource.Matches(content) ? content : null;
        }
        catch (InvalidDataException)
        {
            return null; // Longer than it should be, it is as damaged as one whose hash is wrong.
        }
    }

    /// <param name="maxBytes">The most that the file may hold; it was stored from a download no longer than that.</param>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/>.</exception>
    private byte[]? ReadFile(string file, int maxBytes)
    {
        string path = Path.Combine(m_folder, file);
        try
        {
            return File.Exists(path) ? WholeFile.ReadBytes(path, maxBytes) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read '{path}': {failure.Message}");
            return null;
        }
    }

    private void Write(string file, byte[] content)
    {
        if (!WholeFile.TryWrite(Path.Combine(m_folder, file), content)) throw new FrameworkException($"'{file}' cannot be stored.");
    }

    private void DeleteAllBut(HashSet<string> kept)
    {
        try
        {
            foreach (var file in new DirectoryInfo(m_folder).GetFiles().Where(file => !kept.Contains(file.Name))) file.Delete();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot delete old resources: {failure.Message}");
        }
    }
}
