/*
 * Converts a window size to text and back; only parsing checks the range, so a size constructed
 * directly can hold any integers.
 */
namespace Solitaire.Devkit;

/// <summary>A size in pixels, written as 540x960.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int kLongestSide = 8192;

    public static WindowSize Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new WindowSize(w, h)
            : throw new FormatException($"'{text}' is not a size such as 540x960, with sides of at most {kLongestSide}.");

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Gives null for 0, 8193 or text that is no integer, which makes Parse throw.
    /// </summary>
    private static int? Side(string text) => int.TryParse(text, out int side) && side is > 0 and <= kLongestSide ? side : null;
}
