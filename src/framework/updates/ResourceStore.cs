using System.Collections.Concurrent;
using System.Text.Json;

namespace Solitaire.Framework;

/// <summary>
/// The downloaded resources on disk. Files arrive beside those in use, and one rename of a list switches to them, so an update
/// that fails or is killed half way changes nothing that the game reads.
/// </summary>
internal sealed class ResourceStore
{
    private const string kCurrentFile = "current.json";
    private const string kLatestFile = "latest.json";
    private const string kRefusedFile = "refused.json";
    private const string kPreviousFile = "previous.json";

    /// <summary>
    /// The refusals of this run, by folder. A restart builds a new store, which must not forget a refusal that could not be stored:
    /// it would take the refused version again, fail again and restart again, for ever.
    /// </summary>
    private static readonly ConcurrentDictionary<string, SortedSet<int>> m_refusedInRun = [];

    private readonly string m_folder;
    private readonly int m_shippedVersion;
    private readonly SortedSet<int> m_refused;

    public ResourceStore(string folder, int shippedVersion)
    {
        (m_folder, m_shippedVersion) = (folder, shippedVersion);
        Latest = ReadList(kLatestFile);
        m_refused = m_refusedInRun.GetOrAdd(Path.GetFullPath(folder), _ => []);
        m_refused.UnionWith(ReadRefused());
        var current = ReadList(kCurrentFile);

        // A refusal that the game did not live to finish has left the refused list in use, and the one before it to go back to.
        if (current != null && IsRefused(current.Version)) current = ReadList(kPreviousFile);
        if (current == null || IsRefused(current.Version)) return;
        if (current.Resources.All(Has)) Current = current;
        else Log.Warning("The downloaded resources are incomplete; the shipped ones are used.");
    }

    /// <summary>The list in use, all of whose files are here; null while the shipped files are.</summary>
    public VersionList? Current { get; private set; }

    /// <summary>The last list that a server gave.</summary>
    public VersionList? Latest { get; private set; }

    public byte[]? Read(string path) => Read(Current, path);

    /// <summary>Reads a list's files as <see cref="Read"/> will once it is in use. Safe on any thread while nothing is stored.</summary>
    public Func<string, byte[]?> ReaderOf(VersionList list) => path => Read(list, path);

    /// <summary>Whether a version has been refused, which it is for good: the same version cannot become any better.</summary>
    public bool IsRefused(int version) => m_refused.Contains(version);

    public void Refuse(int version)
    {
        if (!m_refused.Add(version)) return;
        if (!WholeFile.TryWrite(Path.Combine(m_folder, kRefusedFile), JsonSerializer.SerializeToUtf8Bytes(m_refused)))
        {
            Log.Warning($"'{kRefusedFile}' cannot be stored; version {version} is refused until the game quits.");
        }
    }

    /// <summary>Whether this very content was shipped or has been downloaded.</summary>
    public bool Has(ResourceInfo resource) => ReadDownloaded(resource) != null || resource.Matches(AssetFiles.ReadBytes(resource.Name));

    public void Add(ResourceInfo resource, byte[] content) =>
        Write(resource.Sha256, resource.Matches(content) ? content : throw new FrameworkException("The hash is wrong."));

    public void SetLatest(VersionList list)
    {
        Write(kLatestFile, list.ToJson());
        Latest = list;
    }

    /// <summary>The list in use once a list's files of one group take the place of that group's; null if that changes nothing.</summary>
    public VersionList? Next(VersionList list, string group)
    {
        var others = Current?.Resources.Except(Current.InGroup(group)) ?? [];
        var next = list with { Resources = [.. list.InGroup(group).UnionBy(others, resource => resource.Name)] };
        return Current != null && next.ToJson().SequenceEqual(Current.ToJson()) ? null : next;
    }

    /// <summary>Puts a list from <see cref="Next"/>, all of whose files are here, to use, and keeps the one before to go back to.</summary>
    public void Use(VersionList next)
    {
        var previous = Current;
        if (previous != null) Write(kPreviousFile, previous.ToJson());
        else Delete(kPreviousFile);
        Write(kCurrentFile, next.ToJson());
        Current = next;
        var kept = next.Resources.Concat(Latest?.Resources ?? []).Concat(previous?.Resources ?? []);
        DeleteAllBut([kCurrentFile, kLatestFile, kRefusedFile, kPreviousFile, .. kept.Select(resource => resource.Sha256)]);
    }

    /// <summary>Refuses the list in use and goes back to the one before it, or to the shipped files. False if those are in use.</summary>
    public bool RefuseCurrent()
    {
        if (Current is not { } refused) return false;
        Refuse(refused.Version);
        Current = ReadList(kPreviousFile) is { } previous && !IsRefused(previous.Version) && previous.Resources.All(Has) ? previous : null;
        if (Current != null) Write(kCurrentFile, Current.ToJson());
        else Delete(kCurrentFile); // Were it left, it would still be ignored, as the list of a refused version.
        Delete(kPreviousFile);
        return true;
    }

    private byte[]? Read(VersionList? list, string path) =>
        (list?.Resources.FirstOrDefault(resource => resource.Name == path) is { } listed ? ReadDownloaded(listed) : null)
        ?? AssetFiles.ReadBytes(path);

    /// <summary>A damaged record of refusals only costs a second try of each.</summary>
    private SortedSet<int> ReadRefused()
    {
        try
        {
            return ReadFile(kRefusedFile, Download.kMaxBytes) is { } json ? OutsideJson.Deserialize<SortedSet<int>>(json) ?? [] : [];
        }
        catch (Exception damage) when (damage is JsonException or InvalidDataException)
        {
            Log.Warning($"'{kRefusedFile}' is ignored. {damage.Message}");
            return [];
        }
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

    private void Delete(string file)
    {
        try
        {
            File.Delete(Path.Combine(m_folder, file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot delete '{file}': {failure.Message}");
        }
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
