namespace Solitaire.Engine;

/// <summary>The hint engine: a fixed cascade of finders, of which the first to find a move decides.</summary>
public sealed class HintSolutionNew
{
    private readonly Dictionary<int, CardHintModel> m_cardHintModelDict = [];
    private readonly TableauToFoundationSimpleComSolutionNew m_openByCollecting = new();
    private readonly FoundationCollectComSolutionNew m_collect = new();
    private readonly TableauDetectComSolutionNew m_detectSolution;
    private readonly ComSolutionNew[] m_stages;

    public HintSolutionNew()
    {
        m_detectSolution = new TableauDetectComSolutionNew(m_cardHintModelDict);
        m_stages =
        [
            m_openByCollecting,
            new TableauSwapSimpleComSolutionNew(),
            new TableauFlipDetectComSolutionNew(m_cardHintModelDict),
            m_collect,
            new TableauCollectDetectComSolutionNew(m_cardHintModelDict), // Goes on from the records that the flip detector left.
            new WasteToTableauComSolutionNew(),
        ];
    }

    /// <summary>Names a step's move by the regions that its first operation, a transfer, connects.</summary>
    public static void UpdateSolutionType(ComStep step)
    {
        var move = (OperationPileTrans)step.operations[0];
        step.solutionType = (move.from.regionType, move.to.regionType) switch
        {
            (RegionType.Waste, RegionType.Tableau) => ComSolutionType.WasteToTableau,
            (RegionType.Waste, RegionType.Foundation) => ComSolutionType.WasteToFoundation,
            (RegionType.Foundation, RegionType.Tableau) => ComSolutionType.FoundationBackflow,
            (RegionType.Tableau, RegionType.Tableau) => ComSolutionType.TableauSwapSingle,
            (RegionType.Tableau, RegionType.Foundation) => ComSolutionType.TableauToFoundation,
            _ => step.solutionType,
        };
    }

    /// <summary>The one move to suggest; null when not even a draw or a recycle is left.</summary>
    public List<ComStep>? Find(Table table, GameMode gameMode)
    {
        m_cardHintModelDict.Clear();
        return FindWith(table, gameMode, m_stages);
    }

    /// <summary>The move to suggest once nothing is hidden: any card that can go home, else a draw or a recycle.</summary>
    public List<ComStep>? FindAutoComplete(Table table, GameMode gameMode) => FindWith(table, gameMode, m_collect, m_openByCollecting);

    /// <summary>Forgets what was worked out about the cards that a move has affected.</summary>
    public void UpdateCardHintModel(Table table, Card? lastActionCard, Card? newCard) =>
        m_detectSolution.UpdateHintModel(table, lastActionCard, newCard);

    private static List<ComStep>? FindWith(Table table, GameMode gameMode, params ReadOnlySpan<ComSolutionNew> finders)
    {
        foreach (var finder in finders)
        {
            if (finder.FindAll(table, gameMode) is not [[var step, ..], ..]) continue;
            UpdateSolutionType(step);
            return [step];
        }

        return new HintSolutionDraw(gameMode).Find(table, ComSolution.FindOrder.L2R);
    }
}
