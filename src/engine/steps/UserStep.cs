using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>What a tap or a drag did; NoSolution is a refusal.</summary>
public enum UserSolutionType
{
    TableauToFoundation,
    TableauSwap,
    WasteToFoundation,
    WasteToTableau,
    FoundationToTableau,
    Draw,
    WasteToHand,
    NoSolution,
}

/// <summary>A move made by the player.</summary>
public sealed class UserStep : SolitaireStep
{
    public UserSolutionType solutionType { get; set; }

    /// <summary>The move followed the guided solution.</summary>
    public bool guideBySolution { get; set; }

    public override StepType type => StepType.UserStep;

    public override JsonNode Serialize()
    {
        var json = base.Serialize();
        json["t"] = (int)solutionType;
        json["g"] = guideBySolution ? 1 : 0;
        return json;
    }

    public override void Deserialize(Table table, JsonNode value)
    {
        base.Deserialize(table, value);
        solutionType = (UserSolutionType)(int)value["t"].Required();
        guideBySolution = (int?)value["g"] == 1;
    }

    internal static UserStep Refused(Card card) =>
        new() { solutionType = UserSolutionType.NoSolution, operations = [new OperationError(card)] };

    /// <summary>The move of a card, with all cards on it, to a pile that accepts it.</summary>
    internal static UserStep Play(Card card, Pile to)
    {
        var (kind, score) = (card.region, to.regionType) switch
        {
            (RegionType.Waste, RegionType.Foundation) => (UserSolutionType.WasteToFoundation, Score.WasteToFoundation),
            (RegionType.Waste, _) => (UserSolutionType.WasteToTableau, Score.WasteToTableau),
            (RegionType.Foundation, _) => (UserSolutionType.FoundationToTableau, Score.FoundationToTableau),
            (_, RegionType.Foundation) => (UserSolutionType.TableauToFoundation, Score.TableauToFoundation),
            _ => (UserSolutionType.TableauSwap, Score.None),
        };
        return new UserStep { solutionType = kind }.Move(card, to, score);
    }
}
