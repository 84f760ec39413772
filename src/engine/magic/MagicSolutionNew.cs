namespace Solitaire.Engine;

/// <summary>The wand's first choice in draw-one: the hidden cards to fetch so that a tableau pile opens soonest.</summary>
public sealed class MagicSolutionNew
{
    private readonly MagicComSolutionNew m_magicComSolution = new([]);

    /// <summary>The magic steps of the best route, in order; null when no route starts with one.</summary>
    public List<HintStep>? Find(Table table) => m_magicComSolution.FindMagicSolution(table);

    /// <summary>The first of those steps, ready to apply. It scores nothing.</summary>
    public MagicStep? FindFirstStep(Table table) => Find(table) is [var first, ..]
        ? new MagicStep { targetCard = table.GetCard(first.cardIndex), operations = first.operations }
        : null;
}
