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

    /// <summary>
    /// Why the game could not start on the files that a reader gives; null if it could. Asked on another thread before a version is
    /// put to use, so that a release that cannot be loaded is refused rather than locking the game out.
    /// </summary>
    public Func<Func<string, byte[]?>, string?>? LoadCheck { get; set; }

    /// <summary>A server may go back to an earlier version, but not behind the shipped one, nor to one that has been refused.</summary>
    public CheckVersionListResult CheckVersionList(int latestVersion) =>
        latestVersion < InternalResourceVersion || latestVersion == (Store.Latest?.Version ?? InternalResourceVersion)
        || Store.IsRefused(latestVersion)
            ? CheckVersionListResult.Updated
            : CheckVersionListResult.NeedUpdate;

    /// <summary>Downloads, checks and stores the list that a version file describes. The error is null on success.</summary>
    public async Task<(string DownloadUri, string? Error)> UpdateVersionListAsync(
        int version, int length, int hashCode, int compressedLength, int compressedHashCode, CancellationToken token = default)
    {
        string uri = UpdatePrefixUri + ServerFormat.ListPath(hashCode);
        try
        {
            var packed = await FetchAsync(uri, compressedLength, token: token);
            var json = ServerFormat.Decompress(packed, length);
            bool isIntact = ServerFormat.HashCode(packed) == compressedHashCode && ServerFormat.HashCode(json) == hashCode;
            if (!isIntact) return (uri, "The hash is wrong.");
            var list = VersionList.Parse(json);
            if (list.Version != version)
            {
                // The list is the one that the version file names, so asking again would only bring it again.
                Refuse(version, $"Its list says version {list.Version}.");
                return (uri, $"The list is of version {list.Version}, where the version file says {version}.");
            }
            Store.SetLatest(list);
            return (uri, null);
        }
        catch (Exception failure) when (failure is FrameworkException or OperationCanceledException)
        {
            return (uri, failure.Message);
        }
    }

    /// <summary>Finds out which files of the latest list are missing or damaged, on another thread, since it reads them all.</summary>
    public async Task CheckResourcesAsync(CancellationToken token = default)
    {
        await Wait.NextFrame(Lifetime);
        var store = Store;
        var list = RemoteVersionFailure || store.Latest is not { } latest || store.IsRefused(latest.Version) ? store.Current : latest;
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(Lifetime, token);
        var missing = await Log.RunAside(() => Missing(store, list, stop.Token), stop.Token);
        (m_checkedList, m_missing) = (list, missing);

        static HashSet<ResourceInfo> Missing(ResourceStore store, VersionList? list, CancellationToken token)
        {
            HashSet<ResourceInfo> missing = [];
            foreach (var resource in list?.Resources ?? [])
            {
                token.ThrowIfCancellationRequested();
                if (!store.Has(resource)) missing.Add(resource);
            }
            return missing;
        }
    }

    /// <summary>A group of the checked list; null if it has none of that name. With no list, what was shipped is all there is.</summary>
    public ResourceGroup? GetResourceGroup(string name) => m_checkedList?.InGroup(name) switch
    {
        null => new ResourceGroup([], []),
        [] => null,
        var all => new ResourceGroup(all, [.. all.Except(m_missing)]),
    };

    /// <summary>
    /// Downloads what a group lacks and puts the group to use, unless the caller has stopped waiting by then. After a failure or a
    /// cancellation, all in use stays as it was.
    /// </summary>
    /// <param name="token">Ends the wait, not the downloads: they go on until the game quits, and what arrives is kept for the next
    /// try, so that a file that takes longer than a start may wait still comes on a slow link.</param>
    public async Task<bool> UpdateResourcesAsync(string group, CancellationToken token = default)
    {
        try
        {
            foreach (var resource in m_checkedList?.InGroup(group).Intersect(m_missing).ToArray() ?? [])
            {
                if (!await UpdateResourceAsync(resource)) return false;
            }
            token.ThrowIfCancellationRequested(); // The game has gone on with its files, which must not change under it.
            return await ApplyResourceGroupAsync(group, token);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>
    /// Makes loads read a group of the checked list, provided that it is ready and that the game can start on it. A version that it
    /// cannot start on is refused for good.
    /// </summary>
    /// <exception cref="OperationCanceledException">The caller has stopped waiting before the version was tried.</exception>
    public async Task<bool> ApplyResourceGroupAsync(string group, CancellationToken token = default)
    {
        if (GetResourceGroup(group) is not { Ready: true }) return false;
        if (m_checkedList is not { } list || Store.Next(list, group) is not { } next) return true;
        if (Store.IsRefused(next.Version)) return false;
        if (LoadCheck is { } check)
        {
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(Lifetime, token);
            var reader = Store.ReaderOf(next);
            string? fault = await Log.RunAside(() => check(reader), stop.Token);
            stop.Token.ThrowIfCancellationRequested(); // The game has gone on with its files, which must not change under it.
            if (fault != null)
            {
                Refuse(next.Version, fault);
                return false;
            }
        }
        try
        {
            Store.Use(next);
            return true;
        }
        catch (FrameworkException failure)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    /// <summary>Refuses the version of the checked list, unless it is the one in use.</summary>
    public void RefuseCheckedVersion(string reason)
    {
        if (m_checkedList is { } list && list != Store.Current) Refuse(list.Version, reason);
    }

    /// <summary>
    /// Refuses the downloaded version in use, for a fault that only showed once the game ran on it, and goes back to the version
    /// before it. False if the shipped files are in use, which leaves nothing to go back to.
    /// </summary>
    public bool RefuseVersionInUse(string reason)
    {
        if (ResourceMode == ResourceMode.Package || Store.Current is not { Version: var version }) return false;
        Log.Error($"Version {version} of the resources is refused, and the game starts again on the one before. {reason}");
        try
        {
            return Store.RefuseCurrent();
        }
        catch (FrameworkException failure)
        {
            Log.Warning(failure.Message); // The refused list is ignored at the next start all the same.
            return true;
        }
    }

    private void Refuse(int version, string reason)
    {
        Log.Error($"Version {version} of the resources is refused, and the game goes on with what it has. {reason}");
        Store.Refuse(version);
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
                var packed = await FetchAsync(uri, resource.CompressedLength, progress);
                Store.Add(resource, ServerFormat.Decompress(packed, resource.Length));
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

    private async Task<byte[]> FetchAsync(string uri, int length, IProgress<int>? progress = null, CancellationToken token = default)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(Lifetime, token);
        var bytes = await Download.FetchAsync(uri, kDownloadTimeout, Math.Min(length, Download.kMaxBytes), progress, stop.Token);
        return bytes.Length == length ? bytes : throw new FrameworkException($"{bytes.Length} of {length} bytes have arrived.");
    }
}
