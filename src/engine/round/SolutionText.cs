/*
 * Turns a step into text and back, so that a guided move can be rebuilt against a given table.
 * Write leaves out whatever is neither a flip nor a transfer; Read parses the parts, looks up
 * their cards and piles in the table, then classifies the step by its transfers. Both directions
 * share one grammar, so a change in how Write forms a part needs a matching change in
 * ReadOperation or GetPile. A malformed part throws FormatException, while an unexpected pair of
 * piles is only logged.
 */
using System.Globalization;

namespace Solitaire.Engine;

/// <summary>The text of one move of a guided solution: transfers such as 3_0/1_2/1 and flipped cards, joined by dashes.</summary>
public static class SolutionText
{
    public static string Write(SolitaireStep step) =>
        string.Join('-', step.GetOperationsByType<Operation>().Select(Write).OfType<string>());

    public static SolutionStep? Read(string? text, Table table)
    {
        if (string.IsNullOrEmpty(text)) return null;

        List<Operation> operations = [.. text.Split('-').Select(part => ReadOperation(part, table))];
        SolutionStepType[] types = [.. operations.OfType<OperationPileTrans>().Select(move => GetSolutionStepType(move.from, move.to))];
        // A single transfer other than waste to hand decides the type. In 3_0/1_2/1-17, one
        // transfer is followed by a flip of card 17, so both go into one OperationGroup; a lone
        // transfer stays ungrouped.
        if (types is [not SolutionStepType.WasteToHand and var type])
        {
            return new() { solutionStepType = type, operations = operations.Count == 1 ? operations : [new OperationGroup(operations)] };
        }

        foreach (var _ in types.Where(other => other != SolutionStepType.WasteToHand)) Log.Error("不应该是除了返回hand之外的其他情况");
        return new() { solutionStepType = SolutionStepType.WasteToHand, operations = operations };
    }

    public static Pile GetPile(string pileDesc, Table table) => pileDesc.Split('_') is [var region, var index]
        ? table.GetStoredPile(Number(region), Number(index))
        : throw new FormatException($"'{pileDesc}' is not a pile.");

    public static SolutionStepType GetSolutionStepType(Pile pileFrom, Pile pileTo)
    {
        SolutionStepType? type = (pileFrom.regionType, pileTo.regionType) switch
        {
            (RegionType.Tableau, RegionType.Tableau) => SolutionStepType.TableauSwap,
            (RegionType.Tableau, RegionType.Foundation) => SolutionStepType.TableauToFoundation,
            (RegionType.Foundation, RegionType.Tableau) => SolutionStepType.FoundationToTableau,
            (RegionType.Hand, RegionType.Waste) => SolutionStepType.Draw,
            (RegionType.Waste, RegionType.Tableau) => SolutionStepType.WasteToTableau,
            (RegionType.Waste, RegionType.Foundation) => SolutionStepType.WasteToFoundation,
            (RegionType.Waste, RegionType.Hand) => SolutionStepType.WasteToHand,
            _ => null,
        };
        if (type is null) Log.Error("不可能发生这种情况");
        return type ?? SolutionStepType.Draw;
    }

    /// <summary>
    /// The slashes tell the kind: none means a flip, two mean a transfer. A number cannot be
    /// negative here, because Read has already split the text at each dash.
    /// </summary>
    private static Operation ReadOperation(string part, Table table) => part.Split('/') switch
    {
        [var card] => new OperationFlip(table.GetCard(Number(card))),
        [var from, var to, var count] => new OperationPileTrans(GetPile(from, table), GetPile(to, table), Number(count)),
        _ => throw new FormatException($"'{part}' is neither a transfer nor a flip."),
    };

    private static string? Write(Operation operation) => operation switch
    {
        OperationFlip flip => $"{flip.card.index}",
        OperationPileTrans move => $"{Write(move.from)}/{Write(move.to)}/{move.moveLength}",
        _ => null,
    };

    /// <summary>
    /// The region is written as its enum number, so renumbering RegionType would change what
    /// existing text means.
    /// </summary>
    private static string Write(Pile pile) => $"{(int)pile.regionType}_{pile.index}";

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
