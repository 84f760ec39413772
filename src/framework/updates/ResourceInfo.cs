using System.Text.RegularExpressions;

namespace Solitaire.Framework;

/// <summary>One file of a version list. Its name is only ever a key: on the server and on disk a file goes by its hash.</summary>
public sealed partial record ResourceInfo(string Name, string[] Groups, int Length, int CompressedLength, string Sha256)
{
    internal bool IsSound =>
        DataPath().IsMatch(Name) && Hash().IsMatch(Sha256)
        && Length is >= 0 and <= Download.kMaxBytes && CompressedLength is > 0 and <= Download.kMaxBytes;

    internal bool Matches(byte[]? content) => content?.Length == Length && ServerFormat.Sha256(content) == Sha256;

    [GeneratedRegex(@"\AAssets(/[\w-]+)+\.(txt|bytes|json|wav)\z")]
    private static partial Regex DataPath();

    [GeneratedRegex(@"\A[0-9a-f]{64}\z")]
    private static partial Regex Hash();
}
