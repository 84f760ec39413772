namespace Solitaire.Framework;

/// <summary>A resource server's version file: which version it holds, and how to recognise that version's list.</summary>
public sealed record VersionInfo
{
    public const string kFileName = "AssetsVersion.txt";

    public bool ForceUpdateGame { get; init; }
    public string? LatestGameVersion { get; init; }
    public int InternalGameVersion { get; init; }
    public int InternalResourceVersion { get; init; }
    public string? UpdatePrefixUri { get; init; }
    public int VersionListLength { get; init; }
    public int VersionListHashCode { get; init; }
    public int VersionListCompressedLength { get; init; }
    public int VersionListCompressedHashCode { get; init; }
}
