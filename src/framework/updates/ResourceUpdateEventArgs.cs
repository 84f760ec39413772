namespace Solitaire.Framework;

/// <summary>News of the download of one resource.</summary>
public abstract class ResourceUpdateEventArgs<TSelf> : GameEventArgs<TSelf> where TSelf : ResourceUpdateEventArgs<TSelf>, new()
{
    public string Name { get; private set; } = "";
    public string DownloadUri { get; private set; } = "";
    public int CompressedLength { get; private set; }

    internal static TSelf Create(ResourceInfo resource, string downloadUri, Action<TSelf>? fill = null)
    {
        var e = Acquire();
        (e.Name, e.DownloadUri, e.CompressedLength) = (resource.Name, downloadUri, resource.CompressedLength);
        fill?.Invoke(e);
        return e;
    }
}

/// <summary>An attempt to download a resource has begun.</summary>
public sealed class ResourceUpdateStartEventArgs : ResourceUpdateEventArgs<ResourceUpdateStartEventArgs>;

/// <summary>More of a resource has arrived.</summary>
public sealed class ResourceUpdateChangedEventArgs : ResourceUpdateEventArgs<ResourceUpdateChangedEventArgs>
{
    public int CurrentLength { get; internal set; }
}

/// <summary>A resource has arrived, and has been checked and stored.</summary>
public sealed class ResourceUpdateSuccessEventArgs : ResourceUpdateEventArgs<ResourceUpdateSuccessEventArgs>;

/// <summary>An attempt has failed. It was the last one if the retries have reached their total.</summary>
public sealed class ResourceUpdateFailureEventArgs : ResourceUpdateEventArgs<ResourceUpdateFailureEventArgs>
{
    public int RetryCount { get; internal set; }
    public int TotalRetryCount { get; internal set; }
    public string ErrorMessage { get; internal set; } = "";
}
