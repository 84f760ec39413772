namespace Solitaire.CardTable;

// The table's scene. Everything on the stage is measured in table units, in which a card always has the same size.
partial class SolitaireTableCanvas
{
    /// <summary>The canvas units kept free for the screen's status bar, in both orientations.</summary>
    public const float kTopBarHeight = 160;

    /// <summary>The canvas units kept free for the screen's control bar, in both orientations.</summary>
    public const float kBottomBarHeight = 240;

    private const float kPortraitPitch = 152;

    /// <summary>
    /// The table units that a wide window shows at least. At this height the ranks of the longest column can still be read.
    /// </summary>
    private static readonly Vector2 kLandscapeResolution = new(2040, 1340);

    private readonly SolitaireTableauPile[] m_goTableauPiles = Numbered<SolitaireTableauPile>("Tableau", Const.Solitaire.kTableauPiles);
    private readonly SolitaireFoundationPile[] m_goFoundationPiles =
        Numbered<SolitaireFoundationPile>("Foundation", Const.Solitaire.kFoundationPiles);
    private readonly Seats m_portrait = new("Portrait", PileRow.Shape.Across);
    private readonly Seats m_landscape = new("Landscape", PileRow.Shape.Down);
    private readonly Node m_landscapeTableauArea = new("TableauArea");
    private readonly Node m_landscapeFoundationSide = new("FoundationSide");
    private readonly Node m_landscapeHandSide = new("HandSide");
    private readonly Node m_stage = new("Stage");
    private readonly Node m_playArea = new("PlayArea");
    private readonly Image m_imageNLFakeMaskLight = new Image(Color.Clear).Named("Dimmer");
    private readonly HintFrame m_goAutoHint = new HintFrame().Named("AutoHint");
    private readonly Node m_solutionHintDestEffect = new("SolutionDestination", TableArt.Target());
    private readonly SolutionMark m_drawAreaSolutionMark = new();
    private HandModeCell[] m_leftHandLayoutGroups = [];
    private HandModeCell[] m_rightHandLayoutGroups = [];

    /// <summary>Beneath the piles, for the effect of the theme in use.</summary>
    public Node ThemeEffectContainer { get; } = new("TableEffect") { IgnoresHits = true };

    /// <summary>Where cards are while they fly or are dragged: above all the piles.</summary>
    public Node transContainer { get; } = new("Flying");

    /// <summary>Above the cards, for effects.</summary>
    public Node EffectLayer { get; } = new("Effects") { IgnoresHits = true };

    public IReadOnlyList<SolitaireTableauPile> goTableauPiles => m_goTableauPiles;
    public IReadOnlyList<SolitaireFoundationPile> goFoundationPiles => m_goFoundationPiles;
    public SolitaireWastePile GoWastePile { get; } = new SolitaireWastePile().Named("Waste");
    public SolitaireHandPile GoHandPile { get; } = new SolitaireHandPile().Named("Stock");
    public SolitaireHintPile GoHintPile { get; } = new SolitaireHintPile().Named("HintPile");
    public SolitaireAnimationPile GoAnimationPile { get; } = new SolitaireAnimationPile().Named("AnimationPile");
    public Node goPortraitLayout => m_portrait.Root;

    private static T[] Numbered<T>(string name, int count) where T : PileUI, new() =>
        [.. Enumerable.Range(0, count).Select(index => new T().Named($"{name}{index}"))];

    private void Build()
    {
        Node.Named("Table").Stretched().Holding(
            ThemeEffectContainer.Stretched(),
            m_stage.Holding(
                m_playArea.Holding(BuildPortrait(), BuildLandscape()),
                m_imageNLFakeMaskLight.Stretched(),
                GoAnimationPile.Stretched(),
                m_solutionHintDestEffect.Sized(CardUI.kCardSize.X, CardUI.kCardSize.Y).Faded(0).Hidden(),
                m_goAutoHint,
                GoHintPile,
                transContainer.Stretched(),
                EffectLayer.Stretched()));
        GoHandPile.Holding(m_drawAreaSolutionMark.Stretched());
        foreach (var pile in m_goFoundationPiles) pile.CollectionEffect.Under(EffectLayer);
        CheckOrientation(forceUpdate: true);
        Seat(m_rightHandLayoutGroups);
    }

    /// <summary>Seven columns, under a row of the foundations and, on the side of the playing hand, the waste and the stock.</summary>
    private Node BuildPortrait()
    {
        var topRow = new Node("TopRow").Across(Anchor.Top, CardUI.kCardSize.Y, y: -40);
        m_rightHandLayoutGroups = [Cell(0, 4, m_portrait.Foundation), Cell(4, 2, m_portrait.Waste), Cell(6, 1, m_portrait.Hand)];
        m_leftHandLayoutGroups = [Cell(0, 1, m_portrait.Hand), Cell(1, 2, m_portrait.Waste), Cell(3, 4, m_portrait.Foundation)];
        return Upright(m_portrait.Root, 7 * kPortraitPitch, 0.5f).Holding(topRow, m_portrait.Tableau.Stretched(0, 300, 0, 104));

        HandModeCell Cell(int column, int span, Node element) => new(
            new Node("Cell").Sized(span * kPortraitPitch, CardUI.kCardSize.Y).At(Anchor.Left, column * kPortraitPitch).Under(topRow),
            [element.Stretched()]);
    }

    /// <summary>Seven columns between the foundations and, on the side of the playing hand, the stock above the waste.</summary>
    private Node BuildLandscape() => Upright(m_landscape.Root, 1980, 0.5f).Holding(
        Upright(m_landscapeFoundationSide, 200, 0).Holding(m_landscape.Foundation.Across(Anchor.Top, 4 * 236, y: -4)),
        Upright(m_landscapeHandSide, 300, 1).Holding(
            m_landscape.Hand.Across(Anchor.Top, CardUI.kCardSize.Y, y: -20),
            m_landscape.Waste.Across(Anchor.Top, CardUI.kCardSize.Y, y: -256)),
        m_landscapeTableauArea.Stretched(310, 20, 400, 170).Holding(m_landscape.Tableau.Stretched()));

    /// <summary>Makes a band as tall as its parent, pinned at a share of the parent's width.</summary>
    private static Node Upright(Node node, float width, float side)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (new Vector2(side, 0), new Vector2(side, 1), new Vector2(side, 0.5f));
        return node.Sized(width, 0);
    }

    /// <summary>The parents that the pile views have in one orientation.</summary>
    private sealed class Seats(string name, PileRow.Shape foundations)
    {
        public Node Root { get; } = new(name);
        public PileRow Tableau { get; } = new PileRow(PileRow.Shape.Columns).Named("Columns");
        public PileRow Foundation { get; } = new PileRow(foundations).Named("Foundations");
        public Node Waste { get; } = new("WasteSeat");
        public Node Hand { get; } = new("StockSeat");
    }

    /// <summary>Where some elements go for one playing hand.</summary>
    private sealed record HandModeCell(Node container, Node[] elements);
}
