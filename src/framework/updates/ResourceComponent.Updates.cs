namespace Solitaire.Framework;

// The updatable modes: fetch the server's list, see which of its files are missing, and download them group by group.
partial class ResourceComponent
{
    private const int kRetries = 2;
    private const float kDownloadTimeout = 20;

    private VersionList? m_checkedList;
    private HashSet<ResourceInfo> m_missing = [];

    /// <summary>The version of the resources that were shipped.</summary>
    public int InternalResourceVersion { get; init; }

    /// <summary>The server's folder, ending in a slash.</summary>
    public string UpdatePrefixUri { get; set; } = "";

    /// <summary>No server has answered, so a check goes by the list in use and finds nothing to download.</summary>
    public bool RemoteVersionFailure { get; set; }

    private ResourceStore Store => field ??= new ResourceStore(Path.Combine(Application.DataFolder, "resources"), InternalResourceVersion);

    /// <summary>A server may go back to an earlier version, but not behind the shipped one.</summary>
    public CheckVersionListResult CheckVersionList(int latestVersion) =>
        latestVersion < InternalResourceVersion || latestVersion == (Store.Latest?.Version ?? InternalResourceVersion)
            ? CheckVersionListResult.Updated
            : CheckVersionListResult.NeedUpdate;

    /// <summary>Downloads, checks and stores the list that a version file describes. The error is null on success.</summary>
    public async Task<(string DownloadUri, string? Error)> UpdateVersionListAsync(
        int length, int hashCode, int compressedLength, int compressedHashCode)
    {
        string uri = UpdatePrefixUri + ServerFormat.ListPath(hashCode);
        try
        {
            var packed = await FetchAsync(uri, compressedLength);
            var json = ServerFormat.Decompress(packed, length);
            bool isIntact = ServerFormat.HashCode(packed) == compressedHashCode && ServerFormat.HashCode(json) == hashCode;
            if (!isIntact) return (uri, "The hash is wrong.");
            Store.SetLatest(VersionList.Parse(json));
            return (uri, null);
        }
        catch (FrameworkException failure)
        {
            return (uri, failure.Message);
        }
    }

    /// <summary>Finds out which files of the latest list are missing or damaged.</summary>
    public async Task CheckResourcesAsync()
    {
        await Wait.NextFrame(Lifetime);
        m_checkedList = RemoteVersionFailure ? Store.Current : Store.Latest;
        m_missing = [.. m_checkedList?.Resources.Where(resource => !Store.Has(resource)) ?? []];
    }

    /// <summary>A group of the checked list; null if it has none of that name. With no list, what was shipped is all there is.</summary>
    public ResourceGroup? GetResourceGroup(string name) => m_checkedList?.InGroup(name) switch
    {
        null => new ResourceGroup([], []),
        [] => null,
        var all => new ResourceGroup(all, [.. all.Except(m_missing)]),
    };

    /// <summary>Downloads what a group lacks and puts the group to use. After a failure, all stays as it was.</summary>
    public async Task<bool> UpdateResourcesAsync(string group)
    {
        foreach (var resource in m_checkedList?.InGroup(group).Intersect(m_missing).ToArray() ?? [])
        {
            if (!await UpdateResourceAsync(resource)) return false;
        }
        return ApplyResourceGroup(group);
    }

    /// <summary>Makes loads read a group of the checked list, provided that it is ready.</summary>
    public bool ApplyResourceGroup(string group)
    {
        if (GetResourceGroup(group) is not { Ready: true }) return false;
        try
        {
            if (m_checkedList != null) Store.Use(m_checkedList, group);
            return true;
        }
        catch (FrameworkException failure)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    private async Task<bool> UpdateResourceAsync(ResourceInfo resource)
    {
        var events = ComponentRegistry.Require<EventComponent>();
        string uri = UpdatePrefixUri + ServerFormat.FilePath(resource.Sha256);
        var progress = new Progress<int>(length =>
            events.Fire(this, ResourceUpdateChangedEventArgs.Create(resource, uri, e => e.CurrentLength = length)));
        for (int retry = 0; retry <= kRetries; retry++)
        {
            events.Fire(this, ResourceUpdateStartEventArgs.Create(resource, uri));
            try
            {
                Store.Add(resource, ServerFormat.Decompress(await FetchAsync(uri, resource.CompressedLength, progress), resource.Length));
                m_missing.Remove(resource);
                events.Fire(this, ResourceUpdateSuccessEventArgs.Create(resource, uri));
                return true;
            }
            catch (FrameworkException failure)
            {
                events.Fire(this, ResourceUpdateFailureEventArgs.Create(resource, uri,
                    e => (e.RetryCount, e.TotalRetryCount, e.ErrorMessage) = (retry, kRetries, failure.Message)));
            }
        }
        return false;
    }

    private async Task<byte[]> FetchAsync(string uri, int length, IProgress<int>? progress = null)
    {
        var bytes = await Download.FetchAsync(uri, kDownloadTimeout, Math.Min(length, Download.kMaxBytes), progress).WaitAsync(Lifetime);
        return bytes.Length == length ? bytes : throw new FrameworkException($"{bytes.Length} of {length} bytes have arrived.");
    }
}
