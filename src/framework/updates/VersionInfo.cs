namespace Solitaire.Framework;

/// <summary>
/// A resource server's version file: which version it holds, and how to recognise that version's list. A file that lacks the version
/// or any of the four numbers of its list is no version file, as a login page's <c>{"error": ...}</c> is not.
/// </summary>
public sealed record VersionInfo
{
    public const string kFileName = "AssetsVersion.txt";

    public bool ForceUpdateGame { get; init; }
    public string? LatestGameVersion { get; init; }
    public int InternalGameVersion { get; init; }
    public required int InternalResourceVersion { get; init; }
    public string? UpdatePrefixUri { get; init; }
    public required int VersionListLength { get; init; }
    public required int VersionListHashCode { get; init; }
    public required int VersionListCompressedLength { get; init; }
    public required int VersionListCompressedHashCode { get; init; }
}
