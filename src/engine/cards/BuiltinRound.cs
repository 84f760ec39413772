using System.Globalization;

namespace Solitaire.Engine;

/// <summary>A prepared deal, and where it came from.</summary>
public sealed class BuiltinRound
{
    /// <summary>Orders deals by their target step count.</summary>
    public static IComparer<BuiltinRound> Comparer { get; } = Comparer<BuiltinRound>.Create((a, b) => a.steps.CompareTo(b.steps));

    /// <summary>The 52 card indexes in dealing order.</summary>
    public byte[] datas { get; set; } = [];

    public GameMode gameMode { get; set; }
    public Difficulty difficulty { get; set; }
    public int steps { get; set; }
    public string? solution { get; set; }
    public string gameFile { get; set; } = "";
    public int gameId { get; set; }

    /// <summary>Reads one record of a deal file, with or without its brackets: the cards numbered from 1, then the steps.</summary>
    /// <exception cref="FormatException">The record is not a deal.</exception>
    public static BuiltinRound Parse(string record)
    {
        var parts = record.Trim().Trim('[', ']').Split(',');
        int[] numbers = [.. parts.Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : -1)];
        if (numbers[^1] < 0 || !numbers[..^1].Order().SequenceEqual(Enumerable.Range(1, Const.CardCommon.kCards)))
        {
            throw new FormatException("A deal is the numbers 1 to 52 in any order, and then a count of steps.");
        }

        return new() { datas = [.. numbers[..^1].Select(card => (byte)(card - 1))], steps = numbers[^1], difficulty = Difficulty.Standard };
    }

    /// <summary>The deal as a record of a deal file.</summary>
    public override string ToString() => $"[{string.Join(',', datas.Select(card => card + 1))},{steps}]";
}
