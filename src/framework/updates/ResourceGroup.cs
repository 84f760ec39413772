namespace Solitaire.Framework;

/// <summary>How much of a group of resources is on this device, at the time of asking.</summary>
public sealed class ResourceGroup(ResourceInfo[] all, ResourceInfo[] ready)
{
    public bool Ready => ReadyCount == TotalCount;
    public int TotalCount => all.Length;
    public int ReadyCount => ready.Length;
    public long TotalLength => all.Sum(resource => (long)resource.Length);
    public long ReadyLength => ready.Sum(resource => (long)resource.Length);
    public long TotalCompressedLength => all.Sum(resource => (long)resource.CompressedLength);
    public long ReadyCompressedLength => ready.Sum(resource => (long)resource.CompressedLength);
}
